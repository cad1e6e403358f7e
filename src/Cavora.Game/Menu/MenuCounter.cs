using Cavora.Engine;

namespace Cavora;

/// <summary>The diamonds of the page in view, beside the world's gem.</summary>
public sealed class MenuCounter : Behaviour
{
    public Text? counterText;
    public Image? gemSpriteImage;

    public void show(string text, Sprite? gem)
    {
        if (counterText is not null) counterText.text = text;
        if (gemSpriteImage is not null) gemSpriteImage.sprite = gem;
    }
}
