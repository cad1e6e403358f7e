/*
 * Creates the banner view on the first load with a network present and reuses it afterwards, so
 * Show and Hide do nothing before that.
 */
namespace vantrel.Ads;

/// <summary>The one banner, at the top of the screen.</summary>
public sealed class BannerAdManager
{
    public static EAdPosition adPosition = EAdPosition.top;

    private readonly Func<IAdsNetwork?> _network;

    public IBannerView? bannerView;
    public string adID;

    public BannerAdManager(Func<IAdsNetwork?> network, string adID)
    {
        _network = network;
        this.adID = adID;
    }

    public bool loaded => bannerView is not null;

    public void LoadAd()
    {
        if (_network() is not { } network) return;
        // The id and position are used only here; changing them later does not affect an existing
        // view.
        if (bannerView is null) bannerView = network.CreateBanner(adID, adPosition);
        bannerView.LoadAd();
        bannerView.Show();
    }

    public void Show() => bannerView?.Show();

    public void Hide() => bannerView?.Hide();
}
