namespace Cavora.Engine;

/// <summary>
/// The game's pixel font: glyphs cut from one atlas picture, drawn at whole-number scales so every pixel stays
/// crisp. Lays text out into quads for the host to draw, without allocating: lines break at '\n' and, given a
/// width, between words; each line is aligned left, centred or right. A character the font lacks shows as '?'.
/// All sizes given and returned are in screen pixels at the scale asked for.
/// </summary>
public sealed class PixelFont
{
    public const string DefaultPath = "Fonts/cavora";
    public const char Fallback = '?';

    // Keyed by the content folder and the path as given, so looking a known font up again builds no string.
    private static readonly Dictionary<(string root, string path), PixelFont?> Loaded = new();
    private static readonly object Gate = new();

    private readonly Dictionary<char, PixelGlyph> _byCharacter = new();
    private readonly PixelGlyph _fallback;

    internal PixelFont(string texturePath, int atlasWidth, int atlasHeight, int lineHeight, int baseline, IReadOnlyList<PixelGlyph> glyphs)
    {
        this.texturePath = texturePath;
        this.atlasWidth = atlasWidth;
        this.atlasHeight = atlasHeight;
        this.lineHeight = lineHeight;
        this.baseline = baseline;
        this.glyphs = glyphs;
        foreach (var glyph in glyphs)
        {
            if (!_byCharacter.TryAdd(glyph.character, glyph)) throw new FormatException($"the glyph '{glyph.character}' is there twice");
        }
        if (!_byCharacter.TryGetValue(Fallback, out _fallback)) throw new FormatException($"the font has no '{Fallback}'");
    }

    /// <summary>The resource path of the atlas picture ("Fonts/cavora" is content/Fonts/cavora.png).</summary>
    public string texturePath { get; }
    public int atlasWidth { get; }
    public int atlasHeight { get; }

    /// <summary>Font pixels from one line's top to the next line's top.</summary>
    public int lineHeight { get; }

    /// <summary>Font pixels from a line's top down to its baseline, the row under the capitals.</summary>
    public int baseline { get; }

    /// <summary>Every glyph in the order of the description.</summary>
    public IReadOnlyList<PixelGlyph> glyphs { get; }

    /// <summary>
    /// The font at a resource path ("Fonts/cavora" is content/Fonts/cavora.json under
    /// <see cref="Resources.ContentRoot"/>), read once and kept. A missing or broken font writes a warning naming
    /// the path and answers null, every time after that too.
    /// </summary>
    public static PixelFont? Load(string path = DefaultPath)
    {
        var key = (Resources.ContentRoot, path);
        lock (Gate)
        {
            if (Loaded.TryGetValue(key, out var known)) return known;
            var file = Path.Combine(key.ContentRoot, path + ".json");
            PixelFont? font = null;
            try
            {
                font = PixelFontReader.Parse(File.ReadAllText(file));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException)
            {
                Debug.LogWarning($"Font \"{path}\" could not be loaded: {e.Message}");
            }
            Loaded[key] = font;
            return font;
        }
    }

    /// <summary>A font from the text of its description; throws <see cref="FormatException"/> when it is broken.</summary>
    public static PixelFont Parse(string json) => PixelFontReader.Parse(json);

    public bool HasGlyph(char c) => _byCharacter.ContainsKey(c);

    /// <summary>The glyph of <paramref name="c"/>, or the '?' glyph when the font has none.</summary>
    public PixelGlyph GetGlyph(char c) => _byCharacter.TryGetValue(c, out var glyph) ? glyph : _fallback;

    /// <summary>The whole-number scale whose line height comes nearest to <paramref name="pixelLineHeight"/>, at least 1.</summary>
    public int ScaleFor(float pixelLineHeight) => System.Math.Max(1, (int)MathF.Round(pixelLineHeight / lineHeight));

    /// <summary>
    /// Width (the right edge of the widest line's ink) and height (lines times the line height) of the text as
    /// <see cref="Layout"/> places it. Empty text measures nothing.
    /// </summary>
    public Vector2 MeasureString(ReadOnlySpan<char> text, int scale = 1, int wrapWidth = 0)
    {
        if (text.IsEmpty) return Vector2.zero;
        scale = System.Math.Max(1, scale);
        var maxWidth = WrapLimit(scale, wrapWidth);
        int widest = 0, lines = 0;
        for (var start = 0; ; )
        {
            var line = TextLine.From(this, text, start, maxWidth);
            widest = System.Math.Max(widest, line.width);
            lines++;
            if (line.last) break;
            start = line.next;
        }
        return new Vector2(widest * scale, lines * lineHeight * scale);
    }

    /// <summary>
    /// Writes the glyphs of <paramref name="text"/> into <paramref name="quads"/>, as many as fit, and answers how
    /// many the whole text needs (so a caller whose buffer was short can grow it and call again). Lines are
    /// aligned across <paramref name="wrapWidth"/> when given, else across the widest line. Spaces give no quad.
    /// </summary>
    public int Layout(ReadOnlySpan<char> text, Span<GlyphQuad> quads, int scale = 1, int wrapWidth = 0,
        TextAlignment alignment = TextAlignment.Left)
    {
        if (text.IsEmpty) return 0;
        scale = System.Math.Max(1, scale);
        var maxWidth = WrapLimit(scale, wrapWidth);
        var box = wrapWidth > 0 ? wrapWidth : alignment == TextAlignment.Left ? 0 : (int)MeasureString(text, scale).x;
        var count = 0;
        var top = 0;
        for (var start = 0; ; )
        {
            var line = TextLine.From(this, text, start, maxWidth);
            var left = alignment switch
            {
                TextAlignment.Center => (box - line.width * scale) / 2,
                TextAlignment.Right => box - line.width * scale,
                _ => 0,
            };
            var pen = 0;
            for (var i = line.start; i < line.end; i++)
            {
                if (IsSkipped(text[i])) continue;
                var glyph = GetGlyph(text[i]);
                if (glyph.hasInk)
                {
                    if (count < quads.Length)
                    {
                        var at = new Rect(left + (pen + glyph.offsetX) * scale, top + glyph.offsetY * scale, glyph.width * scale, glyph.height * scale);
                        quads[count] = new GlyphQuad(glyph.character, glyph.source, at);
                    }
                    count++;
                }
                pen += glyph.advance;
            }
            if (line.last) return count;
            top += lineHeight * scale;
            start = line.next;
        }
    }

    /// <summary>Characters that take no room at all: the carriage return of a "\r\n" line end.</summary>
    internal static bool IsSkipped(char c) => c == '\r';

    /// <summary>The wrap width in the font's own pixels; no width means no wrapping.</summary>
    private static int WrapLimit(int scale, int wrapWidth) => wrapWidth > 0 ? wrapWidth / scale : int.MaxValue;
}
