namespace Cavora.Engine;

/// <summary>The size and density of what the game is drawn on. The host keeps it up to date with its window.</summary>
public static class Screen
{
    public const int DEFAULT_WIDTH = 1280;
    public const int DEFAULT_HEIGHT = 720;
    public const float DEFAULT_DPI = 96f;

    /// <summary>Width in pixels.</summary>
    public static int width { get; set; } = DEFAULT_WIDTH;

    /// <summary>Height in pixels.</summary>
    public static int height { get; set; } = DEFAULT_HEIGHT;

    /// <summary>Pixels per inch; 0 when the platform does not know.</summary>
    public static float dpi { get; set; } = DEFAULT_DPI;

    public static bool fullScreen { get; set; }

    internal static void Reset()
    {
        width = DEFAULT_WIDTH;
        height = DEFAULT_HEIGHT;
        dpi = DEFAULT_DPI;
        fullScreen = false;
    }
}
