using Cavora.Engine;
using vantrel.Audio2D;
using vantrel.EventManager;

namespace Cavora;

/// <summary>
/// The "game" screen: the camera with its zoom, the clock first, then the controls and their pads, then the
/// loader, which builds the level when it starts, then the mode manager, which starts after the loader.
/// </summary>
public static class GameScreen
{
    public const string Name = "game";

    /// <summary>Behind the cave's rock, where the view runs past it.</summary>
    public static readonly Color BACKGROUND = new(0.05f, 0.04f, 0.06f);

    public static void Register()
    {
        SceneManager.Register(Name, Build);
        GameTemplates.Register();
    }

    public static void Build()
    {
        camera();
        new GameObject("AudioManager").AddComponent<AudioManager>();
        new GameObject("SoundLoader").AddComponent<SoundLoader>();
        new GameObject("EventManager").AddComponent<EventManager>();
        new GameObject("MovableGlider").AddComponent<MovableGlider>();
        var controls = new GameObject("Controls").AddComponent<Controls>();
        GamePadsDesign.build(controls);
        GameHudDesign.build();
        HintDesign.build();
        GameDataDesign.build();
        new GameObject("GameBackKey").AddComponent<GameBackKey>();
        new GameObject("CaveBackground").AddComponent<CaveBackground>();
        new GameObject("MapLoader").AddComponent<MapLoader>();
        new GameObject("ModeManager").AddComponent<ModeManager>();
        new GameObject("Rewind").AddComponent<Rewind>();
    }

    /// <summary>Opens packaged level <paramref name="level"/> straight away, as the level menu would.</summary>
    public static void openLevel(int level)
    {
        prepareSettings();
        Util.CURRENT_MAP = level;
        Util.CURRENT_WORLD = (level - 1) / Dat.LEVELS_PER_WORLD;
        SceneManager.LoadScene(Name);
    }

    /// <summary>Plays <paramref name="mapString"/> straight away, as the editor's play button would.</summary>
    public static void openMap(string mapString)
    {
        prepareSettings();
        Util.EDITOR_MAP = mapString;
        Util.CURRENT_MAP = -1;
        Util.CURRENT_WORLD = 0;
        SceneManager.LoadScene(Name);
    }

    /// <summary>The settings and key bindings the level menu loads on its first opening.</summary>
    private static void prepareSettings()
    {
        if (Dat.keyControls is null) Dat.init();
    }

    private static void camera()
    {
        var go = new GameObject("Main Camera") { tag = "MainCamera" };
        go.transform.position = new Vector3(0, 0, -10);
        var camera = go.AddComponent<Camera>();
        camera.backgroundColor = BACKGROUND;
        go.AddComponent<RotationControls>();
        var scale = go.AddComponent<GameCameraScale>();
        go.AddComponent<ScreenShapeWatcher>().changed = () =>
        {
            Controls.instance?.setSize(Dat.controlSize);
            scale.zoomChanged();
        };
    }
}
