using Cavora.Engine;
using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace Cavora.Desktop.Rendering;

/// <summary>
/// The world through the main camera: every live sprite and text mesh on a layer the camera shows, back to front
/// (larger z first, then smaller sorting order), each drawn by its material's style.
/// </summary>
public sealed class WorldRenderer
{
    private DrawOrder[] _orders = new DrawOrder[256];
    private Renderer[] _drawList = new Renderer[256];
    private readonly GpuTextures _textures;
    private readonly TextDrawer _text;
    private readonly DrawStyles _styles;
    private Rectangle[] _reach = new Rectangle[256];
    private bool[] _fills = new bool[256];
    private bool[] _early = new bool[256];
    private Rectangle[] _covers = new Rectangle[256];
    private int _coverCount;
    private readonly Uncovered _uncovered = new();
    private readonly Rectangle[] _pieces = new Rectangle[Uncovered.MaxPieces];

    public WorldRenderer(GpuTextures textures, TextDrawer text, DrawStyles styles)
    {
        _textures = textures;
        _text = text;
        _styles = styles;
    }

    public void Draw(Batch batch, Camera camera, int width, int height)
    {
        var view = new ViewMapping(camera.transform.position, camera.orthographicSize, width, height);
        var count = Gather(camera.cullingMask, view);
        if (!InOrder(count)) Array.Sort(_orders, _drawList, 0, count);

        var opaque = OpaqueRun(count);
        _coverCount = 0;
        var front = opaque > 0 && count - opaque <= OpaqueFront.MaxPictures ? MarkOpaqueFront(opaque, count, view) : 0;
        batch.Begin(opaque: opaque > 0);
        for (var i = 0; i < count; i++)
        {
            if (i == opaque)
            {
                for (var k = 0; k < front; k++)
                    if (_early[k]) DrawSprite(batch.Sprites, (SpriteRenderer)_drawList[opaque + k], view);
                batch.Blend();
            }
            if (i >= opaque && i - opaque < front && _early[i - opaque]) continue;
            if (i < opaque) DrawBack(batch.Sprites, (SpriteRenderer)_drawList[i], view);
            else if (_drawList[i] is SpriteRenderer sprite) DrawSprite(batch.Sprites, sprite, view);
            else if (_drawList[i] is TextMesh mesh) DrawTextMesh(batch.Sprites, mesh, view);
        }
        Array.Clear(_drawList, 0, count);
        batch.End();
    }

    /// <summary>
    /// The renderers on the camera's layers that can show in the window, each with its place in the order read once.
    /// Sprites outside the view are left out here, before sorting: a big cave has most of its cells out of sight.
    /// </summary>
    private int Gather(int cullingMask, in ViewMapping view)
    {
        var all = Renderer.All;
        if (_drawList.Length < all.Count)
        {
            var size = System.Math.Max(all.Count, _drawList.Length * 2);
            _drawList = new Renderer[size];
            _orders = new DrawOrder[size];
        }
        var count = 0;
        for (var i = 0; i < all.Count; i++)
        {
            var renderer = all[i];
            if ((cullingMask & (1 << renderer.gameObject.layer)) == 0) continue;
            if (renderer is SpriteRenderer sprite && IsOutOfView(sprite, view)) continue;
            _orders[count] = renderer.drawOrder;
            _drawList[count++] = renderer;
        }
        return count;
    }

    /// <summary>
    /// How many renderers from the back cover what is under them with every pixel (the rock behind a cave): plain
    /// sprites in full colour of pictures without a see-through texel, which need no blending.
    /// </summary>
    private int OpaqueRun(int count)
    {
        for (var i = 0; i < count; i++)
        {
            if (_drawList[i] is not SpriteRenderer { sprite: { } sprite } renderer || Colors.Premultiplied(renderer.color).A != 255
                || _styles.For(renderer.sharedMaterial) != _styles.Plain || _textures.Get(sprite.texture) is not { IsOpaque: true })
                return i;
        }
        return count;
    }

