/*
 * Drives a lone Controls component on a headless host, without a cave, and checks how keys,
 * on-screen pads and gamepad axes become one idle flag and one direction. The constructor resets
 * the engine loop and loads the default bindings; a test then changes bindings or layout if it
 * needs to, calls build, feeds input through frame and reads status. Bindings, layout and screen
 * size are static state, so they have to be in place before build, and Dispose puts the layout
 * values back for the next test.
 */
using Cavora.Engine;
using vantrel.Utils;

namespace Cavora.Game.Tests;

public class ControlsTests : IDisposable
{
    private readonly MemoryLogSink _log = new();
    private readonly HeadlessHost _host = new();
    private Controls _controls = null!;

    public ControlsTests()
    {
        EngineLoop.Reset();
        Debug.AddSink(_log);
        PlayerPrefs.store = new MemoryPreferenceStore();
        (Screen.width, Screen.height, Screen.dpi) = (1920, 1080, 0);
        Dat.loadControlDefaultKeys();
    }

    /// <summary>
    /// Dat.controlType and Dat.controlSize outlive the test, so they return to 0 here; bindings
    /// need no such step because the constructor loads the defaults again.
    /// </summary>
    public void Dispose()
    {
        Dat.controlType = 0;
        Dat.controlSize = 0;
        Debug.RemoveSink(_log);
        EngineLoop.Reset();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Runs one frame after adding the component, so a test starts from controls that have already
    /// been through an update.
    /// </summary>
    private void build()
    {
        _controls = new GameObject("Controls").AddComponent<Controls>();
        _host.RunFrame();
    }

    private (bool idle, EDirection direction) status
    {
        get
        {
            // Seeded with values that differ from the expected resting state (idle, down), so a
            // getStatus that left its ref arguments alone would fail the first test.
            var idle = false;
            var direction = EDirection.nothing;
            Controls.getStatus(ref idle, ref direction);
            return (idle, direction);
        }
    }

    /// <summary>
    /// Raises the events and then runs a single frame, so everything raised in one call is seen by
    /// the same update.
    /// </summary>
    private void frame(Action events)
    {
        events();
        _host.RunFrame();
    }

    [Fact]
    public void Without_input_the_controls_are_idle_facing_down()
    {
        build();
        Assert.Equal((true, EDirection.down), status);
    }

    [Fact]
    public void The_latest_key_wins_and_only_releasing_the_current_direction_stops()
    {
        build();
        frame(() => InputEvents.KeyDown(KeyCode.LeftArrow));
        Assert.Equal((false, EDirection.left), status);
        frame(() => InputEvents.KeyDown(KeyCode.UpArrow));
        Assert.Equal((false, EDirection.up), status);
        frame(() => InputEvents.KeyUp(KeyCode.LeftArrow));
        Assert.Equal((false, EDirection.up), status);
        frame(() => InputEvents.KeyUp(KeyCode.UpArrow));
        Assert.Equal((true, EDirection.up), status);
    }

    /// <summary>
    /// Left is still held when up is released, yet the controls do not fall back to it, not even
    /// after three more frames.
    /// </summary>
    [Fact]
    public void Releasing_the_newer_direction_stops_although_the_older_one_is_held()
    {
        build();
        frame(() => InputEvents.KeyDown(KeyCode.LeftArrow));
        frame(() => InputEvents.KeyDown(KeyCode.UpArrow));
        frame(() => InputEvents.KeyUp(KeyCode.UpArrow));
        Assert.Equal((true, EDirection.up), status);
        _host.RunFrames(3);
        Assert.True(status.idle);
    }

    /// <summary>
    /// Left is raised last but down wins: the arrow for left sits in the first slot and the one for
    /// down in slot 9, and the later slot overwrites the earlier one within a frame.
    /// </summary>
    [Fact]
    public void Two_keys_down_in_one_frame_resolve_in_slot_order()
    {
        build();
        frame(() =>
        {
            InputEvents.KeyDown(KeyCode.DownArrow);
            InputEvents.KeyDown(KeyCode.LeftArrow);
        });
        Assert.Equal((false, EDirection.down), status);
    }

    [Fact]
    public void Remapped_keys_move_and_a_code_bound_twice_keeps_its_first_slot()
    {
        // Slot 9 gets the code already held by the first slot, so it adds no entry and down loses
        // its arrow key. Code 100 goes into slots 1 and 4 and keeps slot 1's direction, which is
        // left.
        Dat.setControlKey(9, 276);
        Dat.setControlKey(1, 100);
        Dat.setControlKey(4, 100);
        build();
        Assert.Equal(new[] { 276, 100, 275, 273 }, Controls.dicMovementKeycodes.Select(e => e.Key));
        Assert.Equal(EDirection.left, Controls.dicMovementKeycodes[0].Value);
        frame(() => InputEvents.KeyDown(KeyCode.DownArrow));
        Assert.True(status.idle);
        frame(() => InputEvents.KeyDown(KeyCode.D));
        Assert.Equal((false, EDirection.left), status);
    }

    [Fact]
    public void Pad_buttons_count_presses_and_a_release_while_idle_changes_nothing()
    {
        build();
        _controls.buttonLeftDown(true);
        _controls.buttonUpDown(true);
        Assert.Equal((false, EDirection.up, 2), (status.idle, status.direction, _controls.buttonsDown));
        _controls.buttonLeftUp(true);
        Assert.Equal((false, EDirection.up, 1), (status.idle, status.direction, _controls.buttonsDown));
        // Pausing the application drops the count to 0 although up is still pressed; the late
        // release that follows must leave it at 0 rather than take it to -1.
        EngineLoop.SetApplicationPaused(true);
        Assert.Equal((true, 0), (status.idle, _controls.buttonsDown));
        _controls.buttonUpUp(true);
        Assert.Equal(0, _controls.buttonsDown);
    }

    [Fact]
    public void In_the_together_layout_the_touched_pad_shows_alone_until_three_seconds_after_its_release()
    {
        build();
        Assert.True(_controls.leftPad.visible && _controls.rightPad.visible);
        Assert.Equal(Pad.TRANSPARENCY_COLOR, _controls.rightPad.normalColor);

        _controls.buttonRightDown(false);
        Assert.False(_controls.leftPad.visible);
        Assert.Equal(Pad.NORMAL_COLOR, _controls.rightPad.normalColor);
        // Five seconds exceed the three-second delay, which shows that the delay counts from the
        // release and not from the press.
        _host.RunFor(5);
        Assert.False(_controls.leftPad.visible);

        _controls.buttonRightUp(false);
        _host.RunFor(2.9);
        Assert.False(_controls.leftPad.visible);
        _host.RunFor(0.2);
        Assert.True(_controls.leftPad.visible && _controls.rightPad.visible);
        Assert.Equal(Pad.TRANSPARENCY_COLOR, _controls.rightPad.normalColor);
        Assert.False(_controls.isOnlyOneControl);
    }

    [Fact]
    public void In_the_separated_layout_pads_keep_their_look_and_stay_hidden_after_a_key()
    {
        Dat.controlType = 1;
        build();
        Assert.True(_controls.leftPadSeparated.visible && !_controls.leftPadTogether.visible);
        _controls.buttonLeftDown(true);
        Assert.True(_controls.rightPad.visible);
        // A key press hides both pads, and in this layout they are still hidden ten seconds later.
        frame(() => InputEvents.KeyDown(KeyCode.UpArrow));
        _host.RunFor(10);
        Assert.False(_controls.leftPad.visible || _controls.rightPad.visible);
    }

    [Fact]
    public void Pads_grow_with_the_screens_width()
    {
        Dat.controlSize = 0.6f;
        build();
        // For a 1920 by 1080 screen, (1920 / 1080 - 0.46) * 0.6 + 0.8 is about 1.5907.
        Assert.Equal(1.5907f, _controls.leftPad.transform.localScale.x, 0.001f);
    }

    [Fact]
    public void A_stick_moves_from_half_deflection_and_the_axes_come_with_the_gamepad()
    {
        Dat.setControlKey(4, 611); // a second slot for the same axis half adds nothing
        build();
        frame(() => InputEvents.SetAxis("Axis1", -1));
        // The axis is already fully deflected, but without a gamepad it is not read. Once the pad
        // connects, the held deflection counts at once, with no new axis event.
        Assert.True(status.idle);

        frame(() => InputEvents.GamepadConnected("pad"));
        Assert.Equal(new[] { "-Axis1", "-Axis5", "Axis5", "Axis2", "-Axis6", "-Axis2", "Axis6" },
            Controls.dicMovementAxis!.Select(e => e.Key));
        Assert.Equal((false, EDirection.left), status);

        frame(() => InputEvents.SetAxis("Axis1", 0));
        Assert.Equal((true, EDirection.left), status);
    }

    /// <summary>
    /// One stick sets the direction first, then both are held; in either case the direction that
    /// was already under way is kept.
    /// </summary>
    [Theory]
    [InlineData(EDirection.left, EDirection.left)]
    [InlineData(EDirection.up, EDirection.up)]
    public void Two_sticks_held_together_follow_the_scan_order(EDirection ongoing, EDirection result)
    {
        build();
        frame(() => InputEvents.GamepadConnected("pad"));
        frame(() => InputEvents.SetAxis(ongoing == EDirection.left ? "Axis1" : "Axis2", ongoing == EDirection.left ? -1 : 1));
        Assert.Equal((false, ongoing), status);
        frame(() =>
        {
            InputEvents.SetAxis("Axis1", -1);
            InputEvents.SetAxis("Axis2", 1);
        });
        Assert.Equal((false, result), status);
    }

    /// <summary>
    /// The unknown axis only costs a log message: the other bindings are still set up, so Axis1
    /// keeps moving the player left.
    /// </summary>
    [Fact]
    public void An_axis_the_engine_does_not_know_is_reported_and_skipped()
    {
        Dat.setControlKey(2, 621);
        build();
        frame(() => InputEvents.GamepadConnected("pad"));
        Assert.Contains("No existe: Axis11", _log.Messages);
        frame(() => InputEvents.SetAxis("Axis1", -1));
        Assert.Equal((false, EDirection.left), status);
    }

    [Fact]
    public void Slow_mode_reads_the_fixed_keys_whatever_the_bindings()
    {
        Dat.setControlKey(0, 0);
        build();
        // A is not among the movement bindings, so the normal update ignores it. It stays held
        // after the frame, and slowModeUpdateStatus then reads it as left.
        frame(() => InputEvents.KeyDown(KeyCode.A));
        Assert.True(status.idle);
        _controls.slowModeUpdateStatus();
        Assert.Equal((false, EDirection.left), status);
    }
}
