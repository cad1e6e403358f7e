namespace Cavora.Engine;

/// <summary>
/// A sprite (or a plain colour without one) over the widget's rectangle. <see cref="GetDrawRect"/> and
/// <see cref="GetSpriteRegion"/> give the host the pixels to cover and the part of the sprite to draw there.
/// </summary>
public class Image : Graphic
{
    private float _fillAmount = 1f;

    public Sprite? sprite { get; set; }

    public ImageType type { get; set; } = ImageType.Simple;

    private SpriteBorder? _border;

    /// <summary>
    /// The unstretched edges of a <see cref="ImageType.Sliced"/> picture, in sprite pixels: the image's own once
    /// set, else the sprite's from its sheet.
    /// </summary>
    public SpriteBorder border
    {
        get => _border ?? sprite?.border ?? default;
        set => _border = value;
    }

    public FillMethod fillMethod { get; set; } = FillMethod.Horizontal;

    /// <summary>0 fills from the left or bottom, 1 from the right or top.</summary>
    public int fillOrigin { get; set; }

    public float fillAmount
    {
        get => _fillAmount;
        set => _fillAmount = Mathf.Clamp01(value);
    }

    /// <summary>Keeps the sprite's proportions, centred in the rectangle.</summary>
    public bool preserveAspect { get; set; }

    /// <summary>The pixels the picture covers, after keeping its aspect and cutting it to the fill.</summary>
    public Rect GetDrawRect()
    {
        var r = rectTransform.screenRect;
        if (preserveAspect && sprite is { } s && s.rect.width > 0 && s.rect.height > 0 && r.width > 0 && r.height > 0)
        {
            var aspect = s.rect.width / s.rect.height;
            if (r.width / r.height > aspect)
            {
                var w = r.height * aspect;
                r = new Rect(r.x + (r.width - w) / 2, r.y, w, r.height);
            }
            else
            {
                var h = r.width / aspect;
                r = new Rect(r.x, r.y + (r.height - h) / 2, r.width, h);
            }
        }
        return Cut(r, flipY: false);
    }

    /// <summary>The part of the sprite's texture rectangle (x from the left, y from the top) shown in the fill.</summary>
    public Rect GetSpriteRegion() => sprite is null ? default : Cut(sprite.rect, flipY: true);

    private Rect Cut(Rect r, bool flipY)
    {
        if (type != ImageType.Filled) return r;
        if (fillMethod == FillMethod.Horizontal)
        {
            var w = r.width * _fillAmount;
            return fillOrigin == 0 ? new Rect(r.x, r.y, w, r.height) : new Rect(r.xMax - w, r.y, w, r.height);
        }
        var h = r.height * _fillAmount;
        // Texture rows grow downwards, so the bottom of the picture is the end of the sprite's rectangle.
        var fromBottom = fillOrigin == 0 != flipY;
        return fromBottom ? new Rect(r.x, r.y, r.width, h) : new Rect(r.x, r.yMax - h, r.width, h);
    }
}
