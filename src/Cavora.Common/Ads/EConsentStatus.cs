/*
 * Consent states that an IAdsNetwork reports through its consentStatus property.
 */
namespace vantrel.Ads;

public enum EConsentStatus
{
    unknown = 0,
    notRequired = 1,
    required = 2,
    obtained = 3,
}
