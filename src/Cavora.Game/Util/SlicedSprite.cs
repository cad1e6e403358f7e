using Cavora.Engine;

namespace Cavora;

/// <summary>
/// A picture with a nine-slice border laid over a rectangle of any size in the world: the corners keep their
/// pixels, the edges stretch along their length only and the middle both ways, so a frame stays one crisp width
/// however long the strip it frames. Nine child pictures cut from the one sprite do the drawing. A rectangle too
/// small for both borders shrinks them alike.
/// </summary>
public sealed class SlicedSprite : Behaviour
{
    private readonly SpriteRenderer?[] _pieces = new SpriteRenderer?[9];
    private Sprite? _sprite;
    private SpriteBorder _border;

    /// <summary>The rectangle covered, in its parent's units, centred on the object.</summary>
    public Vector2 size { get; private set; }

    /// <summary>A child of <paramref name="parent"/> named <paramref name="name"/> showing <paramref name="sprite"/> cut by <paramref name="border"/> (sprite pixels).</summary>
    public static SlicedSprite create(Transform parent, string name, Sprite? sprite, SpriteBorder border)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        var sliced = go.AddComponent<SlicedSprite>();
        sliced._sprite = sprite;
        sliced._border = border;
        if (sprite is null) return sliced;
        var (columns, rows) = (cuts(sprite.rect.width, border.left, border.right), cuts(sprite.rect.height, border.top, border.bottom));
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
        {
            var rect = new Rect(sprite.rect.x + columns[column], sprite.rect.y + rows[row], columns[column + 1] - columns[column], rows[row + 1] - rows[row]);
            if (rect.width <= 0 || rect.height <= 0) continue;
            var piece = new GameObject($"{name} {row * 3 + column}");
            piece.transform.SetParent(go.transform, false);
            var renderer = piece.AddComponent<SpriteRenderer>();
            renderer.sprite = new Sprite($"{sprite.name} {row * 3 + column}", sprite.texture, rect, new Vector2(0.5f, 0.5f), sprite.pixelsPerUnit);
            sliced._pieces[row * 3 + column] = renderer;
        }
        return sliced;
    }

    /// <summary>Lays the pieces over a rectangle <paramref name="width"/> by <paramref name="height"/>.</summary>
    public void resize(float width, float height)
    {
        size = new Vector2(width, height);
        if (_sprite is null) return;
        var ppu = _sprite.pixelsPerUnit;
        // Across: left to right; down: top to bottom, as the sprite's rows run.
        var across = spans(width, _border.left / ppu, _border.right / ppu);
        var down = spans(height, _border.top / ppu, _border.bottom / ppu);
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
        {
            if (_pieces[row * 3 + column] is not { } piece || piece.sprite is not { } cut) continue;
            var w = across[column + 1] - across[column];
            var h = down[row + 1] - down[row];
            piece.transform.localPosition = new Vector3(across[column] + w / 2, -(down[row] + h / 2), 0);
            piece.transform.localScale = new Vector3(w / cut.worldSize.x, h / cut.worldSize.y, 1);
        }
    }

    /// <summary>Where the three pieces of a sprite <paramref name="length"/> pixels long begin and end, from its first pixel.</summary>
    private static float[] cuts(float length, float first, float last) => [0, first, length - last, length];

    /// <summary>The same four edges over a rectangle <paramref name="length"/> long, from its low side, borders shrunk to fit.</summary>
    private static float[] spans(float length, float first, float last)
    {
        var shrink = first + last > length && first + last > 0 ? length / (first + last) : 1;
        return [-length / 2, -length / 2 + first * shrink, length / 2 - last * shrink, length / 2];
    }
}
