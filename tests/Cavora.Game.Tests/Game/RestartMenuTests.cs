using Cavora.Engine;

namespace Cavora.Game.Tests;

public sealed class RestartMenuTests : IDisposable
{
    private Cave? _cave;

    public void Dispose() => _cave?.Dispose();

    private static RestartMenu open() => EngineObject.Instantiate(RestartMenuTemplate.PATH)!.GetComponent<RestartMenu>()!;

    [Fact]
    public void The_dialog_fades_in_over_three_seconds_of_game_time()
    {
        var c = _cave = new Cave("0");
        var menu = open();
        var designed = menu.targetColor.ToArray();
        Assert.Equal(3, designed.Length);
        Assert.All(menu.appearImages, g => Assert.Equal(0f, g.color.a));

        c.run(1500);
        for (var i = 0; i < designed.Length; i++)
        {
            Assert.Equal(designed[i].a * 0.5f, menu.appearImages[i].color.a, 2);
            Assert.Equal(designed[i].r, menu.appearImages[i].color.r);
        }

        Time.timeScale = 0;
        c.host.RunFrames(100);
        Assert.Equal(0.5f, menu.time, 2); // the fade follows game time

        Time.timeScale = 1;
        c.host.RunFor(2);
        Assert.False(menu.transition);
        Assert.Equal(1f, menu.time);
        Assert.Equal(designed, menu.appearImages.Select(g => g.color));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Its_button_or_Return_closes_the_dialog_and_plays_the_level_again(bool byKey)
    {
        Dat.loadControlDefaultKeys();
        var c = _cave = new Cave(MapString.fromRows(["50"]), 2);
        c.run(100);
        Player.instance!.normalDead();
        var menu = EngineObject.FindObjectOfType<RestartMenu>()!;
        Assert.Null(Player.instance);

        if (byKey) InputEvents.KeyDown(KeyCode.Return);
        else menu.restartButton();
        c.host.RunFrames(3);
        Assert.False(GameButtonsController.instance!.pauseButtonBig!.activeSelf, "Return, a pause key too, left the level paused");
        Assert.False(menu.IsAlive);
        Assert.NotNull(Player.instance);
        Assert.Equal(0, Cave.clock.GameTime);
    }
}
