using Cavora.Engine;
using Button = vantrel.Buttons.Button;

namespace Cavora;

/// <summary>One level tile: its number, its best diamonds, the world's gem, and a background from black to white.</summary>
public sealed class MenuElement : Behaviour
{
    public int numMap;
    public TextMesh? levelText;
    public TextMesh? diamondText;
    public SpriteRenderer? gem;
    public SpriteRenderer? panel;
    public Button? button;
    public BoxCollider2D? buttonCollider;

    public void inicialize(int world, int numMap, bool locked)
    {
        this.numMap = numMap;
        var diamonds = Dat.getMapDiamonds(numMap);
        var alpha = locked ? 0.3f : 1f;
        var white = new Color(1, 1, 1, alpha);
        if (levelText is not null)
        {
            levelText.text = numMap.ToString();
            var scale = numMap < 100 ? 0.04f : 0.03f;
            levelText.transform.localScale = new Vector3(scale, scale, scale);
            levelText.color = white;
        }
        if (diamondText is not null)
        {
            diamondText.text = diamonds.ToString();
            diamondText.color = white;
        }
        if (panel is not null)
        {
            var shade = diamonds / 30f;
            panel.color = new Color(shade, shade, shade, alpha);
        }
        if (gem is not null)
        {
            gem.color = white;
            gem.sprite = MenuController.instance?.gemSprites.ElementAtOrDefault(world);
        }
        if (button is not null) button.intParameters = [numMap];
        if (buttonCollider is not null) buttonCollider.enabled = !locked;
    }
}
