using Cavora.Engine;
using vantrel.Utils;

namespace Cavora.Game.Tests;

public sealed class GameHackKeyboardTests : IDisposable
{
    private Cave? _cave;

    public void Dispose()
    {
        _cave?.Dispose();
        MenuController.unlockHack = false;
        ScreenKeyboard.opener = null;
    }

    /// <summary>Level 1 as packaged, in a game screen built after the developer unlocked the levels.</summary>
    private Cave unlockedLevel1()
    {
        MenuController.unlockHack = true;
        ScreenKeyboard.opener = KeyboardOverlay.open;
        var map = File.ReadAllText(Path.Combine(Resources.DefaultContentRoot, "Maps", "map1.txt")).Trim();
        _cave = new Cave(map, 10, level: 1, start: false);
        return _cave;
    }

    private static GameHackKeyboard keyboard => EngineObject.FindObjectOfType<GameHackKeyboard>()!;

    /// <summary>Presses the keyboard button and types <paramref name="text"/> and Return into the box that opens.</summary>
    private void enter(string text)
    {
        // The box must exist before text is sent, and the line break at the end acts as Return and
        // closes it.
        keyboard.buttonOpenKeyboard();
        Assert.NotNull(EngineObject.FindObjectOfType<KeyboardOverlay>());
        InputEvents.Text(text + "\n");
        _cave!.host.RunFrames(3);
        Assert.Null(EngineObject.FindObjectOfType<KeyboardOverlay>());
    }

    [Fact]
    public void TheKeyboardButtonIsOnlyThereOnceTheLevelsWereUnlocked()
    {
        _cave = new Cave("0");
        Assert.Null(EngineObject.FindObjectOfType<GameHackKeyboard>());
        // Frees the first cave before another takes its place in the field, since Dispose reaches
        // just the last one.
        _cave.Dispose();

        unlockedLevel1();
        Assert.NotNull(keyboard);
    }

    /// <summary>
    /// A negative number is raised to 0. "3.5" is not a whole number, so it is ignored like any
    /// other text and the speed stays at 0.25.
    /// </summary>
    [Theory]
    [InlineData("3", 3f)]
    [InlineData("0", 0f)]
    [InlineData("-2", 0f)]
    [InlineData("hello", 0.25f)]
    [InlineData("3.5", 0.25f)]
    [InlineData("w", 0.25f)]
    public void ANumberSetsTheGameSpeedAndOtherTextChangesNothing(string typed, float timeScale)
    {
        var c = unlockedLevel1();
        // Differs from every speed typed in the cases, so an ignored text can be told from one
        // that was applied.
        Time.timeScale = 0.25f;

        enter(typed);
        c.host.RunFrame();

        Assert.Equal(timeScale, Time.timeScale);
        Assert.Equal(ModeManager.EMode.normal, ModeManager.instance!.mode);
    }

    [Theory]
    [InlineData("q")]
    [InlineData("Q")]
    public void TheOneLetterWordPlaysTheStoredSolution(string typed)
    {
        var c = unlockedLevel1();

        enter(typed);

        Assert.Equal(ModeManager.EMode.replay, ModeManager.instance!.mode);
        // The log keeps the letter as typed, though both cases start the replay.
        Assert.Contains("Detected: " + typed, c.log.Messages);
    }

    /// <summary>
    /// With the word box open the game's keys do nothing: the arrow walks nobody, A lights no dynamite, Space and
    /// Return pause nothing and Escape only closes the box. Once it closed they work again.
    /// </summary>
    [Fact]
    public void WhileTheKeyboardShowsItAloneTakesTheKeys()
    {
        MenuController.unlockHack = true;
        ScreenKeyboard.opener = KeyboardOverlay.open;
        PlayerPrefs.store = new MemoryPreferenceStore();
        Dat.loadControlDefaultKeys();
        var c = _cave = new Cave(MapString.fromRows(["590000"]), 6, start: false);
        tap(c, KeyCode.RightArrow);
        c.run(600);
        var replay = ModeManager.instance!.saveReplay.events;

        keyboard.buttonOpenKeyboard();
        foreach (var key in new[] { KeyCode.RightArrow, KeyCode.A, KeyCode.Space, KeyCode.Escape })
        {
            // Frames, not game time: a pause let through would stop the clock.
            InputEvents.KeyDown(key);
            c.host.RunFrames(40);
            InputEvents.KeyUp(key);
            c.host.RunFrame();
        }

        Assert.Null(EngineObject.FindObjectOfType<KeyboardOverlay>());
        Assert.Equal(replay, ModeManager.instance.saveReplay.events);
        Assert.False(GameButtonsController.instance!.pauseButtonBig!.activeSelf);
        tap(c, KeyCode.A);
        c.host.RunFrames(40);
        Assert.NotEqual(replay, ModeManager.instance.saveReplay.events);
    }

    private static void tap(Cave c, KeyCode key)
    {
        InputEvents.KeyDown(key);
        c.host.RunFrames(2);
        InputEvents.KeyUp(key);
    }
}
