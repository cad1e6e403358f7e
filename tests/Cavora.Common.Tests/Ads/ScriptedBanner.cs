/*
 * Counts a banner's loads and tracks its visibility; it starts hidden, and Destroy merely hides
 * it, keeping the load count.
 */
using vantrel.Ads;

namespace Cavora.Common.Tests;

public sealed class ScriptedBanner(string adUnitId, EAdPosition position) : IBannerView
{
    public string adUnitId { get; } = adUnitId;
    public EAdPosition position { get; } = position;
    public int loads;
    public bool visible;

    public void LoadAd() => loads++;

    public void Show() => visible = true;

    public void Hide() => visible = false;

    public void Destroy() => visible = false;
}
