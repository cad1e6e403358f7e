using Cavora.Engine;
using vantrel.EventManager;

namespace Cavora;

/// <summary>
/// The "game" screen: the clock first, then the controls, then the loader, which builds the level when it
/// starts, then the mode manager, which starts after the loader.
/// </summary>
public static class GameScreen
{
    public const string Name = "game";

    public static void Register()
    {
        SceneManager.Register(Name, Build);
        GameTemplates.Register();
    }

    public static void Build()
    {
        new GameObject("EventManager").AddComponent<EventManager>();
        new GameObject("MovableGlider").AddComponent<MovableGlider>();
        new GameObject("Controls").AddComponent<Controls>();
        GameHudDesign.build();
        GameDataDesign.build();
        new GameObject("MapLoader").AddComponent<MapLoader>();
        new GameObject("ModeManager").AddComponent<ModeManager>();
    }
}
