/*
 * Drives the house ads through the real menu with the fake network online: interstitial cards, the
 * consent dialog, rewarded ads and the banner. The constructor turns the ads on in the
 * preferences, and each test then opens the menu one or more times and moves the host's clock. The
 * first menu loads an interstitial but shows none, so tests that need a card call firstMenu and
 * then open the menu again.
 */
using Cavora.Engine;
using vantrel.Ads;
using vantrel.Buttons;

namespace Cavora.Game.Tests;

/// <summary>The house ads of the real "menu" screen, online.</summary>
public sealed class HouseAdNetworkTests : MenuFixture, IDisposable
{
    /// <summary>
    /// Both values must be in place before a test opens the menu; the test for missing settings
    /// overwrites the preference afterwards.
    /// </summary>
    public HouseAdNetworkTests()
    {
        Network.online = true;
        PlayerPrefs.SetString(HouseAdNetwork.SETTING, "house");
    }

    /// <summary>
    /// Naming IDisposable again on the class makes a call through the interface land here instead
    /// of in the fixture. The online flag is static and would leak into other tests, and the
    /// fixture's own clean-up runs only because it is called from here.
    /// </summary>
    void IDisposable.Dispose()
    {
        Network.online = false;
        base.Dispose();
    }

    /// <summary>The first menu of the run, online long enough for the first interstitial to have loaded.</summary>
    private void firstMenu()
    {
        Open();
        Assert.True(host.RunUntil(() => AdsManager.instance?.interstitialAdsManager?.isLoaded == true, 600));
    }

    [Fact]
    public void TheFirstMenuShowsNoAdAndALaterOneShowsACardThatTheFirstFreshKeyCloses()
    {
        firstMenu();
        Assert.Null(HouseAds.card);

        // The key goes down before the card exists and is let go while it shows. That release must
        // not close the card; only a press begun afterwards does.
        InputEvents.KeyDown(KeyCode.Space);
        Open();
        var card = HouseAds.card;
        Assert.NotNull(card);
        Assert.False(MultiTouchButtonController.instance!.enabled);
        host.RunFrames(3);
        InputEvents.KeyUp(KeyCode.Space);
        host.RunFrame();
        Assert.NotNull(HouseAds.card);

        Press(KeyCode.Space);
        Assert.Null(HouseAds.card);
        Assert.True(MultiTouchButtonController.instance!.enabled);
        // Opening the menu a second time must not add a second manager.
        Assert.Single(EngineObject.FindObjectsOfType<AdsManager>());
    }

    [Fact]
    public void AnotherMenuWithinTwelveSecondsOfTheCloseShowsNoCardAndOneAfterThemDoes()
    {
        firstMenu();
        Open();
        // No key is pressed here: the card closes by itself once its time is up, and 0.1 s is the
        // margin.
        host.RunFor(HouseAdCard.SHOW_SECONDS + 0.1);
        Assert.Null(HouseAds.card);

        host.RunFor(6);
        Open();
        Assert.Null(HouseAds.card);

        // About 12.6 s have now passed since the close (0.1 + 6 + 6.5). The menu opened in between
        // must not restart the wait, or only 6.5 s would count.
        host.RunFor(6.5);
        Open();
        Assert.NotNull(HouseAds.card);
    }

    [Fact]
    public void LeavingTheScreenClosesTheCardAndTheNextAdLoads()
    {
        firstMenu();
        Open();
        // Kept so that the wait below can tell a newly loaded ad from the one already shown.
        var first = AdsManager.instance!.interstitialAdsManager!.ad;
        Assert.NotNull(HouseAds.card);

        Open();
        Assert.Null(HouseAds.card);
        Assert.True(host.RunUntil(() => AdsManager.instance!.interstitialAdsManager!.ad is { } ad && ad != first, 120));
    }

    [Theory]
    [InlineData("off")]
    [InlineData(null)]
    [InlineData("maybe")]
    public void WithoutTheSettingAskingForThemThereAreNoAds(string? setting)
    {
        // The constructor has stored "house", so the case of no setting has to delete the key.
        if (setting is null) PlayerPrefs.DeleteKey(HouseAdNetwork.SETTING);
        else PlayerPrefs.SetString(HouseAdNetwork.SETTING, setting);
        Open();
        host.RunFor(5);
        // The first menu shows no card even with ads on, so only a second one, opened after time
        // to load, proves anything.
        Open();

        Assert.Null(AdsManager.instance);
        Assert.Null(HouseAds.card);
        Assert.False(AdsManager.AreEnabled());
    }

    [Fact]
    public void TheConsentDialogShowsOnlyWhereConsentIsRequiredAndItsButtonRecordsTheAnswer()
    {
        Open();
        Assert.Null(GameObject.Find("HouseConsent"));
        Assert.Equal(EConsentStatus.notRequired, AdsManager.instance!.network!.consentStatus);

        // The running manager did not require consent, so it is removed and a new one is set up by
        // hand. The test flag is set before the next frame runs, and the dialog is there after
        // that frame.
        EngineObject.Destroy(AdsManager.instance.gameObject);
        host.RunFrame();
        var ads = HouseAds.create();
        ads.gameObject.AddComponent<UmpManager>().test = true;
        host.RunFrame();
        var dialog = GameObject.Find("HouseConsent");
        Assert.NotNull(dialog);

        Assert.False(MultiTouchButtonController.instance!.enabled);
        var ok = dialog!.GetComponentsInChildren<Cavora.Engine.Button>().Single();
        ok.onClick.Invoke();
        host.RunFrame();

        Assert.Null(GameObject.Find("HouseConsent"));
        Assert.True(MultiTouchButtonController.instance.enabled);
        Assert.Equal(1, PlayerPrefs.GetInt(HouseAdNetwork.CONSENT_KEY, 0));
        Assert.Equal(EConsentStatus.obtained, AdsManager.instance!.network!.consentStatus);
        // The recorded answer must hold for later menus, so the dialog does not come back.
        Open();
        host.RunFrame();
        Assert.Null(GameObject.Find("HouseConsent"));
    }

    [Fact]
    public void ARewardedCardRewardsWhenItClosesAndTheBannerIsAStripAtTheTop()
    {
        firstMenu();
        AdsManager.LoadRewardedAd();
        Assert.True(host.RunUntil(AdsManager.IsRewardedAdLoaded, 120));
        var rewarded = 0;
        AdsManager.ShowRewardedAd(() => rewarded++);
        // Showing the card earns nothing yet; the reward comes once, when the card closes.
        Assert.Equal(0, rewarded);
        host.RunFor(HouseAdCard.SHOW_SECONDS + 0.1);
        Assert.Equal(1, rewarded);

        AdsManager.LoadBannerAd();
        var band = GameObject.Find("HouseBanner")!.transform.Find("band")!.gameObject;
        Assert.True(band.activeInHierarchy);
        Assert.Equal(new Vector2(0.5f, 1), RectTransform.Of(band).anchorMin);
        AdsManager.HideBanner();
        Assert.False(band.activeInHierarchy);
    }
}
