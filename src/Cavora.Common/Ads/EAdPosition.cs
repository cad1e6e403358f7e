/*
 * Screen edge handed to the network when the banner is created.
 */
namespace vantrel.Ads;

public enum EAdPosition
{
    top = 0,
    bottom = 1,
}
