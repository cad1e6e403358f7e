using Cavora.Engine;

namespace Cavora.Desktop.Screens;

/// <summary>The screens the window can show, registered with the engine by name.</summary>
public static class ScreenRegistry
{
    /// <summary>Shown at start-up unless the command line names another screen.</summary>
    public const string First = MenuScreen.Name;

    public static void RegisterAll()
    {
        SceneManager.Register(TestScreen.Name, TestScreen.Build);
        SceneManager.Register(SpriteBenchScreen.Name, SpriteBenchScreen.Build);
        MenuScreen.Register();
        SceneManager.Register(MenuScreen.Name, MenuLogger.BuildMenuScreen);
        GameScreen.Register();
        SceneManager.Register(GameScreen.Name, PlayLogger.BuildGameScreen);
        EditorScreen.Register();
        SceneManager.Register(EditorScreen.Name, EditorLogger.BuildEditorScreen);
    }
}
