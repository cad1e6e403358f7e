using Cavora.Engine;

namespace Cavora;

/// <summary>
/// Keeps the live player in view: the camera only moves once the player leaves a box a fifth of the view across,
/// glides there, and stops at the map's frame, leaving room beside and below it for the pads and above it for the
/// counter; a cave smaller than the view stands in the middle of the window. While the player stands, one finger
/// (or the mouse) drags the view to look around.
/// </summary>
[ExecutionOrder(900)]
public sealed class PlayerCamera : Behaviour
{
    /// <summary>Part of the way to the target covered per second of real time.</summary>
    public const float FOLLOW_SPEED = 4f;

    /// <summary>The pads' reference width, as a fraction of the screen's height.</summary>
    public const float PAD_ROOM = 0.13333334f;

    /// <summary>The strip the counter and the top buttons take along the top, as a fraction of the screen's height.</summary>
    public const float HUD_ROOM = GameHudDesign.TOP_STRIP / ScreenWidgets.REFERENCE_HEIGHT;

    public float MAX_DIFF_X;
    public float MAX_DIFF_Y;
    public Transform? cameraTransform;
    public int mapWidth;
    public int mapHeight;
    public float cameraWidth;
    public float cameraHeight;
    public float cameraMinX;
    public float cameraMaxX;
    public float cameraMinY;
    public float cameraMaxY;
    public bool _touching;
    public Vector2 _lastTouch;
    public Movable? movableComponent;

    protected override void Awake() => cameraTransform = Camera.main?.transform;

    protected override void Start()
    {
        movableComponent = GetComponent<Movable>();
        updateCameraLimits();
        setCameraToPlayer();
    }

    protected override void OnDisable() => _touching = false;

    protected override void LateUpdate()
    {
        if (cameraTransform is null) return;
        var target = applyCameraLimits(getTargetPos());
        var f = Mathf.Clamp01(FOLLOW_SPEED * Time.unscaledDeltaTime);
        cameraTransform.position = Vector3.Lerp(cameraTransform.position, target, f);
    }

    /// <summary>The camera straight onto its target, without gliding (the start of a level, a jump back in time).</summary>
    public void setCameraToPlayer()
    {
        if (cameraTransform is not null) cameraTransform.position = applyCameraLimits(getTargetPos());
    }

    public void zoomChanged() => updateCameraLimits();

    /// <summary>
    /// The view's half sizes, the dead zone, and the range of the view's centre: a cave bigger than the view may be
    /// looked at up to its frame, with room beside and below it for the pads and above it for the counter and the
    /// top buttons; a cave that fits stands still in the middle of the window.
    /// </summary>
    public void updateCameraLimits()
    {
        var size = Camera.main?.orthographicSize ?? 5f;
        var aspect = (float)Screen.width / Screen.height;
        cameraHeight = size;
        cameraWidth = size * aspect;
        MAX_DIFF_X = cameraWidth / 5;
        MAX_DIFF_Y = cameraHeight / 5;
        mapWidth = Map.map.GetLength(0);
        mapHeight = Map.map.GetLength(1);

        var controls = Controls.instance;
        // Pads out of sight (a player on the keys, or the setting) need no room.
        var k = controls is null ? 1f : controls.padsShown ? controls.leftPad.transform.localScale.x : 0;
        var visibleWidth = 2 * size * aspect;
        var p = PAD_ROOM / aspect;
        if (Dat.controlType == 0) p *= 2;
        var padBelow = k * PAD_ROOM * 2 * size;
        // The frame's own column and row may lie under a pad: the cave inside it stays clear.
        (cameraMinY, cameraMaxY) = axisLimits(mapHeight, cameraHeight, MathF.Max(padBelow - 1, 0), HUD_ROOM * 2 * size);
        // The pads sit in the bottom corners: a cave standing clear above them needs no room beside them.
        var clearAbovePads = cameraMinY == cameraMaxY && cameraMinY - cameraHeight + padBelow <= -0.5f;
        var padSide = clearAbovePads ? 0 : MathF.Max(k * p * visibleWidth - 1, 0);
        var leftPad = Dat.controlType == 0 && controls is { lastWasLeftControls: true };
        (cameraMinX, cameraMaxX) = axisLimits(mapWidth, cameraWidth, leftPad ? padSide : 0, leftPad ? 0 : padSide);
    }

    /// <summary>
    /// The range of the view's centre along one axis of <paramref name="cells"/> tiles (centres at whole numbers), the
    /// view reaching <paramref name="half"/> either way and allowed past the frame by the room at either end. A cave
    /// shorter than that stands in the middle of what the rooms leave free.
    /// </summary>
    private static (float min, float max) axisLimits(int cells, float half, float lowRoom, float highRoom)
    {
        var min = half - 0.5f - lowRoom;
        var max = cells - 0.5f - half + highRoom;
        if (min <= max) return (min, max);
        var middle = (cells - 1) / 2f + (highRoom - lowRoom) / 2;
        return (middle, middle);
    }

    public Vector3 applyCameraLimits(Vector3 pos) =>
        new(Mathf.Clamp(pos.x, cameraMinX, cameraMaxX), Mathf.Clamp(pos.y, cameraMinY, cameraMaxY), pos.z);

    /// <summary>The view's centre moved just enough to bring the player back inside the dead zone.</summary>
    public Vector3 getCameraCenterPlayerPosition()
    {
        var pos = cameraTransform?.position ?? Vector3.zero;
        if (Player.instance is not { } player || !Exists(player.movable)) return pos;
        var p = player.movable.GetCurrentPosition();
        var x = pos.x;
        var y = pos.y;
        if (p.x - x >= MAX_DIFF_X) x = p.x - MAX_DIFF_X;
        else if (p.x - x <= -MAX_DIFF_X) x = p.x + MAX_DIFF_X;
        if (p.y - y >= MAX_DIFF_Y) y = p.y - MAX_DIFF_Y;
        else if (p.y - y <= -MAX_DIFF_Y) y = p.y + MAX_DIFF_Y;
        return new Vector3(x, y, pos.z);
    }

    /// <summary>Where the view wants to be this frame: pulled by a finger while the player stands, else following him.</summary>
    public Vector3 getTargetPos()
    {
        var pos = cameraTransform?.position ?? Vector3.zero;
        if (_touching)
        {
            _touching = !playerMoving && Input.touchCount == 1 && (Controls.instance?.buttonsDown ?? 0) <= 0;
            if (!_touching) return pos;
            var now = touchWorldPoint();
            return new Vector3(pos.x + _lastTouch.x - now.x, pos.y + _lastTouch.y - now.y, pos.z);
        }
        if (Input.touchCount == 1 && !playerMoving)
        {
            _touching = true;
            _lastTouch = touchWorldPoint();
        }
        return getCameraCenterPlayerPosition();
    }

    private bool playerMoving => Exists(movableComponent) && movableComponent!.isMoving;

    private static Vector2 touchWorldPoint()
    {
        var touch = Input.GetTouch(0).position;
        var world = Camera.main?.ScreenToWorldPoint(new Vector3(touch.x, touch.y, 0)) ?? Vector3.zero;
        return new Vector2(world.x, world.y);
    }
}
