/*
 * Draws the dialog parts and packs them into one sheet. Box supplies the bevel for the panel,
 * buttons, toggles, slider and text field, while the round button is built from ellipses. Parts
 * meant to stretch are added with a border, which has to enclose their rim and corner details.
 */
using Cavora.ArtGen.Output;

namespace Cavora.ArtGen.Pictures.Screen;

/// <summary>
/// One frame style for every dialog: a dark panel inside a riveted stone rim, stretched in nine slices. Buttons
/// are warm ochre slabs that sink when pressed; toggles, slider and text field share the rim.
/// </summary>
internal static class DialogArt
{
    /// <summary>A bevelled box: dark outline, light top and left, dark bottom and right, filled face.</summary>
    public static Canvas Box(int w, int h, char face, char light, char dark, int rim = 1)
    {
        var c = new Canvas(w, h).Fill(0, 0, w, h, 'k').Fill(1, 1, w - 2, h - 2, face);
        c.Fill(1, 1, w - 2, rim, light).Fill(1, 1, rim, h - 2, light);
        // The dark edges are drawn after the light ones, so they win where the two meet at the top
        // right and bottom left.
        c.Fill(1, h - 1 - rim, w - 2, rim, dark).Fill(w - 1 - rim, 1, rim, h - 2, dark);
        // Index 0 is transparent, so clearing the four corner pixels rounds the box.
        c[0, 0] = 0;
        c[w - 1, 0] = 0;
        c[0, h - 1] = 0;
        c[w - 1, h - 1] = 0;
        return c;
    }

    public static Canvas Frame()
    {
        var c = Box(48, 48, '2', '4', '1', 2);
        c.Fill(5, 5, 38, 38, 'k').Fill(6, 6, 36, 36, 'K');
        for (var y = 6; y < 42; y++)
            for (var x = 6; x < 42; x++)
                if (Noise.Chance(x, y, 131, 24)) c.Set(x, y, 'd');
        // The rivets lie within the outer 4 pixels, well inside the 12-pixel border given in
        // Write, so stretching leaves them alone.
        foreach (var (x, y) in new[] { (2, 2), (44, 2), (2, 44), (44, 44) }) c.Fill(x, y, 2, 2, '5').Set(x + 1, y + 1, '3');
        return c;
    }

    public static Canvas Button(bool pressed, bool enabled = true)
    {
        // Disabled takes precedence: pressed is ignored here.
        if (!enabled) return Box(64, 24, '2', '3', '1', 2);
        var c = new Canvas(64, 24);
        var face = pressed ? Box(64, 22, 'p', 'q', 'o', 1) : Box(64, 22, 'q', 'Q', 'o', 2);
        // Both states fill the same 64 x 24 canvas, so swapping them does not move the button.
        // Raised, the 22-row face starts at row 0 with a shadow on rows 22 and 23; pressed, it
        // drops onto those rows and leaves the top two clear.
        c.Blit(face, 0, pressed ? 2 : 0);
        if (!pressed) c.Fill(1, 22, 62, 1, 'n').Fill(2, 23, 60, 1, 'k');
        return c;
    }

    public static Canvas Round(bool pressed)
    {
        var c = new Canvas(32, 32).Ellipse(16, 16, 15.5, 15.5, 'k');
        c.Ellipse(16, 16 + (pressed ? 1 : 0), 14, 14, pressed ? 'p' : 'o').Ellipse(15, 15 + (pressed ? 1 : 0), 12.5, 12.5, pressed ? 'p' : 'q');
        if (!pressed) c.Ellipse(13, 12, 5, 3, 'Q');
        return c;
    }

    public static Canvas Toggle(bool on)
    {
        var c = Box(24, 24, 'K', '1', '3');
        // Each stroke is drawn twice, one row apart, to thicken the tick.
        if (on) c.Line(5, 12, 9, 17, 'g').Line(5, 13, 9, 18, 'g').Line(9, 17, 18, 6, 'g').Line(9, 18, 18, 7, 'g');
        return c;
    }

    public static void Write(ContentSet content)
    {
        // Borders must leave a middle to stretch: the 10-row slider parts keep only 2 rows between
        // their 4-pixel borders.
        new Sheet(ResourceTable.Dialog)
            .Add("frame", Frame(), border: [12, 12, 12, 12])
            .Add("button", Button(false), border: [8, 8, 8, 8])
            .Add("buttonPressed", Button(true), border: [8, 8, 8, 8])
            .Add("buttonDisabled", Button(false, enabled: false), border: [8, 8, 8, 8])
            .Add("round", Round(false)).Add("roundPressed", Round(true))
            .Add("toggleOff", Toggle(false)).Add("toggleOn", Toggle(true))
            .Add("sliderTrack", Box(48, 10, 'K', 'k', '2'), border: [4, 4, 4, 4])
            .Add("sliderFill", Box(48, 10, 'y', 'Q', 'Y'), border: [4, 4, 4, 4])
            .Add("sliderKnob", Box(16, 24, '4', 'W', '2', 2))
            .Add("field", Box(48, 24, 'K', '1', '3'), border: [6, 6, 6, 6])
            .WriteTo(content);
    }
}
