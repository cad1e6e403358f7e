/*
 * Drives AdsManager through its static calls against a scripted network and fake HTTP, so that the
 * test decides when the device is online and when a load succeeds, fails, closes or rewards. The
 * helper create builds a configured manager, and started also waits for network set-up and
 * completes it. Tests then answer the waiting loads and check the ads' counters, the requests
 * still pending and the log lines. Time moves only through the host, which makes the waits between
 * interstitials exact.
 */
using Cavora.Engine;
using vantrel.Ads;

namespace Cavora.Common.Tests;

public sealed class AdsManagerTests : EngineTest
{
    /// <summary>
    /// Answers requests with status 200, from which the manager concludes that it is online.
    /// </summary>
    private readonly FakeHttp _http = new(op => op.Succeed(200, "", new Dictionary<string, string>()));
    private readonly ScriptedAdsNetwork _network = new();

    public override void Dispose()
    {
        _http.Dispose();
        base.Dispose();
    }

    private AdsManager create(Action<AdsManager>? configure = null)
    {
        var go = new GameObject("AdsManager");
        // The object stays inactive while the fields are set, so that the manager starts up at
        // SetActive(true) with the scripted network and the test's settings in place.
        go.SetActive(false);
        var ads = go.AddComponent<AdsManager>();
        ads.network = _network;
        ads.enableLogs = true;
        configure?.Invoke(ads);
        go.SetActive(true);
        return ads;
    }

    /// <summary>The manager once online and the network ready: the preloaded interstitial is asked for.</summary>
    private AdsManager started(Action<AdsManager>? configure = null)
    {
        var ads = create(configure);
        // Initialize stores its callback in ready, so a non-null value shows that the manager went
        // online and asked for set-up. Invoking the callback then plays the network's answer.
        Assert.True(host.RunUntil(() => _network.ready is not null, 600));
        _network.ready!();
        return ads;
    }

    private bool logged(string line) => log.Entries.Any(e => e.message == line);

    [Fact]
    public void OnceOnlineTheNetworkIsSetUpAndTheInterstitialPreloaded()
    {
        started(ads =>
        {
            ads.testDevices = true;
            ads.childDirectedTreatment = true;
        });

        // The 5 is the number of test device ids handed over, and True is the child-directed tag
        // set above.
        Assert.Equal(["configure 5 True", "initialize"], _network.calls);
        Assert.Equal([("interstitial", "cavora-house-interstitial")], _network.pending.Select(p => (p.kind, p.adUnitId)));
        Assert.True(logged("Loading the interstitial ad."));
    }

    [Fact]
    public void OfflineTheManagerWaitsAndNothingLoads()
    {
        // The online fake has to go first, so that the failing one answers the manager's
        // connection check.
        _http.Dispose();
        using var offline = new FakeHttp(op => op.Fail("offline"));
        create();
        host.RunFor(20);

        Assert.Empty(_network.calls);
        AdsManager.ShowInterstitial();
        Assert.True(logged("Interstitial ad is not ready yet."));
        // This load comes from ShowInterstitial itself: a show with no ad ready requests one,
        // although the network was never initialized here.
        Assert.Single(_network.pending);
    }

    [Fact]
    public void AShowBeforeAnyLoadStartsOneAndTheNextShowsIt()
    {
        create(ads => ads.preloadInterstitial = false);

        AdsManager.ShowInterstitial();
        Assert.True(logged("Interstitial ad is not ready yet."));
        // Answers the load that the refused show started; with preloading off there is no other.
        var ad = _network.succeed();
        Assert.True(logged("Interstitial ad loaded with response : scripted cavora-house-interstitial"));
        AdsManager.ShowInterstitial();

        Assert.Equal(1, ad.shown);
        Assert.True(logged("Showing interstitial ad."));
    }

    [Fact]
    public void TwoInterstitialsAreTwelveSecondsApartFromTheCloseOfTheFirst()
    {
        started();
        var first = _network.succeed();
        AdsManager.ShowInterstitial();
        // Thirty seconds on screen would use up the wait if it ran from the show; the refusal
        // below proves that it runs from the close.
        host.RunFor(30);
        first.close();
        Assert.True(first.destroyed);
        // Closing the first ad has already requested its successor, otherwise there would be no
        // load to answer.
        var second = _network.succeed();

        host.RunFor(5);
        AdsManager.ShowInterstitial();
        Assert.Equal(0, second.shown);
        // Five of the 12 seconds have passed since the close, which leaves 12 - 5 = 7.00.
        Assert.True(logged("ShowInterstitial: wait 7.00secs to show Ad"));

        // 5 + 7.1 = 12.1 seconds, just past the limit.
        host.RunFor(7.1);
        AdsManager.ShowInterstitial();
        Assert.Equal(1, second.shown);
    }

    [Fact]
    public void AFailedShowCountsAsACloseAndAFailedLoadIsRetriedOnTheNextShow()
    {
        started();
        _network.fail("no fill");
        Assert.True(logged("Interstitial ad failed to load an ad with error : no fill"));
        Assert.False(AdsManager.instance!.interstitialAdsManager!.isLoaded);

        // After the failed load this show only starts a new one; the next show displays its ad.
        AdsManager.ShowInterstitial();
        var ad = _network.succeed();
        AdsManager.ShowInterstitial();
        ad.failToShow();
        // The failed show has requested a replacement, which is loaded here so that only the wait
        // can hold back the next show.
        _network.succeed();
        AdsManager.ShowInterstitial();

        // No time has run since the failure, so the full 12 seconds are left.
        Assert.Contains(log.Entries, e => e.message.StartsWith("ShowInterstitial: wait 12.00", StringComparison.Ordinal));
    }

