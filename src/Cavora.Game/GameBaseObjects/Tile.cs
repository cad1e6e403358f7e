using Cavora.Engine;
using vantrel.EventManager;
using vantrel.Utils;

namespace Cavora;

/// <summary>One cell of the cave: a floor kind and at most one element standing on it.</summary>
public class Tile : Behaviour, ICanChange
{
    /// <summary>The eight neighbours: left, up, right, down, then up-left, up-right, down-right, down-left.</summary>
    private static readonly Point[] NEAR_OFFSETS =
    [
        new(-1, 0), new(0, 1), new(1, 0), new(0, -1),
        new(-1, 1), new(1, 1), new(1, -1), new(-1, -1),
    ];

    private static readonly EDirection[] DIRECTIONS = [EDirection.left, EDirection.up, EDirection.right, EDirection.down];

    /// <summary>The offsets of the four directions by their number, read on every step of every fall.</summary>
    private static readonly Point[] STEP = DIRECTIONS.Select(d => new Point(UtilTiled.xValue(d), UtilTiled.yValue(d))).ToArray();

    public EMapTile type;
    public SpriteRenderer spriteRenderer = null!;
    public Point pos;
    public ElementInterface? element;

    /// <summary>Enemies, and rocks rolling aside, only enter tiles where this holds.</summary>
    public bool enemyCanMove = true;

    /// <summary>True when a live element stands here; one whose object has been removed counts as none.</summary>
    public bool hasElement => Exists(element);

    protected override void Awake() => spriteRenderer = AddComponent<SpriteRenderer>();

    /// <summary>False once the grid of another level (or none) has taken this tile's place.</summary>
    public bool isInGrid =>
        pos.x < Map.map.GetLength(0) && pos.y < Map.map.GetLength(1) && Map.map[pos.x, pos.y] == this;

    public virtual void inicialize(Point pos, EMapTile type)
    {
        this.pos = pos;
        this.type = type;
    }

    public virtual bool tryMoveHere(CanMoveElement movingElement, EDirection direction) =>
        !hasElement || element!.tryMoveToThis(movingElement, direction);

    /// <summary>Wakes the elements on the eight tiles around this one, each on the clock with delay 0.</summary>
    public virtual void notifyOtherSomethingChange()
    {
        var clock = EventManager.instance!;
        foreach (var offset in NEAR_OFFSETS)
        {
            var near = Map.map[pos.x + offset.x, pos.y + offset.y];
            if (near.hasElement) clock.AddEvent(0, near.element!.somethingChangeAction);
        }
    }

    public virtual void somethingChange()
    {
        if (hasElement) element!.somethingChange();
    }

    /// <summary>The neighbour in <paramref name="direction"/>; the solid frame keeps interior tiles in bounds.</summary>
    public Tile getNextTile(EDirection direction)
    {
        var step = STEP[(int)direction];
        return Map.map[pos.x + step.x, pos.y + step.y];
    }

    /// <summary>Forgets <paramref name="toClear"/> only if it is still this tile's element.</summary>
    public void ClearElement(ElementInterface toClear)
    {
        if (element == toClear) element = null;
    }

    public Tile[] getNearTiles()
    {
        var tiles = new Tile[NEAR_OFFSETS.Length];
        for (var i = 0; i < tiles.Length; i++) tiles[i] = Map.map[pos.x + NEAR_OFFSETS[i].x, pos.y + NEAR_OFFSETS[i].y];
        return tiles;
    }

    /// <summary>
    /// The 5x5 square around this tile in four groups of six, one per direction d with e the next direction:
    /// P+d, P+d+e, P+d+2e, P+2d, P+2d+e, P+2d+2e. A solid tile on the inner ring shadows the cells behind it.
    /// </summary>
    public Tile?[] getNearTilesX2()
    {
        var tiles = new Tile?[24];
        for (var k = 0; k < DIRECTIONS.Length; k++)
        {
            var d = DIRECTIONS[k];
            var e = DIRECTIONS[(k + 1) % DIRECTIONS.Length];
            var side = at(d, 1, e, 0);
            var corner = at(d, 1, e, 1);
            var sideOpen = side.type != EMapTile.solid;
            var cornerOpen = corner.type != EMapTile.solid;
            var group = k * 6;
            tiles[group] = side;
            tiles[group + 1] = corner;
            if (cornerOpen) tiles[group + 2] = at(d, 1, e, 2);
            if (sideOpen) tiles[group + 3] = at(d, 2, e, 0);
            if (cornerOpen) tiles[group + 4] = at(d, 2, e, 1);
            if (cornerOpen && tiles[group + 2]!.type != EMapTile.solid) tiles[group + 5] = at(d, 2, e, 2);
        }
        return tiles;
    }

    /// <summary>A blast reaches this tile: the element reacts, then the neighbours hear of it.</summary>
    public void explode()
    {
        if (!hasElement) return;
        element!.explode();
        notifyOtherSomethingChange();
    }

    private Tile at(EDirection d, int dSteps, EDirection e, int eSteps) =>
        Map.map[pos.x + UtilTiled.xValue(d) * dSteps + UtilTiled.xValue(e) * eSteps,
                pos.y + UtilTiled.yValue(d) * dSteps + UtilTiled.yValue(e) * eSteps];
}
