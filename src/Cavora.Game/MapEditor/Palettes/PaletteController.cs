using Cavora.Engine;
using vantrel.Buttons;

namespace Cavora;

/// <summary>
/// Owns the paint and bounds palettes, switches between them (which switches the editor's mode) once every finger
/// has lifted, and keeps the one in use along the bottom of the view whatever the zoom, laid out in the rows
/// <see cref="EditorLayout"/> picks for the window.
/// </summary>
[ExecutionOrder(-130)]
public sealed class PaletteController : Behaviour
{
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

    /// <summary>How many buttons the palette of the mode has.</summary>
    private int buttonCount => _paintPaletteActive ? _paintPalette?.elements.Length ?? 0 : _settingsPalette?.buttons.Length ?? 0;

    /// <summary>The height the palette of the mode takes along the bottom, as a share of the window's height.</summary>
    public float heightShare => EditorLayout.paletteShare(buttonCount);

    /// <summary>Lays the palette of the mode out for the window, grows it with the zoom and puts it on the view's bottom edge.</summary>
    public void updatePositionAndScale()
    {
        var camera = Camera.main;
        if (camera is null) return;
        var (rows, button) = EditorLayout.palette(buttonCount);
        if (_paintPaletteActive && _paintPalette is not null && _paintPalette.rows != rows) _paintPalette.arrange(rows);
        if (!_paintPaletteActive && _settingsPalette is not null && _settingsPalette.rows != rows) _settingsPalette.arrange(rows);
        var o = camera.orthographicSize;
        var a = button * 2 * o;
        transform.localScale = new Vector3(a, a, a);
        transform.localPosition = new Vector3(0, heightShare * o - o, transform.localPosition.z);
        savePanelController?.fitAbove(EditorLayout.paletteShare(_settingsPalette?.buttons.Length ?? 0) * ScreenWidgets.REFERENCE_HEIGHT);
    }

    private static void setCheckPressing(bool on)
    {
        var buttons = MultiTouchButtonControllerExtended.instance;
        if (buttons is not null) buttons.checkPressing = on;
    }
}
