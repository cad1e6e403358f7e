/*
 * Works the pause dialog by key, by tap and by direct call, and checks what each choice does to
 * the game. Every test starts with playing(), which builds a four-cell cave, walks the player two
 * steps and registers an editor scene that only counts its openings. The dialog stops time by
 * setting the time scale to 0, yet host frames still deliver input, so press() and tap() work
 * while paused. The texts of the focused button show where the keyboard has got to.
 */
using Cavora.Engine;
using vantrel.Utils;

namespace Cavora.Game.Tests;

/// <summary>The pause dialog: framed and titled, worked from the keyboard, with the restart dialog's restart.</summary>
public sealed class PauseMenuTests : IDisposable
{
    /// <summary>
    /// Filled by playing(), which each test must call first, as Dispose and the helpers use it
    /// unchecked.
    /// </summary>
    private Cave _cave = null!;
    private int _editorOpened;

    public void Dispose() => _cave.Dispose();

    /// <summary>The editor's map under way, the player two steps from the start, and a stand-in editor that only counts its openings.</summary>
    private GameButtonsController playing()
    {
        PlayerPrefs.store = new MemoryPreferenceStore();
        Dat.loadControlDefaultKeys();
        _cave = new Cave(MapString.fromRows(["5000"]), 4);
        SceneManager.Register("editor", () => _editorOpened++);
        Controls.instance!.buttonDown(EDirection.right);
        // Let go 100 before two full steps are over: the second step has begun, and a third cannot
        // start. The run of 400 below lets the second one finish.
        _cave.run(2 * Dat.PLAYER_MOVEMENT_TIME - 100);
        Controls.instance.buttonUp(EDirection.right);
        _cave.run(400);
        return GameButtonsController.instance!;
    }

    private void press(KeyCode key)
    {
        // One frame down and one frame up make a single press, which moves the focus by one
        // button.
        InputEvents.KeyDown(key);
        _cave.host.RunFrame();
        InputEvents.KeyUp(key);
        _cave.host.RunFrame();
    }

    private static PauseMenu dialog => GameButtonsController.instance!.pauseButtonBig!.GetComponent<PauseMenu>()!;

    private static string focused => ScreenWidgets.labelOf((Button)dialog.navigation.current!).text;

    [Fact]
    public void The_pause_key_opens_the_framed_dialog_with_go_on_in_hand_and_the_same_key_again_goes_on()
    {
        var buttons = playing();
        press(KeyCode.Space);
        Assert.True(buttons.pauseButtonBig!.activeSelf);
        Assert.Equal(0f, Time.timeScale);
        var texts = buttons.pauseButtonBig.GetComponentsInChildren<Text>().Select(t => t.text).ToArray();
        Assert.Equal(["Paused", "Go on", "Rewind", "Restart", "Copy the run", "Leave the cave"], texts);
        Assert.Equal("Go on", focused);
        Assert.True(dialog.navigation.focusFrame!.gameObject.activeInHierarchy);

        press(KeyCode.Space);
        Assert.False(buttons.pauseButtonBig.activeSelf);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void Restart_from_the_pause_dialog_builds_the_level_again_from_its_start_and_waits_for_the_first_step()
    {
        var buttons = playing();
        var start = Player.instance!.tile!.pos;
        // Makes sure the player has left column 1, or the check after the restart would prove
        // nothing.
        Assert.NotEqual(1, start.x);
        press(KeyCode.Escape);
        // From "Go on", two presses pass "Rewind" and reach "Restart".
        press(KeyCode.DownArrow);
        press(KeyCode.DownArrow);
        Assert.Equal("Restart", focused);
        press(KeyCode.Return);
        _cave.host.RunFrames(3);

        Assert.False(buttons.pauseButtonBig!.activeSelf);
        Assert.Equal(1, Player.instance!.tile!.pos.x);
        Assert.Equal(0, Cave.clock.GameTime);
        // Time stands still although the dialog is closed, because the rebuilt level waits for the
        // first step.
        Assert.Equal(0f, Time.timeScale);
        Assert.Equal(0, _editorOpened);
    }

    [Fact]
    public void Copy_the_run_puts_the_cave_and_the_attempt_so_far_on_the_clipboard_and_the_game_stays_paused()
    {
        var buttons = playing();
        press(KeyCode.Space);
        press(KeyCode.DownArrow);
        press(KeyCode.DownArrow);
        press(KeyCode.DownArrow);
        Assert.Equal("Copy the run", focused);
        press(KeyCode.Return);

        var run = RunText.read(Application.clipboard.GetText(), out var problem);
        Assert.True(run is not null, problem);
        // The cave is the editor's map and no numbered level, so the run carries the map itself.
        Assert.Null(run.level);
        Assert.Equal(MapLoader.instance!.getMapString(), run.map);
        Assert.Equal(ModeManager.instance!.saveReplay.events, run.replay);
        // Each step is recorded as a number followed by R, and playing() walked two steps to the
        // right.
        Assert.Matches("^[0-9]+R[0-9]+R$", run.replay);
        Assert.Equal(ShareTexts.runCopied, Notice.instance?.shown);
        Assert.True(buttons.pauseButtonBig!.activeSelf);
    }

    [Theory]
    [InlineData(KeyCode.UpArrow)]
    [InlineData(KeyCode.Tab)]
    public void The_keys_walk_round_to_leave_the_cave_which_goes_back_where_the_level_came_from(KeyCode key)
    {
        // Up wraps from the first button straight to the last. Tab goes forwards, so it takes four
        // presses: Rewind, Restart, Copy the run, Leave the cave.
        playing();
        press(KeyCode.Space);
        press(key);
        if (key == KeyCode.Tab)
        {
            press(KeyCode.Tab);
            press(KeyCode.Tab);
            press(KeyCode.Tab);
        }
        Assert.Equal("Leave the cave", focused);
        press(KeyCode.Return);
        _cave.host.RunFrames(2);
        Assert.Equal(1, _editorOpened);
    }

    [Fact]
    public void A_tap_on_the_frame_keeps_the_game_paused_a_tap_on_the_dimmed_screen_beside_it_goes_on()
    {
        var buttons = playing();
        buttons.pauseButton();
        _cave.host.RunFrame();
        var frame = RectTransform.Of(buttons.pauseButtonBig!.transform.Find("frame")!.gameObject).screenRect;
        // Eight pixels below the frame's upper edge, since screen y grows upwards.
        tap(new Vector2(frame.center.x, frame.yMax - 8));
        Assert.True(buttons.pauseButtonBig.activeSelf);
        // Half of the frame's left edge lies midway between the window's side and the frame, on
        // the dimmed part.
        tap(new Vector2(frame.xMin / 2, frame.center.y));
        Assert.False(buttons.pauseButtonBig.activeSelf);
    }

    private void tap(Vector2 at)
    {
        InputEvents.PointerDown(0, at);
        _cave.host.RunFrame();
        InputEvents.PointerUp(0, at);
        _cave.host.RunFrames(2);
    }
}
