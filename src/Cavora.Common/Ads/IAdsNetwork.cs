namespace vantrel.Ads;

/// <summary>
/// The ad network and its consent component as the front end uses them. Every answer arrives on the main thread,
/// possibly in a later frame.
/// </summary>
public interface IAdsNetwork
{
    void SetRequestConfiguration(IReadOnlyList<string> testDeviceIds, bool tagForChildDirectedTreatment);

    void Initialize(Action onReady);

    /// <summary>Answers with the ad, or with null and the error.</summary>
    void LoadInterstitialAd(string adUnitId, Action<IFullScreenAd?, string?> callback);

    void LoadRewardedAd(string adUnitId, Action<IFullScreenAd?, string?> callback);

    /// <summary>A banner of the full width of the screen, not loaded yet.</summary>
    IBannerView CreateBanner(string adUnitId, EAdPosition position);

    /// <summary>Asks for the consent information; the answer is null or the error.</summary>
    void RequestConsentInfoUpdate(bool debugInEea, string? testDeviceId, Action<string?> callback);

    void ResetConsent();

    bool IsConsentFormAvailable();

    EConsentStatus consentStatus { get; }

    void LoadConsentForm(Action<IConsentForm?, string?> callback);
}
