using Cavora.Engine;

namespace Cavora;

/// <summary>
/// A resized window changes what a screen's layout is made of (the zoom limits, the pads' size, the editor's
/// palettes): <see cref="changed"/> is told once the window's shape differs from the frame before.
/// </summary>
public sealed class ScreenShapeWatcher : Behaviour
{
    public Action? changed;
    private int _width;
    private int _height;

    protected override void Awake()
    {
        _width = Screen.width;
        _height = Screen.height;
    }

    protected override void Update()
    {
        if (Screen.width == _width && Screen.height == _height) return;
        _width = Screen.width;
        _height = Screen.height;
        changed?.Invoke();
    }
}
