using System.Globalization;
using System.Text;
using Cavora.Engine;

namespace Cavora.Desktop.Screens;

/// <summary>
/// Writes the editor's map string to the log each time it changes, where the grid and the paint palette's
/// buttons stand in the window (pixels from the top left) each time the view changes, so a run's log tells what
/// was painted and where a pointer finds things.
/// </summary>
public sealed class EditorLogger : Behaviour
{
    private string? _map;
    private string? _view;
    private string? _palette;

    /// <summary>The "editor" screen as the game builds it, with a logger of its map and view.</summary>
    public static void BuildEditorScreen()
    {
        EditorScreen.Build();
        new GameObject("EditorLogger").AddComponent<EditorLogger>();
    }

    protected override void LateUpdate()
    {
        var editor = EditorController.instance;
        var camera = Camera.main;
        if (editor?.editorGenerateMap is not { width: > 0 } grid || camera is null) return;
        note(ref _map, "Editor map: " + grid.getCurrentMapString());
        var origin = window(camera, Vector3.zero);
        var step = window(camera, new Vector3(1, 0, 0)).x - origin.x;
        note(ref _view, FormattableString.Invariant($"Editor view: cell 0,0 at {origin.x:0},{origin.y:0}, {step:0.#} px a cell"));
        if (editor.paletteController?.paintPalette is { } palette && palette.gameObject.activeInHierarchy) note(ref _palette, buttons(camera, palette));
    }

    private static string buttons(Camera camera, PaintPalette palette)
    {
        var line = new StringBuilder("Editor palette:");
        for (var i = 0; i < palette.elements.Length; i++)
        {
            if (palette.types[i].Length == 0) continue;
            var at = window(camera, palette.elements[i].transform.position);
            line.Append(CultureInfo.InvariantCulture, $" {palette.types[i]}@{at.x:0},{at.y:0}");
        }
        return line.ToString();
    }

    private static void note(ref string? last, string line)
    {
        if (line == last) return;
        last = line;
        Debug.Log(line);
    }

    private static Vector2 window(Camera camera, Vector3 world)
    {
        var screen = camera.WorldToScreenPoint(world);
        return new Vector2(screen.x, Screen.height - 1 - screen.y);
    }
}
