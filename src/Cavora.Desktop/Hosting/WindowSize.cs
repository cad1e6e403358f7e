using Cavora.Engine;

namespace Cavora.Desktop.Hosting;

/// <summary>Tells the engine how big the window is, before every frame, so canvases and cameras follow a resize at once.</summary>
public static class WindowSize
{
    public static void Apply(int width, int height, bool fullScreen)
    {
        Screen.width = width;
        Screen.height = height;
        Screen.fullScreen = fullScreen;
        var cameras = Camera.All;
        for (var i = 0; i < cameras.Count; i++)
        {
            cameras[i].pixelWidth = width;
            cameras[i].pixelHeight = height;
        }
    }
}
