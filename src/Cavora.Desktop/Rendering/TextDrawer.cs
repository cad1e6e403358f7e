using Cavora.Engine;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Cavora.Desktop.Rendering;

/// <summary>Text in the game's pixel font at a whole-number scale, glyph by glyph from the font's atlas.</summary>
public sealed class TextDrawer
{
    private readonly GpuTextures _textures;
    private GlyphQuad[] _quads = new GlyphQuad[256];
    private PixelFont? _font;
    private GpuPicture? _atlas;
    private bool _loaded;

    public TextDrawer(GpuTextures textures) => _textures = textures;

    /// <summary>The font, or null (after one warning in the log) when it cannot be read; then no text is drawn.</summary>
    public PixelFont? Font
    {
        get
        {
            if (!_loaded)
            {
                _loaded = true;
                _font = PixelFont.Load();
                if (_font is not null && Resources.Load<Cavora.Engine.Texture>(_font.texturePath) is { } atlas) _atlas = _textures.Get(atlas);
                if (_atlas is null) _font = null;
            }
            return _font;
        }
    }

    /// <summary>Draws <paramref name="text"/> with its box's top-left at (<paramref name="left"/>, <paramref name="top"/>) in window pixels.</summary>
    public void Draw(SpriteBatch batch, string text, int left, int top, int scale, int wrapWidth, TextAlignment alignment, XnaColor colour)
    {
        if (Font is not { } font || _atlas is not { } atlas || text.Length == 0) return;
        var count = font.Layout(text, _quads, scale, wrapWidth, alignment);
        if (count > _quads.Length)
        {
            _quads = new GlyphQuad[System.Math.Max(count, _quads.Length * 2)];
            font.Layout(text, _quads, scale, wrapWidth, alignment);
        }
        for (var i = 0; i < count; i++)
        {
            var q = _quads[i];
            var source = atlas.OnPage(new Rectangle((int)q.source.x, (int)q.source.y, (int)q.source.width, (int)q.source.height));
            var at = new Rectangle(left + (int)q.destination.x, top + (int)q.destination.y, (int)q.destination.width, (int)q.destination.height);
            batch.Draw(atlas.Page, at, source, colour);
        }
    }
}
