/*
 * Checks how an orthographic camera is chosen as the main one and how it converts between world,
 * viewport and screen coordinates. MakeCamera builds a camera with a fixed size of 800 x 400
 * pixels at z = -10, which makes the expected numbers independent of Screen. The aspect test skips
 * that helper, because it needs a camera that still follows the screen size.
 */
namespace Cavora.Engine.Tests;

public sealed class CameraTests : EngineTest
{
    private static Camera MakeCamera(float x = 0, float y = 0, string tag = "MainCamera")
    {
        var go = new GameObject("Main Camera") { tag = tag };
        go.transform.position = new Vector3(x, y, -10);
        var cam = go.AddComponent<Camera>();
        cam.pixelWidth = 800;
        cam.pixelHeight = 400;
        cam.orthographicSize = 5;
        return cam;
    }

    [Fact]
    public void MainIsTheTaggedCameraElseTheFirstEnabled()
    {
        Assert.Null(Camera.main);
        var plain = MakeCamera(tag: "Untagged");
        Assert.Same(plain, Camera.main);
        var tagged = MakeCamera();
        Assert.Same(tagged, Camera.main);
        // Disabling takes the camera out of both the tag lookup and Camera.All, so main falls back
        // to the untagged one.
        tagged.enabled = false;
        Assert.Same(plain, Camera.main);
        Assert.Equal([plain], Camera.All);
    }

    [Theory]
    [InlineData(0, 0, 400, 200)]
    [InlineData(-10, -5, 0, 0)]
    [InlineData(10, 5, 800, 400)]
    [InlineData(2.5f, -1.25f, 500, 150)]
    public void WorldAndScreenPointsConvertBothWays(float wx, float wy, float sx, float sy)
    {
        var cam = MakeCamera();

        // Size 5 means 10 world units over 400 pixels, or 40 pixels per unit. The point (2.5,
        // -1.25) therefore lands at 400 + 100 = 500 and 200 - 50 = 150. Screen z is the distance
        // from the camera, 0 - (-10) = 10.
        var screen = cam.WorldToScreenPoint(new Vector3(wx, wy, 0));
        var world = cam.ScreenToWorldPoint(new Vector3(sx, sy, 10));

        Assert.Equal(sx, screen.x, 3);
        Assert.Equal(sy, screen.y, 3);
        Assert.Equal(10, screen.z, 3);
        Assert.Equal(new Vector3(wx, wy, 0), world);
    }

    [Fact]
    public void AspectFollowsTheScreenUntilTheCameraHasItsOwnSize()
    {
        var cam = new GameObject("cam").AddComponent<Camera>();
        Screen.width = 1000;
        Screen.height = 500;

        Assert.Equal(2f, cam.aspect);
        Assert.Equal(new Vector3(1000, 500, 0), cam.ViewportToScreenPoint(new Vector3(1, 1, 0)));
        // A screen height of 0 is reported as 1 pixel, which keeps the aspect division defined.
        Screen.height = 0;
        Assert.Equal(1, cam.pixelHeight);
        cam.pixelHeight = 250;
        // The width still comes from the screen while the height is now the camera's own: 1000 /
        // 250 = 4.
        Assert.Equal(4f, cam.aspect);
    }

    [Fact]
    public void ViewFollowsTheCameraPositionAndAspect()
    {
        var cam = MakeCamera(3, 4);

        Assert.Equal(2f, cam.aspect);
        // The half height is 5 and the half width 5 * 2 = 10, so the view around (3, 4) starts at
        // (-7, -1).
        Assert.Equal(new Rect(-7, -1, 20, 10), cam.worldRect);
        Assert.Equal(new Vector3(-7, 9, -10), cam.ViewportToWorldPoint(new Vector3(0, 1, 0)));
        Assert.Equal(new Vector3(0.5f, 0.5f, 10), cam.WorldToViewportPoint(new Vector3(3, 4, 0)));
        cam.orthographicSize = 2.5f;
        Assert.Equal(new Vector3(-2, 1.5f, -10), cam.ViewportToWorldPoint(Vector3.zero));
    }
}
