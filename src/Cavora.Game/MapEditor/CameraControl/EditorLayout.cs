using Cavora.Engine;

namespace Cavora;

/// <summary>
/// What the editor's screen keeps for itself round the map, as shares of the window's height: the bar along the top
/// with home, play and the diamond count, the palette along the bottom, and the saved-maps panel (or its tab once it
/// has slid away) down the left side. The camera keeps the map clear of all three, and a palette is laid out in as
/// many rows as make its buttons biggest while every one of them stays on screen.
/// </summary>
public static class EditorLayout
{
    /// <summary>A palette button is a tenth of the window's height where the window is wide enough.</summary>
    public const float BUTTON_SHARE = 0.1f;

    /// <summary>A palette of more rows never takes more than this of the height.</summary>
    public const float MAX_PALETTE_SHARE = 0.3f;

    /// <summary>The room kept free beside a palette, on either side, as a share of the height.</summary>
    public const float SIDE_MARGIN = 0.02f;

    public const int MAX_ROWS = 4;

    /// <summary>Another row is worth its height only for buttons at least this much bigger.</summary>
    public const float ROW_GAIN = 1.15f;

    /// <summary>How far a palette's strip and frame reach past its buttons on every side, in buttons.</summary>
    public const float PALETTE_EDGE = PaletteButton.STRIP_MARGIN + PaletteButton.FRAME_MARGIN;

    public static float topShare => GameHudDesign.TOP_STRIP / ScreenWidgets.REFERENCE_HEIGHT;

    private static float aspect => (float)Screen.width / Screen.height;

    /// <summary>The rows and the size of one button (share of the height) of a palette of <paramref name="count"/> buttons.</summary>
    public static (int rows, float button) palette(int count)
    {
        var best = (rows: 1, button: 0f);
        for (var rows = 1; rows <= MAX_ROWS; rows++)
        {
            var columns = (count + rows - 1) / rows;
            var button = MathF.Min(BUTTON_SHARE, (aspect - 2 * SIDE_MARGIN) / (columns + 2 * PALETTE_EDGE));
            if (rows > 1 && (rows + 2 * PALETTE_EDGE) * button > MAX_PALETTE_SHARE) continue;
            if (button > best.button * ROW_GAIN) best = (rows, button);
        }
        return best;
    }

    /// <summary>The height a palette of <paramref name="count"/> buttons takes, as a share of the window's height.</summary>
    public static float paletteShare(int count)
    {
        var (rows, button) = palette(count);
        return (rows + 2 * PALETTE_EDGE) * button;
    }

    /// <summary>The panel's width with its tab while it shows, the tab alone once it has slid away, nothing while it is off.</summary>
    public static float leftShare(SavePanelAppear? panel)
    {
        if (panel is null || !panel.isActiveAndEnabled) return 0;
        var width = panel.isHide ? EditorPanelDesign.TAB_WIDTH : EditorPanelDesign.WIDTH + EditorPanelDesign.TAB_WIDTH;
        return width / ScreenWidgets.REFERENCE_HEIGHT;
    }
}
