/*
 * Checks how anchors, pivot, offsets and size become a rectangle, by setting them on objects under
 * a canvas and comparing with pixels worked out by hand. MakeCanvas gives the canvas a reference
 * resolution of 1280×720, so on a 2560×1440 screen one unit covers two pixels and the expected
 * numbers double. screenRect and the world corners are in window pixels with y growing upwards,
 * while rect, sizeDelta and the offsets stay in canvas units.
 */
namespace Cavora.Engine.Tests;

public class RectTransformTests : UITest
{
    public static TheoryData<string, int, int, float, float, float, float> Layouts => new()
    {
        // layout, screen width, screen height, expected x, y, width, height in window pixels
        { "centre", 1280, 720, 600, 355, 100, 50 },
        { "centre", 2560, 1440, 1200, 710, 200, 100 },
        { "stretch", 1280, 720, 10, 20, 1240, 660 },
        { "stretch", 2560, 1440, 20, 40, 2480, 1320 },
        { "topRight", 1280, 720, 1175, 675, 100, 40 },
        { "topRight", 2560, 1440, 2350, 1350, 200, 80 },
        { "bottomStrip", 1280, 720, 0, 0, 1280, 100 },
        { "bottomStrip", 2560, 1440, 0, 0, 2560, 200 },
        { "halfScaledChild", 1280, 720, 1230, 700, 25, 10 },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void Anchors_pivot_and_offsets_place_the_rectangle_in_window_pixels(string layout, int w, int h, float x, float y, float width, float height)
    {
        SetScreen(w, h);
        var canvas = MakeCanvas();
        var rt = RectTransform.Of(new GameObject(layout));
        rt.transform.SetParent(canvas.transform, false);
        switch (layout)
        {
            // Leaves anchors and pivot at their defaults, which the numbers show to be the middle:
            // x = 640 + 10 - 100/2 = 600 and y = 360 + 20 - 50/2 = 355.
            case "centre":
                rt.anchoredPosition = new Vector2(10, 20);
                rt.sizeDelta = new Vector2(100, 50);
                break;
            // Offsets are measured from the matching anchor corner, so the edges lie at 10 and
            // 1280 - 30 = 1250 across, 20 and 720 - 40 = 680 up, giving 1240×660.
            case "stretch":
                rt.anchorMin = Vector2.zero;
                rt.anchorMax = Vector2.one;
                rt.offsetMin = new Vector2(10, 20);
                rt.offsetMax = new Vector2(-30, -40);
                break;
            case "topRight":
                TopRight(rt);
                break;
            case "bottomStrip":
                rt.anchorMin = Vector2.zero;
                rt.anchorMax = new Vector2(1, 0);
                rt.pivot = new Vector2(0.5f, 0);
                rt.sizeDelta = new Vector2(0, 100);
                break;
            // The parent's pivot lands at (1275, 715) and its scale shrinks it about that point,
            // so its lower-left corner is (1225, 695). The child's offset of 10 and its size are
            // halved too: (1230, 700), 25×10.
            case "halfScaledChild":
                TopRight(rt);
                rt.transform.localScale = new Vector3(0.5f, 0.5f, 1);
                var child = RectTransform.Of(new GameObject("child"));
                child.transform.SetParent(rt.transform, false);
                child.anchorMin = child.anchorMax = child.pivot = Vector2.zero;
                child.anchoredPosition = new Vector2(10, 10);
                child.sizeDelta = new Vector2(50, 20);
                rt = child;
                break;
        }

        Assert.Equal(new Rect(x, y, width, height), rt.screenRect);
    }

    private static void TopRight(RectTransform rt)
    {
        rt.anchorMin = rt.anchorMax = rt.pivot = Vector2.one;
        rt.anchoredPosition = new Vector2(-5, -5);
        rt.sizeDelta = new Vector2(100, 40);
    }

    [Fact]
    public void Offsets_move_one_edge_and_keep_the_other()
    {
        var rt = RectTransform.Of(new GameObject("w"));
        rt.transform.SetParent(MakeCanvas().transform, false);
        rt.anchorMin = new Vector2(0, 0);
        rt.anchorMax = new Vector2(1, 0);
        // An off-centre pivot makes the setters shift anchoredPosition and sizeDelta by unequal
        // shares; a pivot in the middle could hide a mix-up.
        rt.pivot = new Vector2(0.25f, 0);
        rt.offsetMin = new Vector2(20, 0);
        rt.offsetMax = new Vector2(-20, 90);
        Assert.Equal(new Rect(20, 0, 1240, 90), rt.screenRect);
        Assert.Equal(new Vector2(20, 0), rt.offsetMin);
        Assert.Equal(new Vector2(-20, 90), rt.offsetMax);

        // The right edge stays at 1260 and the top at 90, so the size becomes 1160×80.
        rt.offsetMin = new Vector2(100, 10);
        Assert.Equal(new Rect(100, 10, 1160, 80), rt.screenRect);
        Assert.Equal(new Vector2(-20, 90), rt.offsetMax);
        // rect is relative to the pivot, hence its left edge at -290 rather than 100.
        Assert.Equal(new Rect(-0.25f * 1160, 0, 1160, 80), rt.rect);
    }

    [Fact]
    public void World_corners_run_clockwise_from_the_lower_left_in_pixels()
    {
        SetScreen(2560, 1440);
        var rt = RectTransform.Of(new GameObject("w"));
        rt.transform.SetParent(MakeCanvas().transform, false);
        rt.sizeDelta = new Vector2(100, 50);
        var corners = new Vector3[4];
        rt.GetWorldCorners(corners);
        // The order is lower left, upper left, upper right, lower right. The doubled size of
        // 200×100 sits around the screen centre (1280, 720).
        Assert.Equal(new[] { new Vector3(1180, 670, 0), new Vector3(1180, 770, 0), new Vector3(1380, 770, 0), new Vector3(1380, 670, 0) }, corners);
    }

    [Fact]
    public void Sizing_along_an_axis_keeps_the_anchors()
    {
        var rt = RectTransform.Of(new GameObject("w"));
        rt.transform.SetParent(MakeCanvas().transform, false);
        rt.anchorMin = new Vector2(0, 0.5f);
        rt.anchorMax = new Vector2(0.5f, 0.5f);
        rt.SetSizeWithCurrentAnchors(RectAxis.Horizontal, 400);
        rt.SetSizeWithCurrentAnchors(RectAxis.Vertical, 30);
        // The anchors already span half the width, 640 units, so a width of 400 needs a sizeDelta
        // of 400 - 640 = -240. Vertically they coincide, and sizeDelta is the height itself.
        Assert.Equal(new Vector2(-240, 30), rt.sizeDelta);
        Assert.Equal(400, rt.rect.width);
    }
}
