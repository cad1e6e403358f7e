using Cavora.Engine;
using vantrel.Ads;

namespace Cavora.Game.Tests;

/// <summary>The ads manager over the house network, as the menu builds it, for tests of the screens that call it.</summary>
public static class HouseAds
{
    public static AdsManager create()
    {
        var go = new GameObject("AdsManager");
        go.SetActive(false);
        var ads = go.AddComponent<AdsManager>();
        ads.network = go.AddComponent<HouseAdNetwork>();
        go.SetActive(true);
        return ads;
    }

    /// <summary>Asks for an interstitial and runs until the house network has handed it over.</summary>
    public static void loadInterstitial(HeadlessHost host)
    {
        AdsManager.LoadInterstitialAd();
        Assert.True(host.RunUntil(() => AdsManager.instance!.interstitialAdsManager!.isLoaded, 120));
    }

    public static HouseAdCard? card => EngineObject.FindObjectOfType<HouseAdCard>();
}
