using Cavora.Engine;

namespace Cavora;

/// <summary>The hint's panel over the cave: a framed line of text under the top bar, clear of clicks, hidden until a hint comes.</summary>
public static class HintDesign
{
    public static void build()
    {
        var canvas = ScreenWidgets.canvas("Hints", 40);
        canvas.gameObject.SetActive(false);
        var hints = canvas.gameObject.AddComponent<HintController>();
        var frame = ScreenWidgets.sliced(ScreenWidgets.place<Image>(canvas, "HintPanel", 0, 0, HintController.MAX_WIDTH, 64, DialogDesign.TOP), "frame");
        frame.color = new Color(1, 1, 1, 0.92f);
        frame.raycastTarget = false;
        hints.panel = frame.rectTransform;
        var text = ScreenWidgets.inset<Text>(frame, "HintText", HintController.PADDING, HintController.PADDING);
        hints.label = ScreenWidgets.label(text, "", 24, TextAnchor.MiddleCenter, Color.white);
        frame.gameObject.SetActive(false);
        canvas.gameObject.SetActive(true);
    }
}
