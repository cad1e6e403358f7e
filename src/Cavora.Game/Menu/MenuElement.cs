using Cavora.Engine;
using Button = vantrel.Buttons.Button;

namespace Cavora;

/// <summary>One level tile: its number, its best diamonds, the world's gem, and a background from black to white.</summary>
public sealed class MenuElement : Behaviour
{
    /// <summary>The gem's width and the count's scale on a tile at full size, before a long count shrinks them.</summary>
    public const float GEM_SIZE = 0.28f;
    public const float COUNT_SCALE = 0.022f;

    /// <summary>The height of the pair's middle: halfway between the level's number and the inner plate's bottom.</summary>
    public const float PAIR_Y = -0.23f;

    /// <summary>
    /// The widest the gem and its count get together: the tile's dark inner plate, 38 of the tile's 48 pixels,
    /// less two pixels either side.
    /// </summary>
    public const float PAIR_ROOM = MenuScreen.TILE_SIZE * 34 / 48;

    /// <summary>The gem's ink fills 28 of its picture's 32 pixels across, as much either side.</summary>
    private const float GEM_INK = 28f / 32;

    /// <summary>The gap between the gem's ink and the count.</summary>
    private const float GAP = 0.05f;

    /// <summary>A count drawn a whole font pixel bigger than its scale asks can take a few tries to shrink into the room.</summary>
    private const int SHRINK_PASSES = 4;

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
        placeCount();
    }

    /// <summary>Laid out again every frame: the count is drawn at whole font pixels, so its width follows the tile's size on screen.</summary>
    protected override void LateUpdate() => placeCount();

    /// <summary>
    /// The gem and the count stand as one pair centred on the tile, whatever the count's digits, measured as the
    /// count is drawn on this screen; a pair too wide for the inner plate shrinks as a whole until it fits.
    /// </summary>
    private void placeCount()
    {
        if (diamondText is null || gem is null || PixelFont.Load() is not { } font) return;
        var gemWidth = GEM_SIZE * GEM_INK;
        float fit = 1, width = 0, countWidth = 0;
        for (var pass = 0; pass < SHRINK_PASSES; pass++)
        {
            var countScale = COUNT_SCALE * fit;
            diamondText.transform.localScale = new Vector3(countScale, countScale, countScale);
            countWidth = drawnWidth(diamondText, font, countScale);
            width = (gemWidth + GAP) * fit + countWidth;
            if (width <= PAIR_ROOM) break;
            fit *= PAIR_ROOM / width;
        }
        var left = -width / 2;
        var gemScale = GEM_SIZE * fit / (gem.sprite?.worldSize.x ?? 1);
        var at = gem.transform.localPosition;
        gem.transform.localPosition = new Vector3(left + gemWidth * fit / 2, at.y, at.z);
        gem.transform.localScale = new Vector3(gemScale, gemScale, 1);
        at = diamondText.transform.localPosition;
        diamondText.transform.localPosition = new Vector3(left + (gemWidth + GAP) * fit, at.y, at.z);
    }

    /// <summary>The count's width on the tile as the screen draws it, or as its scale says before there is a view.</summary>
    private float drawnWidth(TextMesh count, PixelFont font, float countScale)
    {
        var tileScale = MathF.Abs(transform.lossyScale.x);
        var view = Camera.main?.orthographicSize ?? 0;
        if (view <= 0 || Screen.height <= 0 || tileScale <= 0) return font.MeasureString(count.text).x * count.characterSize * countScale;
        var pixelsPerUnit = Screen.height / (2 * view);
        return font.MeasureString(count.text, count.PixelScale(font, pixelsPerUnit)).x / pixelsPerUnit / tileScale;
    }
}
