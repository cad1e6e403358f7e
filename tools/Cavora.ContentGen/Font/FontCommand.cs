/*
 * Packs the designed glyphs into one atlas and writes it as a PNG of the pixels and a JSON of each
 * glyph's place in them. Both come from the same FontAtlas, so the rectangles match the picture.
 * Existing files are overwritten, and any argument ends the run before anything is written.
 */
namespace Cavora.ContentGen.Font;

/// <summary>Writes the font's atlas and its description, Fonts/cavora.png and Fonts/cavora.json.</summary>
internal sealed class FontCommand : IContentCommand
{
    public const string ResourcePath = "Fonts/cavora";

    public string Name => "font";
    public string Summary => $"writes the pixel font: {ResourcePath}.png and {ResourcePath}.json";

    public int Run(ContentContext context, IReadOnlyList<string> args)
    {
        if (args.Count > 0)
        {
            context.Error.WriteLine($"font takes no options, got '{args[0]}'");
            return 2;
        }
        var atlas = FontAtlas.Pack(CavoraFont.Glyphs());
        var png = context.PrepareFile(ResourcePath + ".png");
        PngFile.Write(png, FontAtlas.Width, atlas.Height, atlas.Pixels());
        var json = context.PrepareFile(ResourcePath + ".json");
        File.WriteAllText(json, FontDescription.Write(atlas, ResourcePath));
        context.Output.WriteLine($"{atlas.Glyphs.Count} glyphs, atlas {FontAtlas.Width}x{atlas.Height}: {png}, {json}");
        return 0;
    }
}
