/*
 * Answers which ad settings and ids are in force, asking the current AdsManager at each read, so a
 * change there counts from the next read on. AdsManager takes the ids from here in Awake and hands
 * them to its format managers, which keep their own copy.
 */
namespace vantrel.Ads;

/// <summary>The fixed test data of the ads and the configuration of the live front end.</summary>
public static class AdsData
{
    public static readonly IReadOnlyList<string> testDevices =
    [
        "3F2A9C1D7E4B8A6F0C5D2E9B1A7F4C3D",
        "A81C5E0F3B9D2746C1E8F5A0B3D7C926",
        "5D0E7A3C9F1B8264E0D5C7A9F3B1E846",
        "C4B7E2A09D5F1C83B6E4A2D07F9C5B31",
        "0E9F3D6A2C8B5174F0E3D9A6C2B8F517",
    ];

    public const string adTestIdIntersticial = "cavora-test-interstitial";
    public const string adTestIdVideo = "cavora-test-rewarded";
    public const string adTestIdBanner = "cavora-test-banner";

    private static readonly AdsConfiguration Defaults = new();

    /// <summary>
    /// Without a manager the shared defaults answer, so callers need no null check.
    /// </summary>
    public static AdsConfiguration adsData => AdsManager.instance?.adsData ?? Defaults;

    public static float NoSpawnTimeInterstitial => adsData.noSpawnTimeInterstitial;
    public static float NoSpawnTimeVideo => adsData.noSpawnTimeVideo;
    public static float NoSpawnTimeVideoLoad => adsData.noSpawnTimeVideoLoad;

    /// <summary>
    /// With no manager, null == true is false and the configured ids apply.
    /// </summary>
    private static bool testAll => AdsManager.instance?.testAllDevices == true;

    public static string IntersticialId() => testAll ? adTestIdIntersticial : adsData.androidAdInterstitialId;

    public static string VideoId() => testAll ? adTestIdVideo : adsData.androidAdVideoId;

    public static string BannerId() => testAll ? adTestIdBanner : adsData.androidAdBannerId;
}
