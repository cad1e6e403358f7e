using Cavora.Engine;

namespace Cavora.Desktop.Screens;

/// <summary>The screens the window can show, registered with the engine by name.</summary>
public static class ScreenRegistry
{
    /// <summary>Shown at start-up until the menus exist.</summary>
    public const string First = TestScreen.Name;

    public static void RegisterAll()
    {
        SceneManager.Register(TestScreen.Name, TestScreen.Build);
        SceneManager.Register(SpriteBenchScreen.Name, SpriteBenchScreen.Build);
    }
}
