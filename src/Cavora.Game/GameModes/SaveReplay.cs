using Cavora.Engine;
using vantrel.EventManager;
using vantrel.Utils;

namespace Cavora;

/// <summary>
/// Records the attempt as a replay string: each order (a step, a dynamite set down) is written as the game time
/// in ms since the previous order, then its character, for example 1500R260R500z.
/// </summary>
public sealed class SaveReplay : Behaviour
{
    public string events = "";

    /// <summary>Where the orders of each attempt after a time-machine jump begin in <see cref="events"/>.</summary>
    public readonly List<int> attemptStarts = new();
    private int lastEventTime;

    protected override void Start() => restart();

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.M)) saveReplay();
    }

    public void addEvent(EDirection dir) => addEvent(ReplayMode.dicDirChar[dir]);

    public void addEvent(char e)
    {
        var now = EventManager.instance!.GameTime;
        events += (now - lastEventTime).ToString(System.Globalization.CultureInfo.InvariantCulture) + e;
        lastEventTime = now;
    }

    /// <summary>Appends an earlier attempt's orders as they are; the clock of the new attempt starts again at 0.</summary>
    public void addEvents(string s) => events += s;

    /// <summary>
    /// The jump's start of a new attempt: the earlier attempt, just appended, keeps the starts of its own jumps, and
    /// the new orders begin after it.
    /// </summary>
    public void beginJumpedAttempt(IEnumerable<int> earlierStarts)
    {
        attemptStarts.Clear();
        attemptStarts.AddRange(earlierStarts);
        attemptStarts.Add(events.Length);
    }

    public void restart()
    {
        events = "";
        lastEventTime = 0;
        attemptStarts.Clear();
    }

    public string getReplayString() => events;

    /// <summary>Keeps the attempt under "RECORD_" and the level number.</summary>
    public void saveReplay() => PlayerPrefs.SetString("RECORD_" + Util.CURRENT_MAP, events);

    /// <summary>Where the attempt that set a level's best is kept, beside the last finished one.</summary>
    public const string BEST_RECORD = "BEST_RECORD_";

    /// <summary>Keeps the finished attempt as the level's best run when it raised the best, or when the level has none kept yet.</summary>
    public void saveBestReplay(bool raisedTheBest)
    {
        var key = BEST_RECORD + Util.CURRENT_MAP;
        if (raisedTheBest || !PlayerPrefs.HasKey(key)) PlayerPrefs.SetString(key, events);
    }
}
