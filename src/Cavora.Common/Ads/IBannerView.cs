/*
 * Banner handle made by the network and driven by BannerAdManager.
 */
namespace vantrel.Ads;

public interface IBannerView
{
    void LoadAd();

    void Show();

    void Hide();

    void Destroy();
}