    /// <summary>
    /// Marks the pictures after the run at the back that go with it (see <see cref="OpaqueFront"/>); how many
    /// places after the run the marks cover.
    /// </summary>
    private int MarkOpaqueFront(int opaque, int count, in ViewMapping view)
    {
        var front = count - opaque;
        if (_reach.Length < front)
        {
            _reach = new Rectangle[_drawList.Length];
            _covers = new Rectangle[_drawList.Length];
            _fills = new bool[_drawList.Length];
            _early = new bool[_drawList.Length];
        }
        for (var k = 0; k < front; k++)
        {
            _fills[k] = false;
            _reach[k] = new Rectangle(0, 0, view.Width, view.Height);
            if (_drawList[opaque + k] is not SpriteRenderer { sprite: { } sprite } renderer) continue;
            var bounds = renderer.bounds;
            var turned = renderer.transform.rotation != 0;
            _reach[k] = view.ToScreen(turned ? TurningRoom(bounds, renderer.transform.position) : bounds);
            var style = _styles.For(renderer.sharedMaterial);
            if (turned || Colors.Premultiplied(renderer.color).A != 255 || _textures.Get(sprite.texture) is not { IsOpaque: true }
                || !style.Covers(renderer)) continue;
            _covers[_coverCount++] = _reach[k];
            _fills[k] = style.Fills(renderer);
        }
        OpaqueFront.Mark(_reach.AsSpan(0, front), _fills.AsSpan(0, front), _early.AsSpan(0, front));
        return front;
    }

    /// <summary>Whether the gathered renderers already stand back to front, as a cave built cell by cell often does.</summary>
    private bool InOrder(int count)
    {
        for (var i = 1; i < count; i++)
            if (_orders[i - 1].CompareTo(_orders[i]) > 0) return false;
        return true;
    }

    /// <summary>A sprite with no picture, or one wholly outside the window however it is turned.</summary>
    private static bool IsOutOfView(SpriteRenderer renderer, in ViewMapping view)
    {
        if (renderer.sprite is null) return true;
        var bounds = renderer.bounds;
        if (renderer.transform.rotation != 0) bounds = TurningRoom(bounds, renderer.transform.position);
        return !view.IsVisible(view.ToScreen(bounds));
    }

    /// <summary>The square a picture with these unturned bounds covers at any turn about <paramref name="pivot"/>.</summary>
    private static Rect TurningRoom(Rect bounds, Vector3 pivot)
    {
        var dx = MathF.Max(MathF.Abs(bounds.xMin - pivot.x), MathF.Abs(bounds.xMax - pivot.x));
        var dy = MathF.Max(MathF.Abs(bounds.yMin - pivot.y), MathF.Abs(bounds.yMax - pivot.y));
        var reach = MathF.Sqrt(dx * dx + dy * dy);
        return new Rect(pivot.x - reach, pivot.y - reach, 2 * reach, 2 * reach);
    }

