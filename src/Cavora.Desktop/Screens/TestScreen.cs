using Cavora.Engine;

namespace Cavora.Desktop.Screens;

/// <summary>A screen that shows what the host can draw: sprites through the camera, an animation, widgets and text.</summary>
public static class TestScreen
{
    public const string Name = "test";

    public static void Build()
    {
        new GameObject("Test screen");
    }
}
