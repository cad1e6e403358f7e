using Cavora.Engine;
using vantrel.EventManager;
using vantrel.Utils;

namespace Cavora.Game.Tests;

/// <summary>
/// A cave built from a tiny map string through the real "game" screen, run headless. The clock is started as the
/// first press would start it; frames are 1/64 s so game time adds up exactly.
/// </summary>
public sealed class Cave : IDisposable
{
    public const double FRAME_SECONDS = 1.0 / 64.0;

    public readonly MemoryLogSink log = new();
    public readonly HeadlessHost host;

    private readonly int _shownWidth;

    /// <summary>
    /// A cave of the given rows (top row first), with the player shut in a pen of solid rock on the right so
    /// he never takes part unless a test puts a <see cref="Miner"/> in.
    /// </summary>
    public Cave(params string[] rowsTopFirst) : this(withPen(rowsTopFirst), rowsTopFirst[0].Length)
    {
    }

    /// <summary>As above, with <paramref name="setup"/> run right after the level is built, before the clock runs.</summary>
    public Cave(Action setup, params string[] rowsTopFirst) : this(withPen(rowsTopFirst), rowsTopFirst[0].Length, setup: setup)
    {
    }

    /// <summary>A cave from a raw map string, shown whole.</summary>
    public Cave(string mapString, int shownWidth, int level = -1, double frameSeconds = FRAME_SECONDS, bool start = true,
                Action? setup = null)
    {
        _shownWidth = shownWidth;
        EngineLoop.Reset();
        Debug.AddSink(log);
        host = new HeadlessHost(frameSeconds);
        Util.CURRENT_MAP = level;
        Controls.touchSeen = false;
        MapLoader.mapStringOverride = mapString;
        GameScreen.Register();
        SceneManager.LoadSceneImmediate(GameScreen.Name);
        if (setup is not null) new GameObject("setup").AddComponent<Setup>().action = setup;
        host.RunFrame();
        if (start) Time.timeScale = 1;
    }

    public static EventManager clock => EventManager.instance!;

    /// <summary>Game time as the clock would read it now.</summary>
    public int time => clock.GetTargetTime();

    public Tile this[int x, int y] => Map.map[x, y];

    public ElementInterface? at(int x, int y) => Map.map[x, y].hasElement ? Map.map[x, y].element : null;

    public T at<T>(int x, int y) where T : ElementInterface =>
        Assert.IsType<T>(at(x, y), exactMatch: false);

    /// <summary>Runs frames until <paramref name="ms"/> more ms of game time have passed.</summary>
    public void run(int ms)
    {
        var until = time + ms;
        while (time < until) host.RunFrame();
    }

    /// <summary>Runs frames until game time reaches <paramref name="ms"/> since the level started.</summary>
    public void runUntil(int ms)
    {
        while (time < ms) host.RunFrame();
    }

    /// <summary>The elements of the interior, top row first, one line per row, '0' for none.</summary>
    public string picture() =>
        string.Join("\n", MapString.rowsTopFirst(MapString.describeElements()).Select(row => row[.._shownWidth]));

    /// <summary>Puts a test digger on an empty cell; it walks only when told to.</summary>
    public Miner placeMiner(int x, int y) =>
        (Miner)ElementInterface.createElement(Map.map[x, y], EElement.player, typeof(Miner));

    private static string withPen(string[] rowsTopFirst)
    {
        var rows = new string[rowsTopFirst.Length];
        for (var i = 0; i < rows.Length; i++) rows[i] = rowsTopFirst[i] + (i == rows.Length - 1 ? "15" : "11");
        return MapString.fromRows(rows);
    }

    public void Dispose()
    {
        Debug.RemoveSink(log);
        MapLoader.mapStringOverride = null;
        Map.map = new Tile[0, 0];
        Util.CURRENT_MAP = -1;
        EngineLoop.Reset();
    }

    /// <summary>Starts after the loader, so its action sees the new level before anything has moved.</summary>
    private sealed class Setup : Behaviour
    {
        public Action action = null!;

        protected override void Start() => action();
    }
}
