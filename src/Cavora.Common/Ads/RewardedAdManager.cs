/*
 * Keeps one rewarded ad ready by cycling through load, show and reload. LoadAd requests an ad and
 * loaded stores the result; closing the ad, or failing to display it, runs afterShow, which calls
 * LoadAd again. A failed load leaves ad null and is not retried until LoadAd or Show is called.
 */
namespace vantrel.Ads;

/// <summary>Holds at most one rewarded ad; a fresh one loads after each closes.</summary>
public sealed class RewardedAdManager
{
    private readonly Func<IAdsNetwork?> _network;

    public IFullScreenAd? ad;
    public string adID;
    public bool isLoadingAd;
    public Action? rewardCallback;
    public Action? loadedListener;
    public Action? closedListener;

    public RewardedAdManager(Func<IAdsNetwork?> network, string adID)
    {
        _network = network;
        this.adID = adID;
    }

    public bool isLoaded => ad is not null;

    public void LoadAd()
    {
        // One request at a time: returning here, before Destroy, also keeps the held ad when there
        // is no network.
        if (isLoadingAd || _network() is not { } network) return;
        ad?.Destroy();
        ad = null;
        isLoadingAd = true;
        network.LoadRewardedAd(adID, loaded);
    }

    private void loaded(IFullScreenAd? loadedAd, string? error)
    {
        isLoadingAd = false;
        ad = loadedAd;
        if (loadedAd is null) return;
        loadedListener?.Invoke();
        loadedAd.OnAdFullScreenContentClosed += afterShow;
        loadedAd.OnAdFullScreenContentFailed += _ => afterShow();
    }

    private void afterShow()
    {
        closedListener?.Invoke();
        LoadAd();
    }

    public void Show(Action? callback)
    {
        if (ad is null || !ad.CanShowAd())
        {
            AdsManager.Log("Rewarded ad is not ready yet.");
            LoadAd();
            return;
        }
        rewardCallback = callback;
        ad.Show(() => rewardCallback?.Invoke());
    }
}
