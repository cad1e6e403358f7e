using Cavora.Engine;
using vantrel.Utils;

namespace Cavora;

/// <summary>
/// The edges of a grass cell, one value per side in "_Sides" (x left, y up, z right, w down): -0.1 no edge,
/// 0 an edge, growing towards 0.999 while the player digs in from that side.
/// </summary>
public sealed class TileBorder : Behaviour
{
    private const float NO_EDGE = -0.1f;
    private const float EDGE = 0f;
    private const string SIDES = "_Sides";

    public static readonly HashSet<EMapTile> hashSetBorders =
    [
        EMapTile.nothing, EMapTile.door, EMapTile.timeMachine, EMapTile.switchBlue, EMapTile.switchRed,
        EMapTile.switchYellow, EMapTile.teleportEntrance, EMapTile.teleportExit,
    ];

    public static readonly HashSet<EElement> hashSetBordersElements = [EElement.wall, EElement.grass];

    private static readonly EDirection[] SIDE_ORDER = [EDirection.left, EDirection.up, EDirection.right, EDirection.down];

    public SpriteRenderer sr = null!;
    public Tile tile = null!;
    private float _to;
    public float _time;
    public int animationTotalTime;
    public MaterialPropertyBlock block = new();
    public EDirection direction;

    protected override void Awake()
    {
        sr = GetComponent<SpriteRenderer>()!;
        tile = GetComponent<Grass>()!.tile!;
        setBorders(false, false, false, false);
    }

    /// <summary>The per-frame work is only the dig, so it is off until the player digs in.</summary>
    protected override void Start() => enabled = _to > 0;

    /// <summary>A side has an edge where open floor lies beyond it, unless wall or grass stands there.</summary>
    public void updateBorders()
    {
        var edges = new bool[SIDE_ORDER.Length];
        for (var i = 0; i < SIDE_ORDER.Length; i++)
        {
            var near = tile.getNextTile(SIDE_ORDER[i]);
            edges[i] = hashSetBorders.Contains(near.type)
                && (!near.hasElement || !hashSetBordersElements.Contains(near.element!.type));
        }
        setBorders(edges[0], edges[1], edges[2], edges[3]);
    }

    public void setBorders(bool left, bool up, bool right, bool down)
    {
        block.SetVector(SIDES, new Vector4(edgeValue(left), edgeValue(up), edgeValue(right), edgeValue(down)));
        sr.SetPropertyBlock(block);
    }

    public void animateBorder(EDirection direction, int animationTotalTime)
    {
        this.direction = direction;
        this.animationTotalTime = animationTotalTime;
        _to = 0.999f;
        _time = 0;
        enabled = true;
    }

    protected override void Update()
    {
        _time = System.Math.Min(_to, _time + Time.deltaTime / (animationTotalTime / 1000f));
        var sides = block.GetVector(SIDES);
        var eaten = _to * _time;
        switch (direction)
        {
            case EDirection.left: sides.x = eaten; break;
            case EDirection.up: sides.y = eaten; break;
            case EDirection.right: sides.z = eaten; break;
            case EDirection.down: sides.w = eaten; break;
        }
        block.SetVector(SIDES, sides);
        sr.SetPropertyBlock(block);
    }

    private static float edgeValue(bool edge) => edge ? EDGE : NO_EDGE;
}
