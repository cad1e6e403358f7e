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
            if (GrassSides.HasLip(sides, side, eaten)) Submit(batch, draw, _lips[side]);
    }

    /// <summary>Draws <paramref name="sprite"/> where the grass's own picture would go; false when it is not there.</summary>
    private bool Submit(SpriteBatch batch, SpriteDraw draw, Sprite? sprite)
    {
        if (sprite is null || _textures.Get(sprite.texture) is not { } texture) return false;
        draw.texture = texture;
        draw.source = new Rectangle((int)sprite.rect.x, (int)sprite.rect.y, (int)sprite.rect.width, (int)sprite.rect.height);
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
