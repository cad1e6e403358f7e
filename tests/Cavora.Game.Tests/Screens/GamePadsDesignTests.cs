/*
 * Checks the two on-screen arrow pads in both layouts, chosen by the control type: 0 gives two
 * full crosses, 1 splits the axes between the pads. Each test builds a CameraCave through cave,
 * finds arrows by object name and presses them at their screen centre. Input takes effect when a
 * frame runs, so a frame follows each pointer event before Controls is read.
 */
using Cavora.Engine;
using vantrel.Utils;

namespace Cavora.Game.Tests;

public sealed class GamePadsDesignTests : IDisposable
{
    private CameraCave? _cave;

    /// <summary>
    /// Also stores the cave in _cave, which is how Dispose finds it; a test that built two would
    /// leave the first undisposed.
    /// </summary>
    private CameraCave cave(int controlType) => _cave = new CameraCave(12, 6, 6, 3, controlType: controlType);

    public void Dispose() => _cave?.Dispose();

    private static string[] arrows(Pad pad) => pad.buttons.Select(b => b.gameObject.name).ToArray();

    /// <summary>
    /// Single makes the lookup fail when the pad has no arrow of that name or more than one.
    /// </summary>
    private static Button arrow(Pad pad, string name) => pad.buttons.Single(b => b.gameObject.name == name);

    private static Vector2 centre(Button button) => RectTransform.Of(button.gameObject).screenRect.center;

    [Fact]
    public void Together_two_translucent_crosses_a_press_keeps_only_its_pad_until_3_s_after_the_release()
    {
        var c = cave(0);
        var controls = Controls.instance!;
        Assert.Equal(["left", "up", "right", "down"], arrows(controls.leftPad));
        Assert.Equal(["left", "up", "right", "down"], arrows(controls.rightPad));
        // An idle pad is drawn at alpha 0.35; the pad in use rises to 0.5 below.
        Assert.All(controls.rightPad.buttons, b => Assert.Equal(0.35f, b.colors.normalColor.a));
        Assert.True(centre(arrow(controls.leftPad, "left")).x < Screen.width / 4f);
        Assert.True(centre(arrow(controls.rightPad, "right")).x > Screen.width * 3 / 4f);

        var up = arrow(controls.rightPad, "up");
        InputEvents.PointerDown(3, centre(up));
        c.cave.host.RunFrame();
        Assert.False(controls.idle);
        Assert.Equal(EDirection.up, controls._direction);
        Assert.False(controls.leftPad.visible);
        Assert.All(controls.rightPad.buttons, b => Assert.Equal(0.5f, b.colors.normalColor.a));
        Assert.Equal("upPressed", ((Image)up.targetGraphic!).sprite?.name);

        // The release carries the same pointer id as the press, 3, so that it ends that press.
        InputEvents.PointerUp(3, centre(up));
        c.cave.host.RunFrame();
        Assert.True(controls.idle);
        Assert.Equal("up", ((Image)up.targetGraphic!).sprite?.name);
        // The two runs bracket the 3 s delay: at about 2900 ms the left pad is still hidden, at
        // about 3100 ms both are back.
        c.cave.run(2900);
        Assert.False(controls.leftPad.visible);
        c.cave.run(200);
        Assert.True(controls.leftPad.visible && controls.rightPad.visible);
    }

    [Fact]
    public void Separated_left_and_right_at_the_left_up_and_down_at_the_right_sized_by_the_setting()
    {
        var c = cave(1);
        var controls = Controls.instance!;
        Assert.Equal(["left", "right"], arrows(controls.leftPad));
        Assert.Equal(["up", "down"], arrows(controls.rightPad));
        // For a 1280 by 720 screen this is (1.778 - 0.46) * 0.6 + 0.8, about 1.59 times the base
        // arrow size.
        var scale = (1280f / 720 - 0.46f) * 0.6f + 0.8f;
        var size = RectTransform.Of(arrow(controls.rightPad, "up").gameObject).screenRect;
        Assert.Equal(GamePadsDesign.ARROW * scale, size.height, 2);

        InputEvents.PointerDown(1, centre(arrow(controls.leftPad, "right")));
        c.cave.host.RunFrame();
        Assert.Equal(EDirection.right, controls._direction);
        Assert.True(controls.rightPad.visible);
    }

    [Fact]
    public void A_pad_hidden_under_a_held_finger_lets_go_of_its_arrow()
    {
        var c = cave(0);
        var controls = Controls.instance!;
        var right = arrow(controls.rightPad, "right");
        InputEvents.PointerDown(2, centre(right));
        c.cave.host.RunFrame();
        Assert.Equal(1, controls.buttonsDown);

        // No PointerUp is sent, so hiding the pads must itself drop the count from 1 to 0 and
        // restore the unpressed picture.
        controls.hideControls();
        c.cave.host.RunFrame();
        Assert.Equal(0, controls.buttonsDown);
        Assert.True(controls.idle);
        Assert.Equal("right", ((Image)right.targetGraphic!).sprite?.name);
    }
}
