/*
 * Pinches two fingers together and checks the size change that TouchSizeEvent reports, its silence
 * while the fingers rest, and the end of scaling once one lifts.
 */
using Cavora.Engine;
using vantrel.ColliderButton;

namespace Cavora.Common.Tests.ColliderButton;

public sealed class TouchSizeEventTests : EngineTest
{
    [Fact]
    public void Fingers_closing_by_a_tenth_of_the_height_with_a_camera_of_size_5_resize_by_1()
    {
        new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>().orthographicSize = 5;
        var pinch = new GameObject("TouchSizeEvent").AddComponent<TouchSizeEvent>();
        var sizes = new List<float>();
        pinch.OnResize += sizes.Add;
        InputEvents.PointerDown(1, new Vector2(400, 360));
        InputEvents.PointerDown(2, new Vector2(800, 360));
        host.RunFrame();
        host.RunFrame();
        Assert.Empty(sizes);
        InputEvents.PointerMove(2, new Vector2(800 - 72, 360));
        host.RunFrame();
        // The gap shrinks from 400 to 328 pixels, 72 of a height of 720; a tenth of the view's 10
        // units is 1.0, positive when closing.
        Assert.Equal(1.0f, Assert.Single(sizes), 4);
        InputEvents.PointerUp(2, new Vector2(728, 360));
        host.RunFrames(2);
        Assert.False(pinch.scaling);
    }
}
