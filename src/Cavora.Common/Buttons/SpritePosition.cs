using Cavora.Engine;

namespace vantrel.Buttons;

/// <summary>Puts a sprite at a corner or edge of the camera's view (a camera centred on the origin), then leaves.</summary>
public sealed class SpritePosition : Behaviour
{
    public enum EPosition
    {
        center = 0,
        topLeft = 1,
        topRight = 2,
        downRight = 3,
        downLeft = 4,
        topCenter = 5,
        downCenter = 6,
        middleRight = 7,
        middleLeft = 8,
    }

    /// <summary>Distance from the view's edges, in world units.</summary>
    public Vector2 margin;

    /// <summary>Measure the object by its sprite at its scale, not by its scale alone.</summary>
    public bool basedOnSprite = true;

    public EPosition position;

    protected override void Start()
    {
        applyPosition();
        Destroy(this);
    }

    public void applyPosition()
    {
        var scale = transform.localScale;
        var w = scale.x * 0.5f;
        var h = scale.y * 0.5f;
        if (basedOnSprite && GetComponent<SpriteRenderer>()?.sprite is { } sprite)
        {
            w *= sprite.worldSize.x;
            h *= sprite.worldSize.y;
        }
        var camera = Camera.main;
        var halfHeight = camera?.orthographicSize ?? 0;
        var halfWidth = halfHeight * Screen.width / Screen.height;
        var (cx, cy) = factors(position);
        var x = cx * (margin.x + w - halfWidth);
        var y = cy * (h - halfHeight + margin.y);
        if (position is EPosition.topCenter or EPosition.downCenter or EPosition.center) x += margin.x;
        if (position is EPosition.middleRight or EPosition.middleLeft or EPosition.center) y += margin.y;
        transform.position = new Vector3(x, y, transform.position.z);
    }

    private static (int, int) factors(EPosition position) => position switch
    {
        EPosition.topLeft => (1, -1),
        EPosition.topRight => (-1, -1),
        EPosition.downRight => (-1, 1),
        EPosition.downLeft => (1, 1),
        EPosition.topCenter => (0, -1),
        EPosition.downCenter => (0, 1),
        EPosition.middleRight => (-1, 0),
        EPosition.middleLeft => (1, 0),
        _ => (0, 0),
    };
}