    /// <summary>
    /// A picture of the run at the back, unturned and unmirrored, around the pictures in front that paint over
    /// their whole bounds.
    /// </summary>
    private void DrawBack(SpriteBatch batch, SpriteRenderer renderer, in ViewMapping view)
    {
        var scale = renderer.transform.lossyScale;
        if (_coverCount == 0 || renderer.transform.rotation != 0 || renderer.flipX || renderer.flipY || scale.x < 0 || scale.y < 0
            || renderer.sprite is not { } sprite || _textures.Get(sprite.texture) is not { } picture)
        {
            DrawSprite(batch, renderer, view);
            return;
        }
        var whole = view.ToScreen(renderer.bounds);
        var pieces = _uncovered.Split(whole, _covers.AsSpan(0, _coverCount), _pieces);
        if (pieces < 0 || whole.Width <= 0 || whole.Height <= 0)
        {
            DrawSprite(batch, renderer, view);
            return;
        }
        var source = SourceOnPage(sprite, picture);
        var texel = new XnaVector2((float)whole.Width / source.Width, (float)whole.Height / source.Height);
        var draw = new SpriteDraw { texture = picture.Page, scale = texel, colour = Colors.Premultiplied(renderer.color) };
        for (var p = 0; p < pieces; p++)
        {
            // Whole texels from the one under the piece's first pixel to the one under its last, placed as the whole
            // picture places them: every pixel shows what it would, and the few over a cover are painted over.
            var piece = _pieces[p];
            var left = (int)MathF.Floor((piece.Left - whole.Left) / texel.X);
            var right = System.Math.Min(source.Width, (int)MathF.Ceiling((piece.Right - whole.Left) / texel.X));
            var top = (int)MathF.Floor((piece.Top - whole.Top) / texel.Y);
            var bottom = System.Math.Min(source.Height, (int)MathF.Ceiling((piece.Bottom - whole.Top) / texel.Y));
            draw.source = new Rectangle(source.X + left, source.Y + top, right - left, bottom - top);
            draw.position = new XnaVector2(whole.Left + left * texel.X, whole.Top + top * texel.Y);
            draw.Submit(batch);
        }
    }

    private static Rectangle SourceOnPage(Sprite sprite, GpuPicture picture) =>
        picture.OnPage(new Rectangle((int)sprite.rect.x, (int)sprite.rect.y, (int)sprite.rect.width, (int)sprite.rect.height));

    private void DrawSprite(SpriteBatch batch, SpriteRenderer renderer, in ViewMapping view)
    {
        if (renderer.sprite is not { } sprite || _textures.Get(sprite.texture) is not { } picture) return;
        var texture = picture.Page;
        var source = SourceOnPage(sprite, picture);
        var transform = renderer.transform;
        var scale = transform.lossyScale;
        var effects = SpriteEffects.None;
        if (renderer.flipX != scale.x < 0) effects |= SpriteEffects.FlipHorizontally;
        if (renderer.flipY != scale.y < 0) effects |= SpriteEffects.FlipVertically;
        var colour = Colors.Premultiplied(renderer.color);

        SpriteDraw draw;
        if (transform.rotation == 0)
        {
            draw = SpriteDraw.Covering(texture, source, view.ToScreen(renderer.bounds), colour, effects);
        }
        else
        {
            var p = transform.position;
            var texel = view.PixelsPerUnit / sprite.pixelsPerUnit;
            draw = new SpriteDraw
            {
                texture = texture,
                source = source,
                position = new XnaVector2(view.ScreenX(p.x), view.ScreenY(p.y)),
                origin = new XnaVector2(sprite.pivot.x * source.Width, (1 - sprite.pivot.y) * source.Height),
                scale = new XnaVector2(texel * MathF.Abs(scale.x), texel * MathF.Abs(scale.y)),
                rotation = -transform.rotation * MathF.PI / 180,
                colour = colour,
                effects = effects,
            };
        }
        _styles.For(renderer.sharedMaterial).Draw(batch, draw, renderer);
    }

    private void DrawTextMesh(SpriteBatch batch, TextMesh mesh, in ViewMapping view)
    {
        if (_text.Font is not { } font || mesh.text.Length == 0) return;
        var scale = mesh.PixelScale(font, view.PixelsPerUnit);
        var size = font.MeasureString(mesh.text, scale);
        var p = mesh.transform.position;
        var left = view.ScreenX(p.x) - (int)(TextAnchors.Column(mesh.anchor) * size.x / 2);
        var top = view.ScreenY(p.y) - (int)(TextAnchors.Row(mesh.anchor) * size.y / 2);
        _text.Draw(batch, mesh.text, left, top, scale, 0, TextAnchors.Alignment(mesh.anchor), Colors.Premultiplied(mesh.color));
    }
}
