using System.Collections;
using System.Globalization;
using Cavora.Engine;
using vantrel.Ads;
using vantrel.EventManager;
using vantrel.Utils;
using Random = Cavora.Engine.Random;

namespace Cavora;

/// <summary>
/// Reads the map string of the level being played, builds the framed grid and its elements, seeds the global
/// generator for the level, and rebuilds it all on a restart.
/// </summary>
public sealed class MapLoader : Behaviour
{
    public static MapLoader? instance;

    /// <summary>When set, played instead of the packaged level or the editor's map (the command-line tool uses it).</summary>
    public static string? mapStringOverride;

    /// <summary>How much of a map or replay the log repeats: the largest cave whole, a pasted novel cut short.</summary>
    public const int ECHO_CHARS = 12_000;

    /// <summary>Levels whose seed is their own number; for the others of the first five pages it is 0.</summary>
    private static readonly int[] SEED_IS_LEVEL =
        [9, 10, 12, 14, 19, 25, 27, 28, 33, 35, 39, 44, 45, 47, 48, 49, 50, 52, 53, 55, 57, 59, 60, 61, 63, 65, 71, 74, 75, 77, 78, 82, 83, 90];

    /// <summary>Later levels that reuse the seed of the level 18 before them.</summary>
    private static readonly int[] SEED_IS_LEVEL_MINUS_18 =
        [91, 92, 94, 95, 96, 98, 99, 100, 103, 104, 105, 106, 108, 109, 111, 112, 116, 117, 118, 120, 121, 122, 123, 124, 128, 129, 132, 138, 140, 141, 144];

    public int width;
    public int height;
    public GameObject[,] mapObjs = new GameObject[0, 0];
    public GameObject? map;
    private bool _hasPlayer;

    /// <summary>A restart is under way: the old level is going and the new one not built yet.</summary>
    public bool reloading;
    private bool _hasKey;

    /// <summary>The teleport tiles of the level, in the order they were built.</summary>
    public readonly List<TeleportEntrance> teleportEntrance = new();
    public readonly List<TeleportExit> teleportExit = new();

    public readonly Dictionary<char, EMapTile> dicLoadMapTileConverter = new(MapString.tileOfChar);
    public readonly Dictionary<char, EElement> dicLoadElementConverter = new(MapString.elementOfChar);

    public readonly Dictionary<EMapTile, Type> dicTileType = new()
    {
        [EMapTile.solid] = typeof(Solid),
        [EMapTile.door] = typeof(Door),
        [EMapTile.switchBlue] = typeof(SwitchButton),
        [EMapTile.switchRed] = typeof(SwitchButton),
        [EMapTile.switchYellow] = typeof(SwitchButton),
        [EMapTile.switchBoxBlue] = typeof(SwitchBlock),
        [EMapTile.switchBoxRed] = typeof(SwitchBlock),
        [EMapTile.switchBoxYellow] = typeof(SwitchBlock),
        [EMapTile.teleportEntrance] = typeof(TeleportEntrance),
        [EMapTile.teleportExit] = typeof(TeleportExit),
        [EMapTile.timeMachine] = typeof(TimeMachine),
    };

