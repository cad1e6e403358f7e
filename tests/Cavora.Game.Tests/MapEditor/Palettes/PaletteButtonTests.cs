using Cavora.Engine;
using vantrel.Buttons;

namespace Cavora.Game.Tests;

public sealed class PaletteButtonTests : EditorFixture
{
    /// <summary>The pixels a palette's picture has in a world unit at palette scale 1.</summary>
    private const float TEXEL = 1f / 32;

    public static TheoryData<bool> Palettes => new() { false, true };

    private static GameObject palette(bool paint) =>
        paint ? editor.paletteController!.paintPalette!.gameObject : editor.paletteController!.settingsPalette!.gameObject;

    /// <summary>The rectangle a sliced picture covers, and its border pieces, in the palette's own units.</summary>
    private static Rect covered(GameObject palette, string name)
    {
        var pieces = palette.transform.Find(name)!.GetComponentsInChildren<SpriteRenderer>();
        var to = palette.transform.lossyScale;
        var origin = palette.transform.position;
        float x(float world) => (world - origin.x) / to.x;
        float y(float world) => (world - origin.y) / to.y;
        var xMin = x(pieces.Min(p => p.bounds.xMin));
        var yMin = y(pieces.Min(p => p.bounds.yMin));
        return new Rect(xMin, yMin, x(pieces.Max(p => p.bounds.xMax)) - xMin, y(pieces.Max(p => p.bounds.yMax)) - yMin);
    }

    [Theory]
    [MemberData(nameof(Palettes))]
    public void Every_button_sits_on_the_strips_dark_face_inside_its_rim_and_its_frame(bool paint)
    {
        Open();
        if (paint) ChangePalette();
        var go = palette(paint);
        var strip = covered(go, "background");
        var frame = covered(go, "backgroundBorders");
        var rim = 4 * TEXEL;
        var face = new Rect(strip.xMin + rim, strip.yMin + rim, strip.width - 2 * rim, strip.height - 2 * rim);

        var buttons = go.GetComponentsInChildren<ButtonExtended>();
        Assert.Equal(paint ? 30 : 12, buttons.Length);
        foreach (var button in buttons)
        {
            var at = button.transform.localPosition;
            Assert.True(at.x - 0.5f >= face.xMin - 1e-4f && at.x + 0.5f <= face.xMax + 1e-4f, $"{button.name} at x {at.x} leaves the face {face}");
            Assert.True(at.y - 0.5f >= face.yMin - 1e-4f && at.y + 0.5f <= face.yMax + 1e-4f, $"{button.name} at y {at.y} leaves the face {face}");
        }
        Assert.Equal(strip.center.x, frame.center.x, 4);
        Assert.Equal(strip.width + 2 * PaletteButton.FRAME_MARGIN, frame.width, 4);
        Assert.Equal(strip.height + 2 * PaletteButton.FRAME_MARGIN, frame.height, 4);
    }

    /// <summary>
    /// Sliced, a border keeps its own pixels however long the strip: the frame's and the strip's corners are as big
    /// as their borders, never the corner of a picture stretched across the palette into a bar.
    /// </summary>
    [Theory]
    [MemberData(nameof(Palettes))]
    public void The_strip_and_its_frame_are_drawn_sliced(bool paint)
    {
        Open();
        if (paint) ChangePalette();
        var go = palette(paint);
        var scale = go.transform.lossyScale;

        foreach (var (name, border) in new[] { ("background", 4), ("backgroundBorders", 2) })
        {
            var pieces = go.transform.Find(name)!.GetComponentsInChildren<SpriteRenderer>();
            Assert.Equal(9, pieces.Length);
            foreach (var corner in new[] { 0, 2, 6, 8 }.Select(i => pieces[i].bounds))
            {
                Assert.Equal(border * TEXEL * scale.x, corner.width, 4);
                Assert.Equal(border * TEXEL * scale.y, corner.height, 4);
            }
        }
    }
}
