using Cavora.Engine;

namespace Cavora.Game.Tests;

public sealed class RestartMenuTests : IDisposable
{
    private Cave? _cave;

    public void Dispose() => _cave?.Dispose();

    private static RestartMenu open() => EngineObject.Instantiate(RestartMenuTemplate.PATH)!.GetComponent<RestartMenu>()!;

    /// <summary>A death in slow mode or under a sand clock leaves the game's time stopped or slowed: the fade goes on regardless.</summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    [InlineData(0f)]
    public void The_dialog_fades_in_over_three_seconds_of_real_time_whatever_the_time_scale(float timeScale)
    {
        var c = _cave = new Cave("0");
        var menu = open();
        var designed = menu.targetColor.ToArray();
        // The dim, the frame, and the restart and rewind buttons.
        Assert.Equal(4, designed.Length);
        Assert.All(menu.appearImages, g => Assert.Equal(0f, g.color.a));
        Time.timeScale = timeScale;

        c.host.RunFrames(96);
        for (var i = 0; i < designed.Length; i++)
        {
            Assert.Equal(designed[i].a * 0.5f, menu.appearImages[i].color.a, 2);
            Assert.Equal(designed[i].r, menu.appearImages[i].color.r);
        }

        c.host.RunFrames(97);
        Assert.False(menu.transition);
        Assert.Equal(1f, menu.time);
        Assert.Equal(designed, menu.appearImages.Select(g => g.color));
    }

    /// <summary>A cave with the live player on the left and the default key bindings, where Return and Space also pause.</summary>
    private Cave withPlayer()
    {
        // The memory store is set before the bindings are loaded, so neither step depends on
        // preferences kept from elsewhere.
        PlayerPrefs.store = new MemoryPreferenceStore();
        Dat.loadControlDefaultKeys();
        return _cave = new Cave(MapString.fromRows(["50"]), 2);
    }

    private static void tap(KeyCode key)
    {
        InputEvents.KeyDown(key);
        InputEvents.KeyUp(key);
    }

    [Theory]
    [InlineData(KeyCode.None)]
    [InlineData(KeyCode.Return)]
    [InlineData(KeyCode.KeypadEnter)]
    [InlineData(KeyCode.Space)]
    public void Its_button_Return_or_Space_closes_the_dialog_and_plays_the_level_again(KeyCode key)
    {
        var c = withPlayer();
        c.run(100);
        Player.instance!.normalDead();
        var menu = EngineObject.FindObjectOfType<RestartMenu>()!;
        Assert.Null(Player.instance);

        // KeyCode.None stands for a click on the dialog's own button; the other cases press a real
        // key and leave it down.
        if (key == KeyCode.None) menu.restartButton();
        else InputEvents.KeyDown(key);
        c.host.RunFrames(3);
        Assert.False(GameButtonsController.instance!.pauseButtonBig!.activeSelf, $"{key}, a pause key too, left the level paused");
        Assert.False(menu.IsAlive);
        Assert.NotNull(Player.instance);
        // The new level waits for a first move, so its clock still reads 0 after three frames.
        Assert.Equal(0, Cave.clock.GameTime);
    }

    /// <summary>Space pauses during play; held into a death it keeps the dialog up until it is pressed afresh.</summary>
    [Theory]
    [InlineData(KeyCode.Space)]
    [InlineData(KeyCode.Return)]
    public void A_key_held_from_before_the_death_waits_for_a_fresh_press(KeyCode key)
    {
        var c = withPlayer();
        var buttons = GameButtonsController.instance!;
        c.run(100);
        tap(key);
        c.host.RunFrames(1);
        Assert.True(buttons.pauseButtonBig!.activeSelf);
        // This second press ends the pause and is not released, so the key is still down when the
        // player dies.
        InputEvents.KeyDown(key);
        c.host.RunFrames(1);
        Assert.False(buttons.pauseButtonBig.activeSelf);

        Player.instance!.normalDead();
        c.host.RunFrames(30);
        var menu = RestartMenu.instance!;
        Assert.True(menu.IsAlive, $"a {key} held since before the death restarted the level");
        Assert.Null(Player.instance);

        // Letting go must not restart by itself; it only makes the next press count as a fresh
        // one.
        InputEvents.KeyUp(key);
        c.host.RunFrames(1);
        Assert.True(menu.IsAlive);
        InputEvents.KeyDown(key);
        c.host.RunFrames(3);
        Assert.False(menu.IsAlive);
        Assert.NotNull(Player.instance);
        Assert.False(buttons.pauseButtonBig.activeSelf);
    }

    /// <summary>A press in the very frame the player dies was meant for the level, not for the dialog that is only just there.</summary>
    [Fact]
    public void A_press_in_the_frame_of_the_death_does_not_restart()
    {
        var c = withPlayer();
        c.run(100);
        tap(KeyCode.Space);
        // The death is put on the game clock with no delay, so it happens inside the next frame,
        // the same one that handles the tap.
        Cave.clock.AddEvent(0, () => Player.instance!.normalDead());
        c.host.RunFrames(5);

        Assert.True(RestartMenu.exists);
        Assert.Null(Player.instance);
        Assert.False(GameButtonsController.instance!.pauseButtonBig!.activeSelf);
    }
}
