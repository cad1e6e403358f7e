namespace vantrel.Ads;

public interface IConsentForm
{
    /// <summary>Shows the form; the answer, when it is dismissed, is null or the error.</summary>
    void Show(Action<string?> onDismissed);
}
