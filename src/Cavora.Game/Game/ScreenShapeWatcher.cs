using Cavora.Engine;

namespace Cavora;

/// <summary>
/// A resized window changes what the zoom limits and the pads' size are made of: both are worked out again, and
/// the camera's limits with them.
/// </summary>
public sealed class ScreenShapeWatcher : Behaviour
{
    public GameCameraScale? cameraScale;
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
        Controls.instance?.setSize(Dat.controlSize);
        cameraScale?.zoomChanged();
    }
}
