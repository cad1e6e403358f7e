using System.Collections;
using Cavora.Engine;

namespace Cavora;

/// <summary>
/// The zoom of the "game" screen's camera: the orthographic size follows the zoom setting, stays within limits that
/// depend on the screen's shape, and changes with a pinch (or the mouse wheel), which is then stored as the setting.
/// </summary>
public sealed class GameCameraScale : Behaviour
{
    /// <summary>The visible half-width times half-height, in square tiles, at the closest and the farthest zoom.</summary>
    public const int CAMERA_SCALE_MIN_ZOOM = 30;
    public const int CAMERA_SCALE_MAX_ZOOM = 140;

    public PlayerCamera? playerCamera;
    public RotationControls? rotationControls;
    private Camera _camera = null!;

    public float cameraScaleMaxZoom => MathF.Sqrt(Screen.height * CAMERA_SCALE_MAX_ZOOM / Screen.width);

    public float cameraScaleMinZoom => MathF.Sqrt(Screen.height * CAMERA_SCALE_MIN_ZOOM / Screen.width);

    protected override void Awake()
    {
        _camera = GetComponent<Camera>()!;
        rotationControls = GetComponent<RotationControls>();
        setSettingsSize();
    }

    protected override void Update()
    {
        if (rotationControls is { scaling: true }) StartCoroutine(pinchRoutine(rotationControls.scale));
    }

    /// <summary>The size of the zoom setting: 30 square tiles in view at 1, 140 at 0.</summary>
    public void setSettingsSize()
    {
        var area = (1 - Dat.zoom) * (CAMERA_SCALE_MAX_ZOOM - CAMERA_SCALE_MIN_ZOOM) + CAMERA_SCALE_MIN_ZOOM;
        _camera.orthographicSize = MathF.Sqrt(area * Screen.height / Screen.width);
        checkZoomLimits();
    }

    public void checkZoomLimits()
    {
        if (_camera.orthographicSize > cameraScaleMaxZoom) _camera.orthographicSize = cameraScaleMaxZoom;
        if (_camera.orthographicSize < cameraScaleMinZoom) _camera.orthographicSize = cameraScaleMinZoom;
    }

    public void assignCameraPlayer() => playerCamera = FindObjectOfType<PlayerCamera>();

    public void zoomChanged() => StartCoroutine(settingsRoutine());

    private IEnumerator settingsRoutine()
    {
        yield return new WaitForEndOfFrame();
        setSettingsSize();
        checkZoomLimits();
        playerCamera?.zoomChanged();
    }

    /// <summary>Fingers moving apart zoom in; the new zoom becomes the setting.</summary>
    private IEnumerator pinchRoutine(float scale)
    {
        yield return new WaitForEndOfFrame();
        _camera.orthographicSize /= scale + 1;
        checkZoomLimits();
        playerCamera?.zoomChanged();
        var s = _camera.orthographicSize;
        Dat.zoom = 1 - (s * s * Screen.width / Screen.height - CAMERA_SCALE_MIN_ZOOM) / (CAMERA_SCALE_MAX_ZOOM - CAMERA_SCALE_MIN_ZOOM);
    }
}
