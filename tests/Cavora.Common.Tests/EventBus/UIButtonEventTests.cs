/*
 * Checks that UIButtonEvent turns button clicks into an event on the bus. The constructor
 * subscribes a counter to "OpenShop", and a test then clicks through simulated taps or by invoking
 * onClick directly. A button can sit on the same object or be assigned from another; with neither,
 * a warning is logged.
 */
using Cavora.Engine;
using vantrel.EventBus;
using Bus = vantrel.EventBus.EventBus;

namespace Cavora.Common.Tests.EventBus;

public class UIButtonEventTests : EngineTest
{
    private readonly object _listener = new();
    private int _heard;

    public UIButtonEventTests() => Bus.Subscribe(_listener, "OpenShop", () => _heard++);

    public override void Dispose()
    {
        // The event name is fixed and the bus is static, so a listener left behind would stay
        // subscribed during later tests.
        Bus.Unsubscribe(_listener, "OpenShop");
        base.Dispose();
    }

    private static GameObject MakeButtonObject()
    {
        var canvas = new GameObject("canvas").AddComponent<Canvas>();
        var go = new GameObject("shop");
        go.transform.SetParent(canvas.transform, false);
        var rect = RectTransform.Of(go);
        // With anchors and pivot at zero, the position is the lower left corner: the button covers
        // 100 to 300 in x and 100 to 180 in y. A tap at (150, 140) hits it and one at (900, 600)
        // misses.
        rect.anchorMin = rect.anchorMax = rect.pivot = Vector2.zero;
        rect.anchoredPosition = new Vector2(100, 100);
        rect.sizeDelta = new Vector2(200, 80);
        go.AddComponent<Image>();
        return go;
    }

    private void Tap(float x, float y)
    {
        InputEvents.PointerDown(1, new Vector2(x, y));
        // Press and release get a frame each, so that they are handled as two steps of one click.
        host.RunFrame();
        InputEvents.PointerUp(1, new Vector2(x, y));
        host.RunFrame();
    }

    [Fact]
    public void Each_click_of_the_button_on_its_object_raises_the_event()
    {
        var go = MakeButtonObject();
        go.AddComponent<Button>();
        go.AddComponent<UIButtonEvent>().eventName = "OpenShop";
        host.RunFrame();

        Tap(150, 140);
        Tap(150, 140);
        Tap(900, 600);

        Assert.Equal(2, _heard);
    }

    [Fact]
    public void A_button_given_elsewhere_is_used_and_none_at_all_is_a_warning()
    {
        var go = MakeButtonObject();
        var button = go.AddComponent<Button>();
        var elsewhere = new GameObject("relay").AddComponent<UIButtonEvent>();
        elsewhere.button = button;
        elsewhere.eventName = "OpenShop";
        new GameObject("lonely").AddComponent<UIButtonEvent>().eventName = "OpenShop";
        // The components get a frame to find their buttons before the click; the warning about
        // 'lonely' is also expected without any click.
        host.RunFrame();

        button.onClick.Invoke();

        Assert.Equal(1, _heard);
        Assert.Contains("UIButtonEvent on 'lonely' has no button", log.Messages);
    }
}
