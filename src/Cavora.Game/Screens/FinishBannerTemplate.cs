using Cavora.Engine;

namespace Cavora;

/// <summary>The packaged banner "Prefabs/Game/FinishBanner": a framed strip of four lines over the cave, clear of clicks.</summary>
public static class FinishBannerTemplate
{
    private const float WIDTH = 420;
    private const float HEIGHT = 184;
    private const float GEM = 32;

    public static GameObject build()
    {
        var canvas = ScreenWidgets.canvas("FinishBanner", 50);
        canvas.gameObject.SetActive(false);
        var top = new Vector2(0.5f, 0);
        var frame = ScreenWidgets.sliced(ScreenWidgets.place<Image>(canvas, "frame", 0, 0, WIDTH, HEIGHT, top), "frame");
        frame.raycastTarget = false;
        var banner = canvas.gameObject.AddComponent<FinishBanner>();
        banner.panel = frame.rectTransform;
        banner.title = ScreenWidgets.label(ScreenWidgets.place<Text>(frame, "title", 0, 16, WIDTH - 32, 44, top), "", 34, TextAnchor.MiddleCenter, Color.white);
        // The gem and the count stand as one pair in the middle line, the count's box wide enough for "30 de 30".
        banner.gem = ScreenWidgets.place<Image>(frame, "gem", -70, 62, GEM, GEM, top);
        banner.gem.raycastTarget = false;
        banner.count = ScreenWidgets.label(ScreenWidgets.place<Text>(frame, "count", 40, 58, 180, 40, top), "", 30, TextAnchor.MiddleLeft, DialogDesign.CAPTION);
        banner.rewinds = ScreenWidgets.label(ScreenWidgets.place<Text>(frame, "rewinds", 0, 100, WIDTH - 32, 32, top), "", 24, TextAnchor.MiddleCenter, DialogDesign.CAPTION);
        banner.best = ScreenWidgets.label(ScreenWidgets.place<Text>(frame, "best", 0, 136, WIDTH - 32, 36, top), "", 28, TextAnchor.MiddleCenter, DialogDesign.FOCUS);
        banner.fading.AddRange([frame, banner.title, banner.gem, banner.count, banner.rewinds, banner.best]);
        canvas.gameObject.SetActive(true);
        return canvas.gameObject;
    }
}
