using Cavora.Engine;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Cavora.Desktop.Rendering;

/// <summary>
/// Grass with a crumbly lip on every side that faces open floor, and the body eaten away from the side a dig
/// comes from, by the pictures of "Sprites/World/grassBorder".
/// </summary>
public sealed class GrassEdgeStyle : IDrawStyle
{
    private const string Sheet = "Sprites/World/grassBorder/";
    private static readonly string[] SideNames = ["left", "up", "right", "down"];
    private static readonly string[] EatNames = ["Left", "Up", "Right", "Down"];

    private readonly GpuTextures _textures;
    private readonly Sprite?[] _lips = new Sprite?[4];
    private readonly Sprite?[,] _eaten = new Sprite?[4, GrassSides.EatenFrames];
    private bool _loaded;

    public GrassEdgeStyle(GpuTextures textures) => _textures = textures;

    public void Draw(SpriteBatch batch, SpriteDraw draw, Renderer renderer)
    {
        if (!renderer.TryGetParameter("_Sides", out var sides))
        {
            draw.Submit(batch);
            return;
        }
        Load();
        var eaten = GrassSides.Eaten(sides);
        if (eaten.frame == 0 || !Submit(batch, draw, _eaten[eaten.side, eaten.frame - 1])) draw.Submit(batch);
        for (var side = 0; side < 4; side++)
            if (GrassSides.HasLip(sides, side, eaten)) Submit(batch, draw, _lips[side], eaten);
    }

    /// <summary>Grass without a lip and not bitten paints its whole cell with its own opaque picture.</summary>
    public bool Fills(Renderer renderer) => !renderer.TryGetParameter("_Sides", out var sides) || GrassSides.IsWhole(sides);

    /// <summary>Grass hides what is under its cell until a dig has eaten a bite that shows; its lips lie on top.</summary>
    public bool Covers(Renderer renderer) => !renderer.TryGetParameter("_Sides", out var sides) || GrassSides.Eaten(sides).frame == 0;

    /// <summary>
    /// Draws <paramref name="sprite"/> where the grass's own picture would go, without the part a dig has eaten
    /// (a lip along the top stops where a bite from the left begins); false when the picture is not there.
    /// </summary>
    private bool Submit(SpriteBatch batch, SpriteDraw draw, Sprite? sprite, (int side, int frame) eaten = default)
    {
        if (sprite is null || _textures.Get(sprite.texture) is not { } picture) return false;
        var source = picture.OnPage(new Rectangle((int)sprite.rect.x, (int)sprite.rect.y, (int)sprite.rect.width, (int)sprite.rect.height));
        if (eaten.frame > 0)
        {
            // The origin moves with a cut from the left or the top, so what is left stays where it was.
            var across = eaten.side is 0 or 2 ? source.Width : source.Height;
            var cut = (int)MathF.Round(across * GrassSides.EatenDepth(eaten.frame));
            switch (eaten.side)
            {
                case 0:
                    source.X += cut;
                    source.Width -= cut;
                    draw.origin.X -= cut;
                    break;
                case 1:
                    source.Y += cut;
                    source.Height -= cut;
                    draw.origin.Y -= cut;
                    break;
                case 2:
                    source.Width -= cut;
                    break;
                default:
                    source.Height -= cut;
                    break;
            }
        }
        draw.texture = picture.Page;
        draw.source = source;
        draw.Submit(batch);
        return true;
    }

    private void Load()
    {
        if (_loaded) return;
        _loaded = true;
        for (var side = 0; side < 4; side++)
        {
            _lips[side] = Resources.Load<Sprite>(Sheet + SideNames[side]);
            for (var frame = 0; frame < GrassSides.EatenFrames; frame++)
                _eaten[side, frame] = Resources.Load<Sprite>($"{Sheet}eat{EatNames[side]}{frame + 1}");
        }
    }
}
