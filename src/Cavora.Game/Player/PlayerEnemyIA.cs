using Cavora.Engine;
using vantrel.EventManager;
using vantrel.Utils;

namespace Cavora;

/// <summary>
/// The path search every player carries for the chasing spiders: a breadth-first flood over a 19x19 window centred
/// on the player, which hands the first chasing spider it reaches up to three moves towards him. The window is
/// never cleared; each search stamps cells with numbers above the last search's, so old stamps fade by arithmetic.
/// </summary>
public sealed class PlayerEnemyIA : Behaviour
{
    public const int MAX_DIRECTION_SAVE = 3;
    public const int MAX_TIME_BETWEEN_SEARCHS = 500;

    /// <summary>Half the window's side; cells are expanded up to one step less than this.</summary>
    public const int MAX_SEARCH = 9;
    public const int LOGIC_MAP_SIZE = 19;

    /// <summary>A cell whose stamp is this close below the one being handed out has been reached already.</summary>
    private const int REACHED = 128;

    /// <summary>How far each search's stamps lie above the last one's.</summary>
    private const int SEARCH_STAMP_STEP = 129;

    /// <summary>The flood's order of relative directions: front, left, right, back.</summary>
    public static readonly IReadOnlyDictionary<EDirection, EDirection> dicNextDirection = new Dictionary<EDirection, EDirection>
    {
        [EDirection.up] = EDirection.left,
        [EDirection.left] = EDirection.right,
        [EDirection.right] = EDirection.down,
    };

    private static readonly EDirection[] EXPAND_ORDER = [EDirection.left, EDirection.up, EDirection.right, EDirection.down];

    public readonly int[,] logicMap = new int[LOGIC_MAP_SIZE, LOGIC_MAP_SIZE];

    /// <summary>Stamp of the player's own cell in the current search.</summary>
    public int initNum = -128;

    /// <summary>The next layer of the flood, in window coordinates.</summary>
    public List<Point> nextPointsToExpand = new();

    /// <summary>The current search has found a chasing spider.</summary>
    public bool enc;

    /// <summary>Game time of the last search.</summary>
    public int lastSearch = -MAX_TIME_BETWEEN_SEARCHS;

    public ElementInterface selfElement = null!;

    /// <summary>The layer being expanded; swapped with the next one so a search allocates nothing.</summary>
    private List<Point> _expanding = new();

    /// <summary>Cave position of window cell (0, 0) in the current search.</summary>
    private Point _origin;

    protected override void Awake() => selfElement = GetComponent<ElementInterface>()!;

    /// <summary>One search around this player, at most every 500 ms of game time and only while a live player plays.</summary>
    public void findEnemies()
    {
        if (Player.instance is null) return;
        var now = EventManager.instance!.GameTime;
        if (now - lastSearch < MAX_TIME_BETWEEN_SEARCHS) return;
        lastSearch = now;
        initNum += SEARCH_STAMP_STEP;
        var num = initNum;
        var centre = selfElement.tile!.pos;
        _origin = new Point(centre.x - MAX_SEARCH, centre.y - MAX_SEARCH);
        nextPointsToExpand.Clear();
        nextPointsToExpand.Add(new Point(MAX_SEARCH, MAX_SEARCH));
        enc = false;
        while (true)
        {
            (_expanding, nextPointsToExpand) = (nextPointsToExpand, _expanding);
            nextPointsToExpand.Clear();
            foreach (var p in _expanding)
            {
                expand(p.x, p.y, num);
                if (enc) break;
            }
            if (nextPointsToExpand.Count == 0) return;
            num++;
            if (enc) return;
        }
    }

    /// <summary>Reaches one window cell at stamp <paramref name="num"/>; any element stops the flood there.</summary>
    public void expand(int x, int y, int num)
    {
        if (num - logicMap[x, y] < REACHED) return;
        if (num - initNum > MAX_SEARCH - 1) return;
        if (num != initNum)
        {
            var t = Map.map[_origin.x + x, _origin.y + y];
            if (!t.enemyCanMove) return;
            if (t.hasElement)
            {
                if (t.element is Enemy2 enemy)
                {
                    founded(x, y, num, enemy);
                    logicMap[x, y] = num;
                    enc = true;
                }
                return;
            }
        }
        logicMap[x, y] = num;
        foreach (var d in EXPAND_ORDER) nextPointsToExpand.Add(new Point(x + UtilTiled.xValue(d), y + UtilTiled.yValue(d)));
    }

    /// <summary>Hands the spider at window cell (x, y) its first moves back along the flood towards the player.</summary>
    public void founded(int x, int y, int lastNum, Enemy2 enemy)
    {
        enemy.playerDirections.Clear();
        backDirection(x, y, lastNum, enemy._lastDirection, enemy.playerDirections);
        enemy.following = this;
    }

    /// <summary>
    /// Walks from stamp <paramref name="num"/> down the stamps towards the player, preferring to keep the heading,
    /// then left, right and back, until three moves are listed or the next one enters the player's tile.
    /// </summary>
    public void backDirection(int x, int y, int num, EDirection lastDir, List<EDirection> directions)
    {
        while (true)
        {
            var target = num - 1;
            var relative = EDirection.up;
            var d = Enemy.absoluteDirection(lastDir, relative);
            while (logicMap[x + UtilTiled.xValue(d), y + UtilTiled.yValue(d)] != target)
            {
                relative = dicNextDirection[relative];
                d = Enemy.absoluteDirection(lastDir, relative);
            }
            directions.Add(d);
            if (directions.Count == MAX_DIRECTION_SAVE || target == initNum) return;
            x += UtilTiled.xValue(d);
            y += UtilTiled.yValue(d);
            lastDir = d;
            num = target;
        }
    }
}
