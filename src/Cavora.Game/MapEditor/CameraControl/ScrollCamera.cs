/*
 * Each Update takes the finger state that EditorControls has gathered and either places the camera
 * from the start of the drag or pulls it back into range. updateLimits works out the scroll area
 * in world units from the grid, the zoom and the editor's panels; updateCameraLimits shrinks that
 * by half the view to the range of the camera's centre, which drag, springBack and checkLimits
 * share. After a zoom updateLimits has to run before checkLimits, the order
 * EditorController.afterZoom keeps.
 */
using Cavora.Engine;

namespace Cavora;

/// <summary>
/// Drags the editor camera with one finger inside the map's area, damped past its edges and gliding back once
/// the finger lifts.
/// </summary>
[ExecutionOrder(-100)]
public sealed class ScrollCamera : Behaviour
{
    public const float SPRING = 6f;

    public Rect limitesScroll;
    public Vector2 difference;

    /// <summary>Scrolling is off while this is above 0.</summary>
    public int dontAllowScroll;

    private float _maxXdistanceCamera;
    private float _minXdistanceCamera;
    private float _maxYdistanceCamera;
    private float _minYdistanceCamera;
    private bool _scrolling;
    private bool _fingerOnOverlay;
    private Vector2 _firstTouch;
    private Vector3 _firstCameraPosition;
    private EditorControls? _controls;

    public float maxX => _maxXdistanceCamera;
    public float minX => _minXdistanceCamera;
    public float maxY => _maxYdistanceCamera;
    public float minY => _minYdistanceCamera;

    private static Camera? camera => Camera.main;

    private static float aspect => (float)Screen.width / Screen.height;

    protected override void Awake()
    {
        _controls = GetComponent<EditorControls>();
        updateLimits();
        updateCameraLimits();
    }

    /// <summary>
    /// Calls are counted, so each needs its own enableScroll before dragging resumes; meanwhile the
    /// glide back stops too.
    /// </summary>
    public void disableScroll() => dontAllowScroll++;

    public void enableScroll() => dontAllowScroll--;

    /// <summary>
    /// The map with its frame, plus the room the palette takes below it, the bar above it and the saved-maps panel
    /// (or its tab) beside it, so every cell can be brought clear of them; widened to the view where it is smaller,
    /// which puts a map that fits in the middle of what they leave free.
    /// </summary>
    public void updateLimits()
    {
        var c = camera;
        var editor = EditorController.instance;
        var grid = editor?.editorGenerateMap;
        if (c is null || grid is null) return;
        // The orthographic size is half the view's height, so this turns shares of the window into
        // world units: at size 5 a share of 0.1 is 1 unit.
        var height = 2 * c.orthographicSize;
        var below = (editor!.paletteController?.heightShare ?? 0) * height;
        var above = EditorLayout.topShare * height;
        var left = EditorLayout.leftShare(editor.savePanelAppear) * height;
        // Cells are centred on whole numbers, so the map begins at -0.5; a frame of 0.1 on each
        // side gives the -0.6 and the 0.2.
        var limits = new Rect(-0.6f - left, -0.6f - below, grid.width + 0.2f + left, below + grid.height + 0.2f + above);
        var visibleWidth = height * aspect;
        if (limits.width < visibleWidth)
        {
            limits.x -= (visibleWidth - limits.width) / 2;
            limits.width = visibleWidth;
        }
        // Widening by half the gap at each end makes the camera's minimum and maximum equal, which
        // pins it: an area 8 high in a view of 10 starts 1 lower.
        if (limits.height < height)
        {
            limits.y -= (height - limits.height) / 2;
            limits.height = height;
        }
        limitesScroll = limits;
    }

    public void updateCameraLimits()
    {
        var o = camera?.orthographicSize ?? 5;
        _maxYdistanceCamera = limitesScroll.y + limitesScroll.height - o;
        _minYdistanceCamera = limitesScroll.y + o;
        _maxXdistanceCamera = limitesScroll.x + limitesScroll.width - o * aspect;
        _minXdistanceCamera = limitesScroll.x + o * aspect;
    }

    /// <summary>
    /// Clamps at once, without damping, against limitesScroll as it stands; only the range is
    /// recomputed for the current size.
    /// </summary>
    public void checkLimits()
    {
        var c = camera;
        if (c is null) return;
        updateCameraLimits();
        var p = c.transform.position;
        var x = MathF.Max(MathF.Min(p.x, _maxXdistanceCamera), _minXdistanceCamera);
        var y = MathF.Max(MathF.Min(p.y, _maxYdistanceCamera), _minYdistanceCamera);
        c.transform.position = new Vector3(x, y, p.z);
    }

    protected override void Update()
    {
        var c = camera;
        if (c is null || _controls is null) return;
        if (dontAllowScroll > 0)
        {
            _scrolling = false;
            return;
        }
        if (_controls.numTouches == 1) drag(c);
        else springBack(c);
    }

    protected override void OnDisable() => _scrolling = false;

    private void drag(Camera c)
    {
        if (!_scrolling)
        {
            // The start is taken once per drag and cleared by any other number of fingers, so the
            // finger left after a pinch starts afresh without a jump.
            _scrolling = true;
            _fingerOnOverlay = EditorTouchPainter.overOverlay(Input.GetTouch(0).position);
            _firstTouch = _controls!.posicion[0];
            _firstCameraPosition = c.transform.position;
            updateCameraLimits();
        }
        if (_fingerOnOverlay) return;
        var o = c.orthographicSize;
        difference = _controls!.posicion[0] - _firstTouch;
        // Measured from the start rather than the last frame, so damping never compounds. posicion
        // counts y downwards, hence the plus here and the minus for x; at size 5 a move of 0.1
        // down lifts the camera 1 unit.
        var y = damped(_firstCameraPosition.y + difference.y * o * 2, _minYdistanceCamera, _maxYdistanceCamera);
        var x = damped(_firstCameraPosition.x - difference.x * o * 2 * aspect, _minXdistanceCamera, _maxXdistanceCamera);
        c.transform.position = new Vector3(x, y, _firstCameraPosition.z);
    }

    /// <summary>
    /// Meets the edge without a step, then grows with the square root: 3 units past it show as 0.2.
    /// </summary>
    private static float damped(float v, float min, float max)
    {
        if (v > max) return max + (MathF.Sqrt(v - max + 1) - 1) / 5;
        if (v < min) return min - (MathF.Sqrt(min - v + 1) - 1) / 5;
        return v;
    }

    private void springBack(Camera c)
    {
        var p = c.transform.position;
        var dt = Time.deltaTime;
        c.transform.position = new Vector3(spring(p.x, _minXdistanceCamera, _maxXdistanceCamera, dt), spring(p.y, _minYdistanceCamera, _maxYdistanceCamera, dt), p.z);
        _scrolling = false;
    }

    /// <summary>
    /// Removes a share of the overshoot in proportion to the frame time, a tenth at 60 frames a
    /// second, so the glide slows near the edge.
    /// </summary>
    private static float spring(float v, float min, float max, float dt)
    {
        if (v > max) v += (v - max) * dt * -SPRING;
        if (v < min) v += (min - v) * dt * SPRING;
        return v;
    }
}
