using System.Diagnostics;
using Cavora.Engine;
using vantrel.Ads;
using Debug = Cavora.Engine.Debug;

namespace Cavora;

/// <summary>
/// The automatic test run: every level from 1 to 144 is played from its stored solution at high speed, one
/// level per visit of the "menu" screen, and each ends with one log line. The state outlives the screens.
/// </summary>
public sealed class TestMode : Behaviour
{
    public const string TEST_PREFIX = "TESTRUN - lvl ";
    public const int MAX_SPEED = 100;

    public static bool testEnabled;
    public static int currentLvl;
    public static int speed;
    public static Stopwatch stopWatch = new();
    public static bool reactiveAds;

    /// <summary>The last level of the run: 144, or the end of the share of one job of a split run.</summary>
    public static int lastLvl = ProgressString.LEVELS;

    /// <summary>The time scale of a test level: the run's speed, at most 100.</summary>
    public static int cappedSpeed => Math.Min(speed, MAX_SPEED);

    public static void initTest(int speed) => initTest(speed, 1, ProgressString.LEVELS);

    /// <summary>A run of the levels <paramref name="first"/> to <paramref name="last"/> only.</summary>
    public static void initTest(int speed, int first, int last)
    {
        testEnabled = true;
        currentLvl = first;
        lastLvl = last;
        TestMode.speed = speed;
        stopWatch = Stopwatch.StartNew();
    }

    public static void endTest()
    {
        Debug.Log(runTimeLine(stopWatch.Elapsed));
        testEnabled = false;
        Time.timeScale = 1;
        if (reactiveAds) AdsManager.EnableAds();
    }

    /// <summary>"RunTime " and the time as hh:mm:ss.cc.</summary>
    public static string runTimeLine(TimeSpan elapsed) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, "RunTime {0:00}:{1:00}:{2:00}.{3:00}",
            (int)elapsed.TotalHours, elapsed.Minutes, elapsed.Seconds, elapsed.Milliseconds / 10);

    public static string missingSolutionLine(int level) => TEST_PREFIX + level + " ??????";

    public static string deadLine(int level, int diamonds) => TEST_PREFIX + level + " DEAD " + diamonds;

    public static string completedLine(int level, int diamonds) => TEST_PREFIX + level + " COMPLETED " + diamonds;

    /// <summary>On each visit of the menu while the run is on, the next level is started as a tap on its tile would.</summary>
    protected override void Update()
    {
        if (!testEnabled) return;
        if (currentLvl > lastLvl)
        {
            endTest();
            return;
        }
        MenuController.instance!.clickGame(currentLvl++);
        enabled = false;
        if (AdsManager.AreEnabled()) reactiveAds = true;
        AdsManager.DisableAds();
    }
}
