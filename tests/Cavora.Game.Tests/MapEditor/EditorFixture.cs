using Cavora.Engine;

namespace Cavora.Game.Tests;

/// <summary>
/// The "editor" screen in a fresh engine on a 1280 x 720 screen, with its saved maps in a memory store and
/// stand-in "menu" and "game" screens that only note they were opened. The help is ticked away unless a test
/// asks for it. Maps are stored first, then <see cref="Open"/> builds the screen and lets it settle.
/// </summary>
public abstract class EditorFixture : IDisposable
{
    protected readonly HeadlessHost host = new();
    protected readonly MemoryLogSink log = new();
    protected int gameOpened;
    protected int menuOpened;

    protected EditorFixture() => Fresh();

    /// <summary>A new engine with an empty store, as at the start of a test.</summary>
    protected void Fresh()
    {
        EngineLoop.Reset();
        Debug.AddSink(log);
        PlayerPrefs.store = new MemoryPreferenceStore();
        PlayerPrefs.SetInt(CavoraEditorController.EDITOR_HELP, 1);
        Util.CURRENT_MAP = 1;
        Util.EDITOR_MAP = "";
        Util.frameLastBackButtonClick = -1;
        EditorScreen.Register();
        SceneManager.Register(GameScreen.Name, () => gameOpened++);
        SceneManager.Register(MenuScreen.Name, () => menuOpened++);
    }

    public void Dispose()
    {
        Debug.RemoveSink(log);
        EngineLoop.Reset();
        PlayerPrefs.store = new MemoryPreferenceStore();
        GC.SuppressFinalize(this);
    }

    protected static EditorController editor => EditorController.instance!;

    protected static EditorGenerateMap grid => editor.editorGenerateMap!;

    protected static SavePanelController panel => editor.savePanelController!;

    protected static Camera camera => Camera.main!;

    protected static string current => grid.getCurrentMapString();

    protected static EditorTile cell(int x, int y) => grid.map[x, y];

    /// <summary>Stores the maps (id, map string) with "MAPS" in the order given, each named "Map " + id.</summary>
    protected static void Stored(params (int id, string map)[] maps)
    {
        foreach (var (id, map) in maps)
        {
            PlayerPrefs.SetString(SavePanelController.MAP + id, map);
            PlayerPrefs.SetString(SavePanelController.MAPNAME + id, "Map " + id);
        }
        PlayerPrefs.SetString(SavePanelController.MAPS, string.Join(' ', maps.Select(m => m.id)));
    }

    protected void Open()
    {
        SceneManager.LoadSceneImmediate(EditorScreen.Name);
        host.RunFrames(3);
    }

    /// <summary>Opens the editor on one stored map.</summary>
    protected void OpenWith(string map)
    {
        Stored((1, map));
        Open();
    }

    /// <summary>Switches to paint mode (or back) and waits for the palette to show.</summary>
    protected void ChangePalette()
    {
        editor.paletteController!.changePalette();
        host.RunFrames(2);
    }

    protected void PaintMode(char selected)
    {
        if (!editor.paintMode) ChangePalette();
        Assert.True(editor.paletteController!.paintPalette!.select(selected));
    }

    protected static Vector2 screenOf(int x, int y) => (Vector2)camera.WorldToScreenPoint(new Vector3(x, y, 0));

    /// <summary>A finger (the mouse) down on cell (x, y), held for <paramref name="frames"/> frames, then lifted.</summary>
    protected void Touch(int x, int y, int frames = 1)
    {
        InputEvents.PointerDown(0, screenOf(x, y));
        host.RunFrames(frames);
        InputEvents.PointerUp(0, screenOf(x, y));
        host.RunFrames(2);
    }

    /// <summary>A drag through the cells given, one frame at each, as one stroke.</summary>
    protected void Drag(params (int x, int y)[] cells)
    {
        InputEvents.PointerDown(0, screenOf(cells[0].x, cells[0].y));
        host.RunFrame();
        foreach (var (x, y) in cells.Skip(1))
        {
            InputEvents.PointerMove(0, screenOf(x, y));
            host.RunFrame();
        }
        var last = cells[^1];
        InputEvents.PointerUp(0, screenOf(last.x, last.y));
        host.RunFrames(2);
    }

    protected void Keys(params KeyCode[] keys)
    {
        foreach (var k in keys) InputEvents.KeyDown(k);
        host.RunFrame();
        foreach (var k in keys) InputEvents.KeyUp(k);
        host.RunFrames(2);
    }

    protected bool Warned(string text) => log.Entries.Any(e => e.type == LogType.Warning && e.message.Contains(text));
}
