using Cavora.Engine;
using vantrel.ColliderButton;

namespace Cavora.Common.Tests.ColliderButton;

/// <summary>
/// A 1280 x 720 screen seen by a camera of half height 5 (72 pixels to a world unit) with the event library's
/// tracker and collider events, every event written down in <see cref="events"/> as "Kind name".
/// </summary>
public abstract class ColliderScreen : EngineTest
{
    protected const float PixelsPerUnit = 72;

    protected readonly List<string> events = new();
    protected readonly TouchController tracker;
    protected readonly TouchColliderController colliders;

    protected ColliderScreen(bool allowMultitouch = false)
    {
        var camera = new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>();
        camera.orthographicSize = 5;
        camera.transform.position = new Vector3(0, 0, -10);
        var trackerObject = new GameObject("TouchController");
        trackerObject.SetActive(false);
        tracker = trackerObject.AddComponent<TouchController>();
        tracker.allowMultitouch = allowMultitouch;
        trackerObject.SetActive(true);
        colliders = new GameObject("TouchColliderController").AddComponent<TouchColliderController>();
        colliders.OnClick += o => events.Add("Click " + o.name);
        colliders.OnTouchDown += o => events.Add("Down " + o.name);
        colliders.OnTouchUp += o => events.Add("Up " + o.name);
        colliders.OnStartDrag += (o, _) => events.Add("StartDrag " + o.name);
        colliders.OnEndDrag += o => events.Add("EndDrag " + o.name);
    }

    protected static GameObject Box(string name, float x, float y)
    {
        var go = new GameObject(name);
        go.transform.position = new Vector3(x, y, 0);
        go.AddComponent<BoxCollider2D>().size = Vector2.one;
        return go;
    }

    protected static Vector2 Pixel(float x, float y) => new(640 + x * PixelsPerUnit, 360 + y * PixelsPerUnit);
}
