using System.Globalization;
using Cavora.Engine;

namespace vantrel.Ads;

/// <summary>
/// Holds at most one interstitial. After each one closes (or fails to show) a fresh one loads and no other may
/// show for the configured pause, measured in unscaled time so a frozen game does not stretch it.
/// </summary>
public sealed class InterstitialAdsManager
{
    private readonly Func<IAdsNetwork?> _network;

    public IFullScreenAd? ad;
    public string adID;
    public bool isLoadingAd;

    /// <summary>Unscaled seconds since start before which nothing shows; 0, so the first may show at once.</summary>
    public float nextShowAllowTime;

    public InterstitialAdsManager(Func<IAdsNetwork?> network, string adID)
    {
        _network = network;
        this.adID = adID;
    }

    public bool isLoaded => ad is not null;

    public void LoadAd()
    {
        if (isLoadingAd || _network() is not { } network) return;
        ad?.Destroy();
        ad = null;
        AdsManager.Log("Loading the interstitial ad.");
        isLoadingAd = true;
        network.LoadInterstitialAd(adID, loaded);
    }

    private void loaded(IFullScreenAd? loadedAd, string? error)
    {
        isLoadingAd = false;
        if (loadedAd is null)
        {
            AdsManager.Log(string.Format(CultureInfo.InvariantCulture, "Interstitial ad failed to load an ad with error : {0}", error));
            ad = null;
            return;
        }
        AdsManager.Log("Interstitial ad loaded with response : " + loadedAd.responseInfo);
        ad = loadedAd;
        loadedAd.OnAdFullScreenContentClosed += afterShow;
        loadedAd.OnAdFullScreenContentFailed += _ => afterShow();
    }

    private void afterShow()
    {
        LoadAd();
        noSpam(1);
    }

    public void Show()
    {
        if (ad is null || !ad.CanShowAd())
        {
            AdsManager.Log("Interstitial ad is not ready yet.");
            LoadAd();
            return;
        }
        var wait = nextShowAllowTime - Time.unscaledTime;
        if (wait > 0)
        {
            AdsManager.Log("ShowInterstitial: wait " + wait.ToString("0.00", CultureInfo.InvariantCulture) + "secs to show Ad");
            return;
        }
        AdsManager.Log("Showing interstitial ad.");
        ad.Show(null);
    }

    public void noSpam(float value) => nextShowAllowTime = Time.unscaledTime + AdsData.NoSpawnTimeInterstitial * value;
}
