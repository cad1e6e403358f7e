/*
 * Drives the on-screen pads through simulated keys and pointer presses in a CameraCave built with
 * the mode under test. Each test then looks at two things: whether the pads can be seen, and how
 * far the view reaches below the cave to make room for them. The helpers work on the cave held in
 * _cave, so cave() has to come first.
 */
using Cavora.Engine;
using vantrel.Utils;

namespace Cavora.Game.Tests;

/// <summary>When the on-screen pads show: on auto only once a finger or the mouse is used, always, or never.</summary>
public sealed class PadsModeTests : IDisposable
{
    private CameraCave? _cave;

    private CameraCave cave(EPadsMode mode) => _cave = new CameraCave(40, 20, 20, 10, pads: mode);

    public void Dispose() => _cave?.Dispose();

    private static Controls controls => Controls.instance!;

    /// <summary>
    /// A pad counts as seen only if its group is not fully transparent and at least one of the two
    /// is visible.
    /// </summary>
    private static bool seen => controls.padsGroup!.alpha > 0 && (controls.leftPad.visible || controls.rightPad.visible);

    private void press(KeyCode key, int heldMs)
    {
        InputEvents.KeyDown(key);
        _cave!.cave.run(heldMs);
        InputEvents.KeyUp(key);
        _cave.cave.host.RunFrame();
    }

    private void touch(Vector2 at)
    {
        // Press and release get a frame each, so that the game meets them as separate events.
        InputEvents.PointerDown(0, at);
        _cave!.cave.host.RunFrame();
        InputEvents.PointerUp(0, at);
        _cave.cave.host.RunFrame();
    }

    private static float viewBottom => CameraCave.camera.worldRect.yMin;

    [Fact]
    public void On_auto_a_player_on_the_keys_never_sees_the_pads_and_the_cave_keeps_no_room_for_them()
    {
        var c = cave(EPadsMode.auto);
        Assert.False(seen);
        c.settle();
        for (var i = 0; i < 3; i++)
        {
            press(KeyCode.DownArrow, 2 * Dat.PLAYER_MOVEMENT_TIME);
            // Longer than the 4000 after which hidden pads are back in the click test, so a wrong
            // return would show here.
            c.cave.run(5000);
            Assert.False(seen, "the pads came back during keyboard play");
        }
        c.settle();
        Assert.Equal(-0.5f, viewBottom, 2);
    }

    [Fact]
    public void On_auto_a_click_on_the_cave_brings_the_pads_in_and_then_they_hide_on_a_key_and_come_back()
    {
        var c = cave(EPadsMode.auto);
        // The room for the pads opens below the cave, so the player first walks down to where the
        // view meets its lower edge.
        c.walk(EDirection.down, 12);
        c.settle();
        Assert.Equal(-0.5f, viewBottom, 2);

        touch(new Vector2(Screen.width / 2f, Screen.height / 2f));
        Assert.True(seen);
        c.settle();
        Assert.True(viewBottom < -1, "the view makes room below the cave for the pads that came in");

        press(KeyCode.RightArrow, Dat.PLAYER_MOVEMENT_TIME);
        Assert.False(seen);
        c.cave.run(4000);
        Assert.True(seen);
    }

    [Fact]
    public void On_auto_the_first_press_on_a_pad_not_yet_in_sight_walks_and_brings_the_pads_in()
    {
        var c = cave(EPadsMode.auto);
        var up = controls.rightPad.buttons.Single(b => b.gameObject.name == "up");
        // The pointer is not released, so the direction is read while the pad is still held.
        InputEvents.PointerDown(0, RectTransform.Of(up.gameObject).screenRect.center);
        c.cave.host.RunFrame();
        Assert.False(controls.idle);
        Assert.Equal(EDirection.up, controls._direction);
        Assert.Equal(1f, controls.padsGroup!.alpha);
    }

    [Fact]
    public void A_click_on_a_top_button_is_not_a_touch_of_the_cave()
    {
        cave(EPadsMode.auto);
        touch(RectTransform.Of(GameObject.Find("SettingsButton")!).screenRect.center);
        Assert.False(seen);
    }

    [Fact]
    public void Never_keeps_the_pads_away_whatever_is_touched_and_always_shows_them_from_the_start()
    {
        var c = cave(EPadsMode.never);
        touch(new Vector2(Screen.width / 2f, Screen.height / 2f));
        c.cave.run(5000);
        // Stricter than seen, which would also be satisfied by visible pads in a transparent
        // group.
        Assert.False(controls.leftPad.visible || controls.rightPad.visible);
        // Controls is reached through a static instance, so the first cave goes before the second
        // is built.
        c.Dispose();

        cave(EPadsMode.always);
        Assert.True(seen);
        Assert.True(controls.leftPad.visible && controls.rightPad.visible);
    }
}
