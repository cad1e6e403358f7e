using System.Collections;
using Cavora.Engine;
using vantrel.Ads;

namespace Cavora;

/// <summary>
/// The ad network of the desktop: the game's own house ads. A load answers after a short wait of real time with a
/// card of the game's art; the banner is a strip at the top; the consent form a small dialog whose answer is kept
/// in the preference store. The cards collect nothing, so consent is only required where a consent request asks
/// as a user of the European Economic Area (the consent step's test mode). The setting "ads" ("house" or "off")
/// chooses whether there are ads at all; a desktop player sees none unless it says "house".
/// </summary>
public sealed class HouseAdNetwork : Behaviour, IAdsNetwork
{
    public const string SETTING = "ads";
    public const string CONSENT_KEY = "ADS_CONSENT";

    /// <summary>Seconds of real time a load takes.</summary>
    public const float LOAD_DELAY = 0.5f;

    private int _cards;
    private bool _inEea;

    /// <summary>Whether the setting asks for house ads: only "house" does, so no player sees a card they did not ask for.</summary>
    public static bool wanted => PlayerPrefs.GetString(SETTING, "off") == "house";

    public EConsentStatus consentStatus =>
        PlayerPrefs.GetInt(CONSENT_KEY, 0) != 0 ? EConsentStatus.obtained : _inEea ? EConsentStatus.required : EConsentStatus.notRequired;

    public void SetRequestConfiguration(IReadOnlyList<string> testDeviceIds, bool tagForChildDirectedTreatment)
    {
    }

    public void Initialize(Action onReady) => onReady();

    public void LoadInterstitialAd(string adUnitId, Action<IFullScreenAd?, string?> callback) => load(adUnitId, false, callback);

    public void LoadRewardedAd(string adUnitId, Action<IFullScreenAd?, string?> callback) => load(adUnitId, true, callback);

    private void load(string adUnitId, bool rewarded, Action<IFullScreenAd?, string?> callback) =>
        StartCoroutine(afterDelay(() => callback(new HouseAd(adUnitId, rewarded, _cards++), null)));

    private static IEnumerator afterDelay(Action action)
    {
        yield return new WaitForSecondsRealtime(LOAD_DELAY);
        action();
    }

    public IBannerView CreateBanner(string adUnitId, EAdPosition position) => new HouseBanner(position);

    public void RequestConsentInfoUpdate(bool debugInEea, string? testDeviceId, Action<string?> callback)
    {
        _inEea = debugInEea;
        callback(null);
    }

    public void ResetConsent() => PlayerPrefs.DeleteKey(CONSENT_KEY);

    public bool IsConsentFormAvailable() => true;

    public void LoadConsentForm(Action<IConsentForm?, string?> callback) => callback(new HouseConsentForm(), null);
}
