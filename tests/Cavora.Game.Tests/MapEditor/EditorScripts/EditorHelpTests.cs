/*
 * Walks through the help window with keys that the editor behind it uses as well, and checks after
 * each stage who reacted to them.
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
        // Tab also switches the editor's palette, so the mode is remembered to show that moving
        // the focus left it alone.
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

        // The focus is on the close button, so Space presses it; closing also stores the tick, and
        // the next Tab reaches the editor again.
        Keys(KeyCode.Space);
        Assert.False(EditorHelp.exists);
        Assert.Equal(1, PlayerPrefs.GetInt(CavoraEditorController.EDITOR_HELP));
        Keys(KeyCode.Tab);
        Assert.NotEqual(paint, editor.paintMode);
    }
}
