/*
 * Records what the ads and consent managers ask of a network and lets the test play the answers.
 * Ad loads queue in pending until succeed or fail takes the oldest, and the set-up callback waits
 * in ready. Consent requests are different: they call back at once, using consentError,
 * formAvailable and consentStatus, so a test must set those beforehand.
 */
using vantrel.Ads;

namespace Cavora.Common.Tests;

/// <summary>An ad network that answers only when the test says so: each load waits in <see cref="pending"/>.</summary>
public sealed class ScriptedAdsNetwork : IAdsNetwork
{
    public readonly List<(string kind, string adUnitId, Action<IFullScreenAd?, string?> answer)> pending = new();
    public readonly List<ScriptedAd> ads = new();
    public readonly List<ScriptedBanner> banners = new();
    public readonly List<string> calls = new();
    /// <summary>
    /// Stays null until Initialize is called, which tests use as the sign that set-up was
    /// requested.
    /// </summary>
    public Action? ready;
    public string? consentError;
    public bool formAvailable = true;
    public ScriptedConsentForm? form;

    public EConsentStatus consentStatus { get; set; } = EConsentStatus.required;

    public void SetRequestConfiguration(IReadOnlyList<string> testDeviceIds, bool tagForChildDirectedTreatment) =>
        calls.Add($"configure {testDeviceIds.Count} {tagForChildDirectedTreatment}");

    public void Initialize(Action onReady)
    {
        calls.Add("initialize");
        ready = onReady;
    }

    public void LoadInterstitialAd(string adUnitId, Action<IFullScreenAd?, string?> callback) => pending.Add(("interstitial", adUnitId, callback));

    public void LoadRewardedAd(string adUnitId, Action<IFullScreenAd?, string?> callback) => pending.Add(("rewarded", adUnitId, callback));

    public IBannerView CreateBanner(string adUnitId, EAdPosition position)
    {
        var banner = new ScriptedBanner(adUnitId, position);
        banners.Add(banner);
        return banner;
    }

    /// <summary>Answers the oldest load with a fresh ad.</summary>
    public ScriptedAd succeed()
    {
        // Throws when nothing is pending, so a call to succeed also proves that a load was
        // requested.
        var (_, id, answer) = pending[0];
        pending.RemoveAt(0);
        var ad = new ScriptedAd(id);
        ads.Add(ad);
        answer(ad, null);
        return ad;
    }

    public void fail(string error)
    {
        var (_, _, answer) = pending[0];
        // Removed before answering, so that a load requested inside the callback queues up
        // cleanly.
        pending.RemoveAt(0);
        answer(null, error);
    }

    public void RequestConsentInfoUpdate(bool debugInEea, string? testDeviceId, Action<string?> callback)
    {
        calls.Add($"consent info {debugInEea} {testDeviceId}");
        callback(consentError);
    }

    public void ResetConsent() => calls.Add("consent reset");

    public bool IsConsentFormAvailable() => formAvailable;

    public void LoadConsentForm(Action<IConsentForm?, string?> callback)
    {
        calls.Add("consent form load");
        // A fresh form for each load lets tests tell a reloaded form from the dismissed one.
        form = new ScriptedConsentForm();
        callback(form, null);
    }
}
