using Cavora.Engine;
using vantrel.Ads;
using vantrel.Utils;

namespace Cavora;

/// <summary>The game's developer words, handed to the word detector of the same object.</summary>
public sealed class Hack : Behaviour
{
    public const string TEST_RUN = "KQVO";
    public const string UNLOCK = "BRAVIX";
    public const string ADS_OFF = "FLUMP";
    public const string ADS_ON = "GORNIK";
    public const string RESET = "WHIZZBANG";

    protected override void Start()
    {
        var detector = GetComponent<HackDetector>()!;
        detector.AddHackDetectedListener(unlock);
        detector.AddWordHack(TEST_RUN, testAllLevels);
        detector.AddWordHack(UNLOCK, unlock);
        detector.AddWordHack(ADS_OFF, disableAds);
        detector.AddWordHack(ADS_ON, enableAds);
        detector.AddWordHack(RESET, resetData);
    }

    /// <summary>Every page open until the app ends; the flag is not stored.</summary>
    public void unlock()
    {
        MenuController.unlockHack = true;
        if (MenuController.instance is not { } menu) return;
        foreach (var page in menu.pages) page.updateWithPos(page.numPage);
    }

    public void unlock(int ignore) => unlock();

    public void testAllLevels(int speed) => TestMode.initTest(speed < 0 ? TestMode.MAX_SPEED : speed);

    public void disableAds(int param) => AdsManager.DisableAds();

    /// <summary>Ads switched on for this run, over the house network even where the setting keeps them off.</summary>
    public void enableAds(int param)
    {
        if (AdsManager.instance is null || !AdsManager.instance.IsAlive) PlatformObjects.buildAds();
        AdsManager.EnableAds();
    }

    /// <summary>Forgets the diamonds of one level, or of all with no number, mirrors that to the cloud and opens the menu again.</summary>
    public void resetData(int numMap)
    {
        if (numMap < 0)
        {
            for (var n = 1; n <= MenuController.NUM_LVLS; n++) PlayerPrefs.SetInt("DIAMONDS_MAP_" + n, 0);
            for (var i = 0; i < MenuController.NUM_PAGES; i++) PlayerPrefs.SetInt("DIAMONDS_WORLD_" + i, 0);
        }
        else
        {
            PlayerPrefs.SetInt("DIAMONDS_MAP_" + numMap, 0);
            Dat.updateWorldGems((numMap - 1) / MenuController.NUM_LVLS_PER_PAGE);
        }
        CavoraSaveGame.instance?.saveGame();
        SceneManager.LoadScene(MenuScreen.Name);
    }
}
