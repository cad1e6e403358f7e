/*
 * Checks that the editor's help can be worked by keyboard alone and fits small windows. Both tests
 * delete EDITOR_HELP first, because the fixture marks the help as dismissed. While it is open the
 * help takes the keys, and closing it gives them back to the editor.
 */
using Cavora.Engine;

namespace Cavora.Game.Tests;

public sealed class EditorHelpTests : EditorFixture
{
    private const string MAP = "0404" + "5036" + "000000000000";

    private static EditorHelp? help => EngineObject.FindObjectOfType<EditorHelp>();

    /// <summary>The keyboard alone ticks "do not show again" and closes the help; the keys meant for it never reach the editor behind.</summary>
    [Fact]
    public void The_keyboard_ticks_the_box_and_closes_the_help_while_the_editor_waits()
    {
        PlayerPrefs.DeleteKey(CavoraEditorController.EDITOR_HELP);
        OpenWith(MAP);
        Assert.True(EditorHelp.exists);
        // Kept for comparison: Tab also switches the editor's palettes, so a key leaking through
        // the help would change this.
        var paint = editor.paintMode;

        Keys(KeyCode.Tab);
        Assert.Same(help!.toggle, help.navigation.current);
        Keys(KeyCode.Return);
        Assert.True(help.toggle!.isOn);
        Keys(KeyCode.Tab);
        Assert.Same(help.closeButton, help.navigation.current);
        Assert.Equal(paint, editor.paintMode);
        Keys(KeyCode.F5);
        Assert.Equal(0, gameOpened);

        // The close button has the focus from the last Tab, so Space presses it. The next Tab must
        // reach the editor again.
        Keys(KeyCode.Space);
        Assert.False(EditorHelp.exists);
        Assert.Equal(1, PlayerPrefs.GetInt(CavoraEditorController.EDITOR_HELP));
        Keys(KeyCode.Tab);
        Assert.NotEqual(paint, editor.paintMode);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(800, 480)]
    public void On_a_narrow_or_low_window_the_help_shrinks_to_fit_it(int width, int height)
    {
        PlayerPrefs.DeleteKey(CavoraEditorController.EDITOR_HELP);
        // The size is set before the screen opens, so the help is laid out for this window from
        // the start.
        Screen.width = width;
        Screen.height = height;
        OpenWith(MAP);
        host.RunFrames(2);

        var frame = RectTransform.Of(help!.gameObject);
        var canvas = help.GetComponentInParent<Canvas>()!.canvasSize;
        var scale = help.transform.localScale.x;
        // sizeDelta is the size before scaling, so it is multiplied by the help's scale before it
        // is compared with the canvas less a margin on both sides. The 0.5 allows for rounding.
        Assert.True(frame.sizeDelta.x * scale <= canvas.x - 2 * DialogFit.MARGIN + 0.5f, $"{frame.sizeDelta.x * scale} wide on {canvas.x}");
        Assert.True(frame.sizeDelta.y * scale <= canvas.y - 2 * DialogFit.MARGIN + 0.5f, $"{frame.sizeDelta.y * scale} high on {canvas.y}");
    }
}
