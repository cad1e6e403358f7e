using Cavora.Engine;
using vantrel.Buttons;

namespace Cavora.Common.Tests.Buttons;

/// <summary>
/// A screen of 1280 x 720 pixels seen by a camera of half height 5 at the origin (72 pixels to a world unit),
/// with the finger tracker and a dispatcher; buttons are boxes placed in world units and fingers in pixels.
/// </summary>
public abstract class ButtonScreen : EngineTest
{
    protected const float PixelsPerUnit = 72;

    protected ButtonScreen()
    {
        var camera = new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>();
        camera.orthographicSize = 5;
        new GameObject("TouchController").AddComponent<TouchController>();
    }

    protected static MultiTouchButtonController Dispatcher() => new GameObject("Buttons").AddComponent<MultiTouchButtonController>();

    protected static MultiTouchButtonControllerExtended ExtendedDispatcher() =>
        new GameObject("Buttons").AddComponent<MultiTouchButtonControllerExtended>();

    /// <summary>A box button of <paramref name="size"/> world units centred on (<paramref name="x"/>, <paramref name="y"/>).</summary>
    protected static GameObject Box(string name, float x, float y, float size = 1)
    {
        var go = new GameObject(name);
        go.transform.position = new Vector3(x, y, 0);
        go.AddComponent<BoxCollider2D>().size = new Vector2(size, size);
        return go;
    }

    /// <summary>The pixel position of a world point.</summary>
    protected static Vector2 Pixel(float x, float y) => new(640 + x * PixelsPerUnit, 360 + y * PixelsPerUnit);

    protected void Down(int finger, Vector2 at)
    {
        InputEvents.PointerDown(finger, at);
        host.RunFrame();
    }

    protected void Move(int finger, Vector2 to)
    {
        InputEvents.PointerMove(finger, to);
        host.RunFrame();
    }

    /// <summary>Lifts the finger and runs until the tracker has seen it go.</summary>
    protected void Up(int finger, Vector2 at)
    {
        InputEvents.PointerUp(finger, at);
        host.RunFrames(2);
    }
}
