using System.Collections;
using System.Globalization;
using Cavora.Engine;
using Button = vantrel.Buttons.Button;

namespace Cavora;

/// <summary>
/// One level tile: its number, its best against the diamonds the cave offers ("16/20") beside the world's gem, and
/// whether it was won: a finished level's rim is bright and wears a green tick in its corner, one won with every
/// diamond a gold star and a gold count; an unplayed level's rim stays dim.
/// </summary>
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

    /// <summary>The corner badge, with the pictures of a finished level and of one won with every diamond.</summary>
    public SpriteRenderer? badge;
    public Sprite? doneBadge;
    public Sprite? perfectBadge;

    /// <summary>The rim of a level not yet won, and the count of one won with every diamond.</summary>
    public static readonly Color UNPLAYED_RIM = new(0.42f, 0.42f, 0.48f);
    public static readonly Color PERFECT_COUNT = new(1f, 0.85f, 0.35f);

    /// <summary>How far and how long a locked tile shakes when it is pressed.</summary>
    private const float SHAKE_WIDTH = 0.07f;
    private const float SHAKE_TIME = 0.35f;
    private const float SHAKE_SPEED = 55f;

    private Coroutine? _shake;
    private float _shakeOffset;

    public void inicialize(int world, int numMap, bool locked)
    {
        this.numMap = numMap;
        var diamonds = Dat.getMapDiamonds(numMap);
        var offered = LevelDiamonds.offered(numMap);
        var finished = Dat.isMapFinished(numMap);
        var perfect = finished && offered > 0 && diamonds >= offered;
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
            diamondText.text = diamonds.ToString(CultureInfo.InvariantCulture) + "/" + offered.ToString(CultureInfo.InvariantCulture);
            diamondText.color = perfect ? PERFECT_COUNT with { a = alpha } : white;
        }
        if (panel is not null) panel.color = finished ? white : UNPLAYED_RIM with { a = alpha };
        if (badge is not null)
        {
            badge.sprite = perfect ? perfectBadge : doneBadge;
            badge.color = white;
            badge.gameObject.SetActive(finished);
        }
        if (gem is not null)
        {
            gem.color = white;
            gem.sprite = MenuController.instance?.gemSprites.ElementAtOrDefault(world);
        }
        if (button is not null) button.intParameters = [numMap];
        placeCount();
    }

    /// <summary>A locked tile answers a press with a short shake from side to side, as a door that will not give.</summary>
    public void shake()
    {
        if (_shake is not null) StopCoroutine(_shake);
        _shake = StartCoroutine(shaking());
    }

    private IEnumerator shaking()
    {
        for (var t = 0f; t < SHAKE_TIME; t += Time.unscaledDeltaTime)
        {
            moveShake(MathF.Sin(t * SHAKE_SPEED) * SHAKE_WIDTH * (1 - t / SHAKE_TIME) * transform.localScale.x);
            yield return null;
        }
        moveShake(0);
        _shake = null;
    }

    /// <summary>Moves by the change of the shake only, so a layout done meanwhile keeps its place.</summary>
    private void moveShake(float offset)
    {
        var at = transform.localPosition;
        transform.localPosition = new Vector3(at.x + offset - _shakeOffset, at.y, at.z);
        _shakeOffset = offset;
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
