using Cavora.Engine;

namespace Cavora;

/// <summary>
/// The editor's keys: Ctrl+Z undoes the last stroke or resize, Ctrl+Y or Ctrl+Shift+Z redoes it, Ctrl+C copies the map as text and Ctrl+V pastes one as a new map, Tab switches
/// between the paint and bounds palettes, F5 or Ctrl+P plays the map, + and - zoom, and in paint mode R picks
/// the rubber.
/// </summary>
public sealed class EditorShortcuts : Behaviour
{
    public CavoraEditorController? screen;

    private static bool control => Input.GetKey(KeyCode.LeftControl) || Input.GetKey(KeyCode.RightControl) || Input.GetKey(KeyCode.LeftCommand);

    private static bool shift => Input.GetKey(KeyCode.LeftShift) || Input.GetKey(KeyCode.RightShift);

    protected override void Update()
    {
        var editor = EditorController.instance;
        // The help takes the keys while it shows.
        if (editor is null || typing() || EditorHelp.exists) return;
        if (control && Input.GetKeyDown(KeyCode.Z))
        {
            if (shift) editor.redo();
            else editor.undo();
        }
        else if (control && Input.GetKeyDown(KeyCode.Y)) editor.redo();
        else if (control && Input.GetKeyDown(KeyCode.C)) screen?.copyButton();
        else if (control && Input.GetKeyDown(KeyCode.V)) screen?.pasteButton();
        else if (Input.GetKeyDown(KeyCode.F5) || (control && Input.GetKeyDown(KeyCode.P))) screen?.playButton();
        else if (Input.GetKeyDown(KeyCode.Tab)) editor.paletteController?.changePalette();
        else if (Input.GetKeyDown(KeyCode.Equals) || Input.GetKeyDown(KeyCode.KeypadPlus)) editor.editorCameraScale?.zoomStep(true);
        else if (Input.GetKeyDown(KeyCode.Minus) || Input.GetKeyDown(KeyCode.KeypadMinus)) editor.editorCameraScale?.zoomStep(false);
        else if (Input.GetKeyDown(KeyCode.R) && editor.paintMode) editor.paletteController?.paintPalette?.select(EditorController.nothingType);
    }

    /// <summary>Keys typed into the map's name are the name's, not shortcuts.</summary>
    private static bool typing() => EventSystem.current.currentSelectedGameObject?.GetComponent<InputField>()?.isFocused == true;
}
