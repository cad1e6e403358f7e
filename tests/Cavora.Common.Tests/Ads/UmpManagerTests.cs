/*
 * Checks the consent flow of UmpManager against the scripted network. The helper start puts it on
 * one object with an AdsManager and runs a frame, in which the whole flow happens because the
 * network answers consent calls at once. The tests then read the recorded calls, the form and the
 * log.
 */
using Cavora.Engine;
using vantrel.Ads;

namespace Cavora.Common.Tests;

public sealed class UmpManagerTests : EngineTest
{
    private readonly ScriptedAdsNetwork _network = new();

    private UmpManager start(bool test = false, bool reset = false)
    {
        var go = new GameObject("AdsManager");
        go.AddComponent<AdsManager>().network = _network;
        var ump = go.AddComponent<UmpManager>();
        ump.test = test;
        ump.resetConsent = reset;
        // Network and flags must be set before this frame, since the consent request goes out in
        // it.
        host.RunFrame();
        return ump;
    }

    [Fact]
    public void ARequiredConsentShowsTheFormAndItIsLoadedAgainWhenDismissed()
    {
        var ump = start();
        // Nothing follows the space because no test device id is given outside test mode.
        Assert.Equal(["consent info False ", "consent form load"], _network.calls);
        var form = _network.form!;
        Assert.Same(form, ump._consentForm);
        Assert.NotNull(form.dismiss);

        // Changed before the dismissal, so that the reloaded form is kept but not shown again.
        _network.consentStatus = EConsentStatus.obtained;
        form.dismiss!(null);

        Assert.Equal(2, _network.calls.Count(c => c == "consent form load"));
        Assert.NotSame(form, ump._consentForm);
        Assert.Null(_network.form!.dismiss);
    }

    [Theory]
    [InlineData(EConsentStatus.obtained, true)]
    [InlineData(EConsentStatus.notRequired, true)]
    [InlineData(EConsentStatus.required, false)]
    public void TheFormIsOnlyShownWhenConsentIsRequiredAndAvailable(EConsentStatus status, bool available)
    {
        _network.consentStatus = status;
        _network.formAvailable = available;
        start();
        // Covers both outcomes: no form was loaded, or one was loaded but never shown.
        Assert.Null(_network.form?.dismiss);
    }

    [Fact]
    public void ErrorsGoToTheLogAsErrors()
    {
        _network.consentError = "no connection";
        start();
        Assert.Contains(log.Entries, e => e.type == LogType.Error && e.message == "UmpManager ERROR: no connection");
        Assert.Null(_network.form);
    }

    [Fact]
    public void TestModeAsksAsAUserInTheEeaOnTheFirstTestDeviceAndResetOnlyResets()
    {
        start(test: true);
        Assert.Equal("consent info True " + AdsData.testDevices[0], _network.calls[0]);

        // Clears the first manager away before a second one starts in the same test.
        EngineLoop.Reset();
        _network.calls.Clear();
        start(reset: true);
        Assert.Equal(["consent reset"], _network.calls);
    }
}
