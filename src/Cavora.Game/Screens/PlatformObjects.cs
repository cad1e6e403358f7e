using Cavora.Engine;
using vantrel.Ads;

namespace Cavora;

/// <summary>
/// The run-long objects of the "menu" screen that stand in for the platform's services: the cloud save and, unless
/// the setting "ads" is "off", the ads over the house network with their consent step.
/// </summary>
public static class PlatformObjects
{
    public static void build()
    {
        var cloudSave = new GameObject("CavoraSaveGame");
        cloudSave.AddComponent<GoogleSaveGame>();
        cloudSave.AddComponent<CavoraSaveGame>();
        if (!HouseAdNetwork.wanted) return;
        var ads = new GameObject("AdsManager");
        ads.SetActive(false);
        var network = ads.AddComponent<HouseAdNetwork>();
        ads.AddComponent<AdsManager>().network = network;
        ads.AddComponent<UmpManager>();
        ads.SetActive(true);
    }
}
