/*
 * Registers a builder under Notice.PATH that assembles a canvas, a sliced panel and its label, and
 * hands the last two to the Notice component.
 */
using Cavora.Engine;

namespace Cavora;

/// <summary>The packaged notice "Prefabs/Notice": a framed line under the top bar, over every dialog and clear of clicks.</summary>
public static class NoticeDesign
{
    public static void Register() => Templates.Register(Notice.PATH, build);

    private static GameObject build()
    {
        var canvas = ScreenWidgets.canvas("Notice", 60);
        // Inactive while it is wired, so Notice does not awake before its panel and label are set.
        canvas.gameObject.SetActive(false);
        var notice = canvas.gameObject.AddComponent<Notice>();
        var frame = ScreenWidgets.sliced(ScreenWidgets.place<Image>(canvas, "NoticePanel", 0, GameHudDesign.TOP_STRIP + Notice.GAP, Notice.WIDTH, Notice.HEIGHT, DialogDesign.TOP), "frame");
        frame.raycastTarget = false;
        notice.panel = frame;
        var text = ScreenWidgets.inset<Text>(frame, "NoticeText", Notice.PADDING, Notice.PADDING);
        notice.label = ScreenWidgets.label(text, "", 24, TextAnchor.MiddleCenter, Color.white);
        // The panel stays hidden when the canvas goes active, so a new notice shows nothing.
        frame.gameObject.SetActive(false);
        canvas.gameObject.SetActive(true);
        return canvas.gameObject;
    }
}
