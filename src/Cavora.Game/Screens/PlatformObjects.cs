using Cavora.Engine;
using vantrel.Ads;
using vantrel.Utils;

namespace Cavora;

/// <summary>
/// The stand-ins of the "menu" screen for the platform's services: the on-screen keyboard, the cloud save and,
/// when the setting "ads" asks for them, the ads over the house network with their consent step.
/// </summary>
public static class PlatformObjects
{
    public static void build()
    {
        ScreenKeyboard.opener = KeyboardOverlay.open;
        var cloudSave = new GameObject("CavoraSaveGame");
        cloudSave.AddComponent<GoogleSaveGame>();
        cloudSave.AddComponent<CavoraSaveGame>();
        if (HouseAdNetwork.wanted) buildAds();
    }

    /// <summary>The ads front end over the house network; also built when a developer word switches ads on.</summary>
    public static void buildAds()
    {
        var ads = new GameObject("AdsManager");
        ads.SetActive(false);
        var network = ads.AddComponent<HouseAdNetwork>();
        ads.AddComponent<AdsManager>().network = network;
        ads.AddComponent<UmpManager>();
        ads.SetActive(true);
    }
}
