namespace vantrel.Ads;

/// <summary>The ads settings of the game, chosen when it is put together.</summary>
public sealed class AdsConfiguration
{
    /// <summary>Seconds after an interstitial closed or failed before the next may show.</summary>
    public float noSpawnTimeInterstitial = 12;

    public float noSpawnTimeVideo = 30;
    public float noSpawnTimeVideoLoad = 30;

    public string androidAdInterstitialId = "cavora-house-interstitial";
    public string androidAdVideoId = "cavora-house-rewarded";
    public string androidAdBannerId = "cavora-house-banner";
    public string iosAdInterstitialId = "cavora-house-interstitial";
    public string iosAdVideoId = "cavora-house-rewarded";
    public string iosAdBannerId = "cavora-house-banner";
}