    [Fact]
    public void SwitchedOffNothingLoadsOrShowsAndHeldAdsWait()
    {
        started(ads => ads.preloadVideo = true);
        // Loads are answered oldest first: the interstitial here, then the rewarded ad on the next
        // line.
        var interstitial = _network.succeed();
        _network.succeed();
        Assert.True(AdsManager.IsRewardedAdLoaded());

        AdsManager.DisableAds();
        AdsManager.ShowInterstitial();
        AdsManager.LoadRewardedAd();
        var rewarded = false;
        AdsManager.ShowRewardedAd(() => rewarded = true);

        Assert.False(AdsManager.AreEnabled());
        // The rewarded ad loaded earlier is reported as not loaded while ads are off.
        Assert.False(AdsManager.IsRewardedAdLoaded());
        Assert.Equal(0, interstitial.shown);
        Assert.Empty(_network.pending);
        Assert.False(rewarded);

        AdsManager.EnableAds();
        AdsManager.ShowInterstitial();
        Assert.True(AdsManager.AreEnabled());
        // The interstitial held since before the switch-off is shown without another load.
        Assert.Equal(1, interstitial.shown);
    }

    [Fact]
    public void ARewardedAdRewardsAndTellsItsListeners()
    {
        var events = new List<string>();
        started(ads => ads.preloadInterstitial = false);
        AdsManager.SetRewardedAdLoadedListener(() => events.Add("loaded"));
        AdsManager.SetRewardedAdClosedListener(() => events.Add("closed"));
        // This callback must be dropped with the refused show; if it were kept, "too early" would
        // turn up in the events.
        AdsManager.ShowRewardedAd(() => events.Add("too early"));
        Assert.True(logged("Rewarded ad is not ready yet."));

        var ad = _network.succeed();
        AdsManager.ShowRewardedAd(() => events.Add("reward"));
        ad.earnReward();
        ad.close();

        Assert.Equal(["loaded", "reward", "closed"], events);
        // Closing the rewarded ad has requested the next one.
        Assert.Equal([("rewarded", "cavora-house-rewarded")], _network.pending.Select(p => (p.kind, p.adUnitId)));
    }

    [Fact]
    public void TheBannerIsAStripAtTheTopThatShowsOnlyWhileAdsAreOn()
    {
        started();
        AdsManager.LoadBannerAd();
        var banner = Assert.Single(_network.banners);
        Assert.Equal(EAdPosition.top, banner.position);
        Assert.True(banner.visible);

        AdsManager.HideBanner();
        AdsManager.DisableAds();
        // Ignored while ads are off, so the banner stays hidden.
        AdsManager.ShowBanner();
        Assert.False(banner.visible);
        AdsManager.EnableAds();
        AdsManager.ShowBanner();
        Assert.True(banner.visible);
        AdsManager.LoadBannerAd();
        Assert.Single(_network.banners);
        // The second load reuses the existing banner instead of creating another.
        Assert.Equal(2, banner.loads);
    }

    [Fact]
    public void WithTestAllDevicesEveryFormatUsesTheTestUnits()
    {
        var ads = create(a => a.testAllDevices = true);
        Assert.Equal(AdsData.adTestIdIntersticial, ads.interstitialAdsManager!.adID);
        Assert.Equal(AdsData.adTestIdVideo, ads.rewardedAdManager!.adID);
        Assert.Equal(AdsData.adTestIdBanner, ads.bannerAdManager!.adID);
        Assert.All(AdsData.testDevices, id => Assert.Matches("^[0-9A-F]{32}$", id));
    }

    [Fact]
    public void ALaterCopyRemovesItselfAndTheFirstKeepsItsState()
    {
        var first = started();
        var ad = _network.succeed();
        AdsManager.DisableAds();

        var second = new GameObject("AdsManager").AddComponent<AdsManager>();
        // The frame lets the copy's removal take effect before IsAlive is read.
        host.RunFrame();

        Assert.False(second.IsAlive);
        Assert.Same(first, AdsManager.instance);
        Assert.False(AdsManager.AreEnabled());
        Assert.Same(ad, first.interstitialAdsManager!.ad);
    }

    [Fact]
    public void WithoutAManagerEveryCallDoesNothing()
    {
        AdsManager.ShowInterstitial();
        AdsManager.NoSpamInterstitial(1);
        AdsManager.LoadInterstitialAd();
        AdsManager.ShowRewardedAd(() => { });
        AdsManager.LoadBannerAd();
        AdsManager.ShowBanner();
        AdsManager.HideBanner();
        AdsManager.DisableAds();
        AdsManager.EnableAds();
        AdsManager.Log("nobody listens");

        Assert.False(AdsManager.AreEnabled());
        Assert.False(AdsManager.IsRewardedAdLoaded());
        // Even Log leaves no entry without a manager.
        Assert.Empty(log.Entries);
    }
}
