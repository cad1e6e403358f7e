using System.Globalization;
using Cavora.Engine;

namespace vantrel.Ads;

/// <summary>
/// The privacy-consent step, once at start: ask the network for the consent information and, where consent is
/// required, show its form. The network is the one of the ads manager on the same object.
/// </summary>
public sealed class UmpManager : Behaviour
{
    /// <summary>Ask as a user in the European Economic Area on the first test device.</summary>
    public bool test;

    /// <summary>Forget the stored consent and stop there.</summary>
    public bool resetConsent;

    public IConsentForm? _consentForm;

    private IAdsNetwork? network => GetComponent<AdsManager>() is { } ads && ads == AdsManager.instance ? ads.network : null;

    protected override void Start()
    {
        if (network is not { } consent) return;
        if (resetConsent)
        {
            consent.ResetConsent();
            return;
        }
        consent.RequestConsentInfoUpdate(test, test ? AdsData.testDevices[0] : null, error =>
        {
            if (error is not null) Debug.LogError(string.Format(CultureInfo.InvariantCulture, "UmpManager ERROR: {0}", error));
            else if (consent.IsConsentFormAvailable()) loadForm(consent);
        });
    }

    private void loadForm(IAdsNetwork consent) => consent.LoadConsentForm((form, error) =>
    {
        if (error is not null || form is null)
        {
            Debug.LogError(error ?? "UmpManager: no consent form");
            return;
        }
        _consentForm = form;
        if (consent.consentStatus != EConsentStatus.required) return;
        form.Show(dismissError =>
        {
            if (dismissError is not null) Debug.LogError(dismissError);
            else loadForm(consent);
        });
    });
}
