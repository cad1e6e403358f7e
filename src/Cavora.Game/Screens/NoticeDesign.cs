using Cavora.Engine;

namespace Cavora;

/// <summary>The packaged notice "Prefabs/Notice": a framed line under the top bar, over every dialog and clear of clicks.</summary>
public static class NoticeDesign
{
    private const float WIDTH = 520;
    private const float HEIGHT = 52;

    public static void Register() => Templates.Register(Notice.PATH, build);

    private static GameObject build()
    {
        var canvas = ScreenWidgets.canvas("Notice", 60);
        canvas.gameObject.SetActive(false);
        var notice = canvas.gameObject.AddComponent<Notice>();
        var frame = ScreenWidgets.sliced(ScreenWidgets.place<Image>(canvas, "NoticePanel", 0, GameHudDesign.TOP_STRIP + Notice.GAP, WIDTH, HEIGHT, DialogDesign.TOP), "frame");
        frame.raycastTarget = false;
        notice.panel = frame;
        notice.label = ScreenWidgets.label(ScreenWidgets.fill<Text>(frame, "NoticeText"), "", 24, TextAnchor.MiddleCenter, Color.white);
        frame.gameObject.SetActive(false);
        canvas.gameObject.SetActive(true);
        return canvas.gameObject;
    }
}
