using Cavora.Engine;
using vantrel.Buttons;

namespace Cavora;

/// <summary>
/// Owns the paint and bounds palettes, switches between them (which switches the editor's mode) once every finger
/// has lifted, and keeps them along the bottom of the view whatever the zoom.
/// </summary>
[ExecutionOrder(-130)]
public sealed class PaletteController : Behaviour
{
    public const int _palettePaintMinWidth = 11;
    public const int _paletteEditorMinWidth = 12;

    /// <summary>Depth in front of the camera, so the palettes lie in front of the grid.</summary>
    public const float DEPTH = 5;

    public SavePanelController? savePanelController;
    public bool changeWhenMouseUp;

    private PaintPalette? _paintPalette;
    private SettingsPalette? _settingsPalette;
    private bool _paintPaletteActive;

    public PaintPalette? paintPalette => _paintPalette;
    public SettingsPalette? settingsPalette => _settingsPalette;
    public bool paintPaletteActive => _paintPaletteActive;

    protected override void Awake()
    {
        _paintPalette = GetComponentInChildren<PaintPalette>(true);
        _settingsPalette = GetComponentInChildren<SettingsPalette>(true);
    }

    protected override void Start()
    {
        var camera = Camera.main;
        if (camera is not null)
        {
            transform.SetParent(camera.transform, false);
            transform.localPosition = new Vector3(0, 0, DEPTH);
        }
        updatePositionAndScale();
        _paintPalette?.gameObject.SetActive(false);
        _settingsPalette?.gameObject.SetActive(true);
        setCheckPressing(false);
        EditorController.instance?.enableCameraMovement(true);
    }

    public void changePalette()
    {
        changeWhenMouseUp = true;
        _paintPaletteActive = _settingsPalette?.gameObject.activeSelf == true;
        _paintPalette?.gameObject.SetActive(false);
        _settingsPalette?.gameObject.SetActive(false);
        setCheckPressing(false);
        var editor = EditorController.instance;
        editor?.enableCameraMovement(false);
        savePanelController?.activate(!_paintPaletteActive);
        Messages.Send(editor?.eventListener, "changePalette", !_paintPaletteActive);
        updatePositionAndScale();
        editor?.changeToPaintZoom(false);
    }

    protected override void Update()
    {
        if (!changeWhenMouseUp || Input.touchCount > 0 || Input.GetMouseButton(0)) return;
        changeWhenMouseUp = false;
        _paintPalette?.gameObject.SetActive(_paintPaletteActive);
        _settingsPalette?.gameObject.SetActive(!_paintPaletteActive);
        setCheckPressing(_paintPaletteActive);
        EditorController.instance?.enableCameraMovement(!_paintPaletteActive);
    }

    /// <summary>Grows the palettes with the zoom, squeezes them on narrow screens, and puts them at the view's bottom edge.</summary>
    public void updatePositionAndScale()
    {
        var camera = Camera.main;
        if (camera is null) return;
        var o = camera.orthographicSize;
        var a = o / 5;
        var b = _paintPaletteActive ? _palettePaintMinWidth : _paletteEditorMinWidth;
        var r = Screen.width * 10f / Screen.height;
        var f = r < b + 0.2f ? r / (b + 0.2f) : 1;
        transform.localScale = new Vector3(a * f, a, a);
        transform.localPosition = new Vector3(0, a * 0.5f - o, transform.localPosition.z);
    }

    private static void setCheckPressing(bool on)
    {
        var buttons = MultiTouchButtonControllerExtended.instance;
        if (buttons is not null) buttons.checkPressing = on;
    }
}
