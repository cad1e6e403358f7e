/*
 * Renders text with the font into one PNG, one block per scale, stacked from top to bottom in the
 * order given. Run builds the atlas and its JSON in memory, lets PixelFont parse that JSON and lay
 * out the text, and Draw copies each resulting quad out of the atlas. The picture is sized for all
 * scales before the first one is drawn.
 */
using Cavora.Engine;

namespace Cavora.ContentGen.Font;

/// <summary>
/// Draws sample lines with the font through the engine's own layout, at 1x, 2x and 3x over the cave's dark ground,
/// so a glyph that reads badly shows before it reaches the game. Writes nothing under content/.
/// </summary>
internal sealed class FontPreviewCommand : IContentCommand
{
    private const int Margin = 4;
    /// <summary>The cave's darkest ground, where the in-game display's text must still read.</summary>
    private static readonly byte[] Ground = [0x1c, 0x1a, 0x24];

    private const string Sample =
        "ABCDEFGHIJKLMNOPQRSTUVWXYZ 0123456789\n" +
        "abcdefghijklmnopqrstuvwxyz\n" +
        "!\"#$%&'()*+,-./:;<=>?@[\\]^_`{|}~\n" +
        "áéíóú ñ ü ÁÉÍÓÚ Ñ Ü ¿Qué? ¡Sí! ← ↑ → ↓\n" +
        "Niño, pingüino, ÑANDÚ, ¿Jugamos otra vez?\n" +
        "The quick brown fox jumps over the lazy dog. 1Il| 0O";

    public string Name => "font-preview";
    public string Summary => "draws sample text with the font into a PNG: font-preview [--out FILE] [--text TEXT] [--scales 1,2,3]";

    public int Run(ContentContext context, IReadOnlyList<string> args)
    {
        var rest = args.ToList();
        var file = ContentCommands.TakeOption(rest, "--out") ?? Path.Combine(Path.GetTempPath(), "cavora-font-preview.png");
        var text = ContentCommands.TakeOption(rest, "--text") ?? Sample;
        var scaleList = ContentCommands.TakeOption(rest, "--scales") ?? "1,2,3";
        // The known options have been removed by now, so whatever is left is unknown, repeated or
        // lacks its value.
        if (rest.Count > 0)
        {
            context.Error.WriteLine($"font-preview: unknown option '{rest[0]}'");
            return 2;
        }
        if (!TryParseScales(scaleList, out var scales))
        {
            context.Error.WriteLine($"font-preview: --scales takes whole numbers from 1 to 16 such as 1,2,3, got '{scaleList}'");
            return 2;
        }
        var atlas = FontAtlas.Pack(CavoraFont.Glyphs());
        var font = PixelFont.Parse(FontDescription.Write(atlas, FontCommand.ResourcePath));
        var atlasPixels = atlas.Pixels();
        var width = scales.Max(s => (int)font.MeasureString(text, s).x) + 2 * Margin;
        // One margin stands above the first block and one below each block: text heights of 70 and
        // 140 give 74 + 144 + 4 = 222.
        var height = scales.Sum(s => (int)font.MeasureString(text, s).y + Margin) + Margin;
        var picture = new byte[width * height * 4];
        for (var i = 0; i < width * height; i++)
        {
            // Ground holds only red, green and blue, so alpha is set apart; Draw relies on it and
            // writes no alpha of its own.
            Ground.CopyTo(picture, i * 4);
            picture[i * 4 + 3] = 255;
        }
        // The layout into an empty buffer serves only for its count, which sizes the buffer that
        // every scale then reuses.
        var quads = new GlyphQuad[font.Layout(text, [], 1)];
        var top = Margin;
        foreach (var scale in scales)
        {
            var count = font.Layout(text, quads, scale);
            foreach (var quad in quads.AsSpan(0, count)) Draw(quad, scale, atlasPixels, picture, width, Margin, top);
            top += (int)font.MeasureString(text, scale).y + Margin;
        }
        PngFile.Write(file, width, height, picture);
        context.Output.WriteLine($"preview {width}x{height}: {file}");
        return 0;
    }

    private static bool TryParseScales(string list, out int[] scales)
    {
        // A part that is no number from 1 to 16 becomes 0, and a single 0 rejects the whole list,
        // so "1,,3" fails.
        scales = list.Split(',').Select(s => int.TryParse(s, out var n) && n is >= 1 and <= 16 ? n : 0).ToArray();
        return scales.All(s => s > 0);
    }

    /// <summary>Copies a glyph's atlas pixels into the picture at a whole-number scale, white where there is ink.</summary>
    private static void Draw(GlyphQuad quad, int scale, byte[] atlas, byte[] picture, int pictureWidth, int left, int top)
    {
        for (var dy = 0; dy < (int)quad.destination.height; dy++)
        {
            for (var dx = 0; dx < (int)quad.destination.width; dx++)
            {
                // Integer division repeats each atlas pixel: at scale 3, dx 0 to 2 read the
                // glyph's first column and dx 3 to 5 its second.
                var sx = (int)quad.source.x + dx / scale;
                var sy = (int)quad.source.y + dy / scale;
                // Clear atlas pixels have alpha 0 and are skipped, which leaves the ground showing
                // through.
                if (atlas[(sy * FontAtlas.Width + sx) * 4 + 3] == 0) continue;
                var i = ((top + (int)quad.destination.y + dy) * pictureWidth + left + (int)quad.destination.x + dx) * 4;
                picture[i] = picture[i + 1] = picture[i + 2] = 255;
            }
        }
    }
}
