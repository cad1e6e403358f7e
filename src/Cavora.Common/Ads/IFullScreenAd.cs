namespace vantrel.Ads;

/// <summary>A loaded interstitial or rewarded ad.</summary>
public interface IFullScreenAd
{
    string responseInfo { get; }

    bool CanShowAd();

    /// <summary>Shows the ad; <paramref name="onReward"/> runs when the user earns the reward of a rewarded ad.</summary>
    void Show(Action? onReward);

    event Action? OnAdFullScreenContentClosed;

    event Action<string>? OnAdFullScreenContentFailed;

    void Destroy();
}
