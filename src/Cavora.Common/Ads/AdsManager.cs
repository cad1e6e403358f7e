/*
 * Routes the game's ad calls to one manager for each format, held by a single component that
 * outlives its scene. Awake claims the static instance and builds the format managers; Start then
 * waits for a connection, initializes the network and preloads. The static calls reach the
 * instance through two filters: one needs a live manager, the other also needs ads to be enabled.
 */
using System.Collections;
using Cavora.Engine;
using vantrel.Utils;

namespace vantrel.Ads;

/// <summary>
/// The game's one way to ads: static calls that do nothing without a live manager or while ads are switched off.
/// One manager lives for the whole run; a later copy removes itself. Once online it sets the network up and loads
/// the formats asked to be ready.
/// </summary>
public sealed class AdsManager : Behaviour
{
    public static AdsManager? instance;

    /// <summary>The ad network; set when the manager is put in its screen.</summary>
    public IAdsNetwork? network;

    public AdsConfiguration adsData = new();
    public bool childDirectedTreatment;
    public bool preloadInterstitial = true;
    public bool preloadVideo;
    public bool preloadBanner;
    public bool testDevices;
    public bool testAllDevices;
    public bool enableLogs;
    public InterstitialAdsManager? interstitialAdsManager;
    public BannerAdManager? bannerAdManager;
    public RewardedAdManager? rewardedAdManager;
    public bool isEnabled = true;

    protected override void Awake()
    {
        if (instance is not null && instance.IsAlive)
        {
            Destroy(gameObject);
            return;
        }
        // Must come before the ids are read below, because AdsData looks up the configuration and
        // the test switch through instance.
        instance = this;
        transform.SetParent(null, true);
        DontDestroyOnLoad(gameObject);
        // Looks the network up at each use, so it may be assigned after Awake has run.
        Func<IAdsNetwork?> sdk = () => network;
        interstitialAdsManager = new InterstitialAdsManager(sdk, AdsData.IntersticialId());
        bannerAdManager = new BannerAdManager(sdk, AdsData.BannerId());
        rewardedAdManager = new RewardedAdManager(sdk, AdsData.VideoId());
    }

    protected override void Start()
    {
        // A duplicate never became the instance, so it must not set the network up a second time.
        if (instance == this) StartCoroutine(startNetwork());
    }

    protected override void OnDestroy()
    {
        // A duplicate being destroyed must leave the slot to the manager that holds it.
        if (instance == this) instance = null;
    }

    private IEnumerator startNetwork()
    {
        yield return U.WaitForInternet(this, enableLogs);
        if (network is null) yield break;
        network.SetRequestConfiguration(testDevices ? AdsData.testDevices : [], childDirectedTreatment);
        // Loading waits for the ready callback, so no preload reaches the network before it is
        // initialized.
        network.Initialize(() =>
        {
            if (preloadInterstitial) interstitialAdsManager!.LoadAd();
            if (preloadVideo) rewardedAdManager!.LoadAd();
            if (preloadBanner) bannerAdManager!.LoadAd();
        });
    }

    /// <summary>The live manager while ads are on.</summary>
    private static AdsManager? on => instance is { IsAlive: true, isEnabled: true } live ? live : null;

    private static AdsManager? live => instance is { IsAlive: true } manager ? manager : null;

    public static void ShowInterstitial() => on?.interstitialAdsManager!.Show();

    /// <summary>
    /// The value multiplies the configured pause, counted from now: with the default 12 seconds,
    /// 0.5 blocks interstitials for the next 6.
    /// </summary>
    public static void NoSpamInterstitial(float value) => on?.interstitialAdsManager!.noSpam(value);

    public static void LoadInterstitialAd() => on?.interstitialAdsManager!.LoadAd();

    /// <summary>
    /// While ads are off the listener is dropped without being called, so no reward is given.
    /// </summary>
    public static void ShowRewardedAd(Action rewardListener) => on?.rewardedAdManager!.Show(rewardListener);

    public static void LoadRewardedAd() => on?.rewardedAdManager!.LoadAd();

    public static bool IsRewardedAdLoaded() => on?.rewardedAdManager!.isLoaded == true;

    public static void SetRewardedAdLoadedListener(Action listener)
    {
        // Replaces the previous listener; a call made while ads are off is lost, not kept for
        // later.
        if (on is { } manager) manager.rewardedAdManager!.loadedListener = listener;
    }

    public static void SetRewardedAdClosedListener(Action listener)
    {
        if (on is { } manager) manager.rewardedAdManager!.closedListener = listener;
    }

    public static void LoadBannerAd() => live?.bannerAdManager!.LoadAd();

    public static void ShowBanner() => on?.bannerAdManager!.Show();

    /// <summary>
    /// Needs only a live manager, so a banner still on screen can be hidden after DisableAds.
    /// </summary>
    public static void HideBanner() => live?.bannerAdManager!.Hide();

    public static void DisableAds()
    {
        // Only flips the switch: a banner already showing stays until HideBanner is called.
        if (live is { } manager) manager.isEnabled = false;
    }

    public static void EnableAds()
    {
        // Has to go through live, as the other filter yields null while ads are disabled.
        if (live is { } manager) manager.isEnabled = true;
    }

    public static bool AreEnabled() => on is not null;

    public static void Log(string msg)
    {
        if (live is { enableLogs: true }) Debug.Log(msg);
    }
}
