using Cavora.Engine;
using vantrel.Utils;

namespace Cavora;

/// <summary>
/// The root of the "editor" screen that every editor part reaches: the grid, palettes, saved maps and camera,
/// the remembered player and time machine, the diamond count, the count of presses, and the undo history.
/// </summary>
[ExecutionOrder(-300)]
public sealed class EditorController : Behaviour
{
    public static EditorController? instance;

    public MEData? data;
    public ScrollCamera? scrollCamera;
    public EditorControls? editorControls;
    public EditorCameraScale? editorCameraScale;
    public EditorGenerateMap? editorGenerateMap;
    public PaletteController? paletteController;
    public SavePanelController? savePanelController;
    public SavePanelAppear? savePanelAppear => savePanelController?.GetComponent<SavePanelAppear>();
    public Text? diamondsText;
    public GameObject? eventListener;

    public Point lastPlaterPos = new(-1, -1);
    public Point lastTimeMachinePos = new(-1, -1);

    /// <summary>Grows by one in each frame in which the screen goes from no touch to some.</summary>
    public int pressCount;
    public bool touiching;

    public readonly EditorHistory history = new();

    private int _numDiamonds;

    /// <summary>The empty character of the screen.</summary>
    public static char nothingType => instance?.data?.nothingType ?? MapString.EMPTY;

    public bool paintMode => paletteController?.paintPaletteActive == true;

    public int numDiamonds
    {
        get => _numDiamonds;
        set
        {
            _numDiamonds = value;
            updateNumDiamondsText();
        }
    }

    protected override void Awake()
    {
        instance = this;
        // A level left in mid-pause may have frozen the clock; the editor's glides and saves run on it.
        Time.timeScale = 1;
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void Update()
    {
        var touching = Input.touchCount > 0;
        if (touching == touiching) return;
        if (touching) pressCount++;
        else mapEdited();
        touiching = touching;
    }

    public void updateNumDiamondsText()
    {
        if (diamondsText is not null) diamondsText.text = _numDiamonds + " x";
    }

    /// <summary>The map just opened: the history starts from it.</summary>
    public void mapOpened()
    {
        if (editorGenerateMap is not null) history.reset(editorGenerateMap.getCurrentMapString());
    }

    /// <summary>A stroke, tap or resize ended: it is one step of the history if it changed the map.</summary>
    public void mapEdited()
    {
        if (editorGenerateMap is not null) history.record(editorGenerateMap.getCurrentMapString());
    }

    public void undo() => restore(history.undo());

    public void redo() => restore(history.redo());

    private void restore(string? map)
    {
        if (map is null || editorGenerateMap is null) return;
        var sizeBefore = (editorGenerateMap.width, editorGenerateMap.height);
        editorGenerateMap.loadMap(map);
        if ((editorGenerateMap.width, editorGenerateMap.height) != sizeBefore) adjustZoom();
    }

    public void enableCameraMovement(bool enable)
    {
        if (scrollCamera is not null) scrollCamera.enabled = enable;
        if (editorControls is not null) editorControls.enabled = enable;
    }

    /// <summary>Fits the camera to the whole map above the palette.</summary>
    public void adjustZoom()
    {
        var camera = Camera.main;
        if (camera is null || editorCameraScale is null) return;
        editorCameraScale.updateZoomLimits();
        camera.orthographicSize = editorCameraScale.cameraScaleMaxZoom;
        afterZoom();
    }

    /// <summary>Keeps the zoom's share of the whole-map zoom and the view's place in its range across a mode change.</summary>
    public void changeToPaintZoom(bool back)
    {
        var camera = Camera.main;
        if (camera is null || editorCameraScale is null || scrollCamera is null) return;
        var oldY = camera.transform.position.y;
        var oldMax = scrollCamera.maxY;
        var oldMin = scrollCamera.minY;
        var oldZoom = editorCameraScale.cameraScaleMaxZoom;
        editorCameraScale.updateZoomLimits();
        camera.orthographicSize *= editorCameraScale.cameraScaleMaxZoom / oldZoom;
        afterZoom();
        var y = scrollCamera.minY + (oldY - oldMin) / (oldMax - oldMin) * (scrollCamera.maxY - scrollCamera.minY);
        if (float.IsFinite(y))
        {
            var p = camera.transform.position;
            camera.transform.position = new Vector3(p.x, y, p.z);
        }
    }

    /// <summary>
    /// A window of another shape: the palette is laid out again, and a map shown whole is fitted to the new shape;
    /// any other zoom is only kept within the new limits.
    /// </summary>
    public void windowReshaped()
    {
        var camera = Camera.main;
        if (camera is null || editorCameraScale is null) return;
        var wasWhole = camera.orthographicSize >= editorCameraScale.cameraScaleMaxZoom * 0.999f;
        editorCameraScale.updateZoomLimits();
        if (wasWhole) camera.orthographicSize = editorCameraScale.cameraScaleMaxZoom;
        editorCameraScale.checkZoomLimits();
        afterZoom();
    }

    /// <summary>After the size changed: the scroll area, the camera within it and the palette follow.</summary>
    public void afterZoom()
    {
        scrollCamera?.updateLimits();
        scrollCamera?.checkLimits();
        paletteController?.updatePositionAndScale();
    }
}
