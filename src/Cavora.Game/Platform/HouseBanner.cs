/*
 * Keeps one banner strip that LoadAd builds hidden and Show and Hide switch on and off. Both do
 * nothing until LoadAd has run, and an earlier Show is not remembered. Destroy forgets the strip,
 * so a later LoadAd builds a new one.
 */
using Cavora.Engine;
using vantrel.Ads;

namespace Cavora;

/// <summary>The house banner: a thin strip across the top of the screen that stays through changes of screen.</summary>
public sealed class HouseBanner : IBannerView
{
    public const float HEIGHT = 48;

    private readonly EAdPosition _position;
    private Canvas? _strip;

    public HouseBanner(EAdPosition position) => _position = position;

    /// <summary>
    /// Null before LoadAd and also once the engine has destroyed the canvas, which lets LoadAd
    /// build again.
    /// </summary>
    public GameObject? strip => EngineObject.Exists(_strip) ? _strip!.gameObject : null;

    public void LoadAd()
    {
        if (strip is not null) return;
        _strip = ScreenWidgets.canvas("HouseBanner", 400);
        var anchor = new Vector2(0.5f, _position == EAdPosition.top ? 0 : 1);
        // Top gives anchor 0 and offset 0; any other position gives anchor 1 and offset -48.
        var y = _position == EAdPosition.top ? 0 : -HEIGHT;
        var band = ScreenWidgets.place<Image>(_strip, "band", 0, y, 1280, HEIGHT, anchor);
        band.color = new Color(0.1f, 0.08f, 0.12f, 0.9f);
        ScreenWidgets.label(ScreenWidgets.fill<Text>(band, "line"), Language.pick("CAVORA - 144 caves to dig through", "CAVORA - 144 cuevas para excavar"),
            24, TextAnchor.MiddleCenter, DialogDesign.CAPTION);
        _strip.gameObject.SetActive(false);
        EngineObject.DontDestroyOnLoad(_strip.gameObject);
    }

    public void Show() => strip?.SetActive(true);

    public void Hide() => strip?.SetActive(false);

    public void Destroy()
    {
        EngineObject.Destroy(strip);
        _strip = null;
    }
}