    protected override void Start()
    {
        instance = this;
        if (Util.CURRENT_MAP != -1) PlayerPrefs.SetInt("LAST_LEVEL_PLAYED", Util.CURRENT_MAP);
        init(false);
        if (MenuController.unlockHack) GameHackKeyboard.iniHackKeyboard();
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void init(bool restarting)
    {
        Random.InitState(getMapRandomInitState());
        Time.timeScale = 0;
        if (Controls.instance is not null) Controls.instance.buttonsDown = 0;
        SwitchBlock.restartColours();
        SwitchButton.restartColours();
        map = new GameObject("map");
        map.transform.SetParent(transform, false);
        var mapString = getMapString();
        if (string.IsNullOrEmpty(mapString))
        {
            Controls.instance?.hideControls();
            return;
        }
        var problem = MapString.findProblem(mapString);
        if (problem is not null)
        {
            Debug.LogError("The map can't be built: " + problem);
            Controls.instance?.hideControls();
            return;
        }
        if (TestMode.testEnabled) Controls.instance?.hideControls();
        else if (!Rewind.rebuilding) Debug.Log("LoadingMap: " + LogText.OneLine(mapString.TrimEnd(), ECHO_CHARS));
        Counter.restartCounter(MapString.diamondsOffered(mapString));
        GameButtonsController.instance?.restart();
        if (restarting)
        {
            // A jump through the time machine made in slow mode stays in slow mode.
            var keepSlow = TimeMachine.returningInTime && ModeManager.instance?.mode == ModeManager.EMode.slow;
            ModeManager.instance?.restart();
            if (keepSlow) ModeManager.instance!.initSlowMode();
            EventManager.instance!.Restart();
        }
        loadMap(mapString);
    }

    public string? getMapString()
    {
        if (mapStringOverride is not null) return mapStringOverride;
        if (Util.CURRENT_MAP == -1) return Util.EDITOR_MAP;
        return Resources.Load<TextAsset>("Maps/map" + Util.CURRENT_MAP.ToString(CultureInfo.InvariantCulture))?.text;
    }

    public static int getMapRandomInitState()
    {
        var level = Util.CURRENT_MAP;
        if (Array.IndexOf(SEED_IS_LEVEL, level) >= 0) return level;
        if (Array.IndexOf(SEED_IS_LEVEL_MINUS_18, level) >= 0) return level - 18;
        return 0;
    }

    public void loadMap(string mapData)
    {
        width = MapString.interiorWidth(mapData) + 2;
        height = MapString.interiorHeight(mapData) + 2;
        var cells = mapData.AsSpan(MapString.HEADER_LENGTH);
        teleportEntrance.Clear();
        teleportExit.Clear();
        createCellObjects();
        Map.map = new Tile[width, height];
        createTiles(cells);
        if (!createElements(cells)) return;
        connectTeleports();
        ensurePlayer();
        pointCamera();
    }

    /// <summary>The camera's zoom and pinch follow the new player.</summary>
    private static void pointCamera()
    {
        if (Camera.main is not { } camera) return;
        camera.GetComponent<GameCameraScale>()?.assignCameraPlayer();
        camera.GetComponent<RotationControls>()?.assignPlayerControl();
    }

    public EMapTile getMapTile(char c)
    {
        if (dicLoadMapTileConverter.TryGetValue(c, out var type)) return type;
        if (c >= 'a' && c <= 'm') return EMapTile.teleportEntrance;
        if (c >= 'n') return EMapTile.teleportExit;
        return EMapTile.nothing;
    }

    public EElement getElementType(char c) => dicLoadElementConverter.GetValueOrDefault(c, EElement.nothing);

    public static void setMapPosition(GameObject obj, int x, int y) => obj.transform.position = new Vector3(x, y, 0);

    public Tile createTile(GameObject obj, int x, int y, EMapTile type)
    {
        var tile = (Tile)obj.AddComponent(dicTileType.GetValueOrDefault(type, typeof(Tile)));
        tile.inicialize(new Point(x, y), type);
        Map.map[x, y] = tile;
        return tile;
    }

    public void restart() => StartCoroutine(restartRoutine());

    /// <summary>Removes the level, waits two ends of frame, then builds it again from game time 0.</summary>
    public IEnumerator restartRoutine()
    {
        reloading = true;
        if (map is not null && map.IsAlive)
        {
            Destroy(map);
            yield return new WaitForEndOfFrame();
        }
        if (!TimeMachine.returningInTime)
        {
            AdsManager.ShowInterstitial();
            if (Rewind.instance is { } rewind) rewind.rewinds = 0;
        }
        yield return new WaitForEndOfFrame();
        EventManager.instance!.Restart();
        reloading = false;
        init(true);
    }

    /// <summary>The reload of a restart done at once, inside this frame: a rewind builds the level again through it.</summary>
    public void rebuildNow()
    {
        // Out of the grid first, so the departing grass does not dress its neighbours' edges on its way out.
        Map.map = new Tile[0, 0];
        if (map is not null && map.IsAlive) DestroyImmediate(map);
        EventManager.instance!.Restart();
        init(true);
    }

    /// <summary>Each entrance leads to the first exit with its number; an entrance without one leads nowhere.</summary>
    public void connectTeleports()
    {
        foreach (var entrance in teleportEntrance)
            entrance.teleportExit = teleportExit.Find(exit => exit.connection == entrance.connection);
    }

    /// <summary>Teleports are numbered by their letter: 'a' to 'm' for entrances, 'n' on for exits.</summary>
    private void registerTeleport(Tile tile, char c)
    {
        switch (tile)
        {
            case TeleportExit exit:
                exit.connection = c - 'n';
                teleportExit.Add(exit);
                break;
            case TeleportEntrance entrance:
                entrance.connection = c - 'a';
                teleportEntrance.Add(entrance);
                break;
        }
    }

    private void createCellObjects()
    {
        mapObjs = new GameObject[width, height];
        for (var x = 0; x < width; x++)
        {
            for (var y = 0; y < height; y++)
            {
                var cell = new GameObject($"{x:00} - {y:00}");
                cell.transform.SetParent(map!.transform, false);
                mapObjs[x, y] = cell;
            }
        }
    }

    private void createTiles(ReadOnlySpan<char> cells)
    {
        var index = 0;
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                setMapPosition(mapObjs[x, y], x, y);
                if (x == 0 || y == 0 || x == width - 1 || y == height - 1) createTile(mapObjs[x, y], x, y, EMapTile.solid);
                else
                {
                    var c = cells[index++];
                    registerTeleport(createTile(mapObjs[x, y], x, y, getMapTile(c)), c);
                }
            }
        }
    }

    /// <summary>Bottom row first, left to right; false when a second player stopped the pass.</summary>
    private bool createElements(ReadOnlySpan<char> cells)
    {
        _hasPlayer = false;
        _hasKey = false;
        var index = 0;
        for (var y = 1; y < height - 1; y++)
        {
            for (var x = 1; x < width - 1; x++)
            {
                var kind = getElementType(cells[index++]);
                if (kind == EElement.nothing) continue;
                if (kind == EElement.player)
                {
                    if (_hasPlayer) return false;
                    _hasPlayer = true;
                }
                ElementInterface.createElement(Map.map[x, y], kind);
                if (kind == EElement.key) _hasKey = true;
            }
        }
        return true;
    }

    /// <summary>A map without a player gets one on a tile chosen by the level's seed.</summary>
    private void ensurePlayer()
    {
        if (!_hasPlayer)
        {
            var x = Random.Range(1, width - 1);
            var y = Random.Range(1, height - 1);
            var tile = Map.map[x, y];
            // Gone at once, so the displaced element's first fall check can never move it.
            if (tile.hasElement) DestroyImmediate(tile.element!.gameObject);
            ElementInterface.createElement(tile, EElement.player);
        }
        if (!_hasKey) Door.instance?.open();
    }
}
