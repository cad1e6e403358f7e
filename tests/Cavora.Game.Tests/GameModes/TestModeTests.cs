/*
 * Drives the automatic level run through the headless engine: the menu scene starts a level, the
 * registered game scene sends control straight back to the menu, and the two alternate until the
 * run is over. The constructor resets the engine before it registers scenes, and Dispose restores
 * the statics in TestMode and Util that would otherwise leak into later tests.
 */
using Cavora.Engine;

namespace Cavora.Game.Tests;

public sealed class TestModeTests : IDisposable
{
    private readonly MemoryLogSink _log = new();
    private readonly HeadlessHost _host = new();
    private readonly List<int> _played = new();

    public TestModeTests()
    {
        EngineLoop.Reset();
        Debug.AddSink(_log);
        MenuScreen.Register();
        // A stand-in level that ends at once, as a death or a finish in the test run would.
        SceneManager.Register(GameScreen.Name, () =>
        {
            _played.Add(Util.CURRENT_MAP);
            SceneManager.LoadScene(MenuScreen.Name);
        });
    }

    public void Dispose()
    {
        TestMode.testEnabled = false;
        Debug.RemoveSink(_log);
        Util.CURRENT_MAP = -1;
        Util.CURRENT_WORLD = 0;
        EngineLoop.Reset();
    }

    [Fact]
    public void Each_visit_of_the_menu_starts_the_next_level_and_the_run_ends_after_level_144()
    {
        TestMode.initTest(100);
        // Starting at 142 leaves three levels before the end, so 20 frames are enough for the
        // whole run.
        TestMode.currentLvl = 142;
        SceneManager.LoadSceneImmediate(MenuScreen.Name);
        _host.RunFrames(20);

        Assert.Equal(new[] { 142, 143, 144 }, _played);
        Assert.Equal(7, Util.CURRENT_WORLD);
        Assert.False(TestMode.testEnabled);
        Assert.Single(_log.Messages, m => System.Text.RegularExpressions.Regex.IsMatch(m, @"^RunTime \d\d:\d\d:\d\d\.\d\d$"));
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void The_run_switches_the_ads_off_and_back_on_when_it_ends()
    {
        HouseAds.create();
        var enabledWhilePlaying = new List<bool>();
        // Takes the place of the game scene from the constructor and samples the ads switch during
        // a level; levels 143 and 144 give the two entries expected below.
        SceneManager.Register(GameScreen.Name, () =>
        {
            enabledWhilePlaying.Add(vantrel.Ads.AdsManager.AreEnabled());
            SceneManager.LoadScene(MenuScreen.Name);
        });
        TestMode.initTest(100);
        TestMode.currentLvl = 143;
        SceneManager.LoadSceneImmediate(MenuScreen.Name);
        _host.RunFrames(20);

        Assert.Equal([false, false], enabledWhilePlaying);
        Assert.False(TestMode.testEnabled);
        Assert.True(vantrel.Ads.AdsManager.AreEnabled());
    }
}
