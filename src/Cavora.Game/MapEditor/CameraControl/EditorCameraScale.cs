using Cavora.Engine;

namespace Cavora;

/// <summary>The editor camera's zoom: its limits for the map and the mode, the pinch, and the mouse wheel.</summary>
[ExecutionOrder(-110)]
public sealed class EditorCameraScale : Behaviour
{
    public const float CAMERA_SCALE_MIN_ZOOM = 4.0f;

    /// <summary>Each step of the zoom buttons or one notch of the wheel.</summary>
    public const float ZOOM_STEP = 1.1f;

    public float cameraScaleMaxZoom = CAMERA_SCALE_MIN_ZOOM;
    public EditorGenerateMap? editorGenerateMap;
    public PaletteController? palettes;

    private static Camera? camera => Camera.main;

    protected override void Start() => updateZoomLimits();

    /// <summary>The largest size, which shows the whole map with its frame clear of the palette, the bar and the panel.</summary>
    public void updateZoomLimits()
    {
        if (editorGenerateMap is null) return;
        var editor = EditorController.instance;
        // The rooms grow with the view: as multiples of the size, half the view's height.
        var below = 2 * (palettes?.heightShare ?? 0);
        var above = 2 * EditorLayout.topShare;
        var left = 2 * EditorLayout.leftShare(editor?.savePanelAppear);
        var aspect = (float)Screen.width / Screen.height;
        cameraScaleMaxZoom = MathF.Max((editorGenerateMap.height + 0.2f) / (2 - below - above),
            (editorGenerateMap.width + 0.2f) / (2 * aspect - left));
    }

    public void checkZoomLimits()
    {
        var c = camera;
        if (c is null) return;
        if (c.orthographicSize > cameraScaleMaxZoom) c.orthographicSize = cameraScaleMaxZoom;
        if (c.orthographicSize < CAMERA_SCALE_MIN_ZOOM) c.orthographicSize = CAMERA_SCALE_MIN_ZOOM;
    }

    /// <summary>One step in (smaller size, never below 4) or out (never above the whole-map size).</summary>
    public void zoomStep(bool zoomIn)
    {
        var c = camera;
        if (c is null) return;
        c.orthographicSize = zoomIn
            ? MathF.Max(c.orthographicSize / ZOOM_STEP, CAMERA_SCALE_MIN_ZOOM)
            : MathF.Min(c.orthographicSize * ZOOM_STEP, MathF.Max(cameraScaleMaxZoom, CAMERA_SCALE_MIN_ZOOM));
        updateZoomLimits();
        EditorController.instance?.afterZoom();
    }

    protected override void LateUpdate()
    {
        var controls = EditorController.instance?.editorControls;
        if (controls is null || !controls.isActiveAndEnabled) return;
        if (controls.scaling) pinch(controls.scale);
        var wheel = Input.mouseScrollDelta.y;
        if (wheel != 0) zoomStep(wheel > 0);
    }

    private void pinch(float scale)
    {
        var c = camera;
        if (c is null || scale == 0) return;
        c.orthographicSize /= scale + 1;
        checkZoomLimits();
        EditorController.instance?.afterZoom();
    }
}
