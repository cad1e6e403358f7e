/*
 * Keeps the dismissal callback, so dismiss is null until Show.
 */
using vantrel.Ads;

namespace Cavora.Common.Tests;

public sealed class ScriptedConsentForm : IConsentForm
{
    public Action<string?>? dismiss;

    public void Show(Action<string?> onDismissed) => dismiss = onDismissed;
}
