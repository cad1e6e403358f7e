using Cavora.Engine;

namespace Cavora.Desktop.Hosting;

/// <summary>
/// The player's window between runs: its size as a window and whether it was full screen, kept in the preferences.
/// A stored size comes back fitted to the display, so a window made on a bigger monitor still opens whole.
/// </summary>
public static class WindowMemory
{
    public const string WIDTH_KEY = "window_width";
    public const string HEIGHT_KEY = "window_height";
    public const string FULL_SCREEN_KEY = "window_fullscreen";

    /// <summary>The smallest window the game comes back in: below it the dialogs and the pads no longer fit.</summary>
    public const int MIN_WIDTH = 640;
    public const int MIN_HEIGHT = 360;

    /// <summary>
    /// The window to open: the stored size (else the given default) fitted to a display of
    /// <paramref name="displayWidth"/> by <paramref name="displayHeight"/> (0 when unknown), and the stored full-screen state.
    /// </summary>
    public static (int width, int height, bool fullScreen) Recall(int defaultWidth, int defaultHeight, int displayWidth, int displayHeight)
    {
        var width = Fit(PlayerPrefs.GetInt(WIDTH_KEY, defaultWidth), MIN_WIDTH, displayWidth);
        var height = Fit(PlayerPrefs.GetInt(HEIGHT_KEY, defaultHeight), MIN_HEIGHT, displayHeight);
        return (width, height, PlayerPrefs.GetInt(FULL_SCREEN_KEY, 0) == 1);
    }

    public static void RememberSize(int width, int height)
    {
        PlayerPrefs.SetInt(WIDTH_KEY, width);
        PlayerPrefs.SetInt(HEIGHT_KEY, height);
    }

    public static void RememberFullScreen(bool fullScreen) => PlayerPrefs.SetInt(FULL_SCREEN_KEY, fullScreen ? 1 : 0);

    /// <summary>At least the minimum; at most the display, where the display is known and not smaller than the minimum.</summary>
    private static int Fit(int size, int minimum, int display)
    {
        var fitted = Math.Max(size, minimum);
        return display >= minimum ? Math.Min(fitted, display) : fitted;
    }
}
