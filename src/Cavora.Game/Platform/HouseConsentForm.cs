using Cavora.Engine;
using vantrel.Ads;

namespace Cavora;

/// <summary>
/// The consent form of the house ads: a small dialog that says what the ads are; its button records the answer.
/// The screen's buttons wait underneath while it is open.
/// </summary>
public sealed class HouseConsentForm : IConsentForm
{
    public void Show(Action<string?> onDismissed)
    {
        var frame = DialogDesign.frame("HouseConsent", 450, 760, 300, out var canvas);
        DialogDesign.title(frame, Language.pick("About the ads", "Sobre los anuncios"));
        ScreenWidgets.label(ScreenWidgets.place<Text>(frame, "text", 0, 90, 700, 110, DialogDesign.TOP),
            Language.pick("Between plays Cavora shows cards about itself. Nothing about you is collected or sent anywhere.",
                "Entre partidas Cavora muestra tarjetas sobre sí mismo. No se recoge ni se envía nada sobre ti."),
            26, TextAnchor.MiddleCenter, DialogDesign.CAPTION);
        ScreenWidgets.textButton(frame, "ok", "OK", 0, -36, 220, 64, new Vector2(0.5f, 1), () =>
        {
            PlayerPrefs.SetInt(HouseAdNetwork.CONSENT_KEY, 1);
            ScreenTouch.enable(true);
            EngineObject.Destroy(canvas.gameObject);
            onDismissed(null);
        });
        ScreenTouch.enable(false);
        canvas.gameObject.SetActive(true);
    }
}
