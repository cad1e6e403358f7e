using Cavora.ArtGen.Output;
using Cavora.ArtGen.Pictures.Screen;

namespace Cavora.ArtGen;

/// <summary>The icon files the release packages carry: a PNG per desktop size, the Windows .ico and the macOS .icns.</summary>
internal static class AppIcons
{
    /// <summary>Where they live in the repository, beside the other files of the packages.</summary>
    public const string Folder = "packaging/icons";

    public static ContentSet Build()
    {
        var icons = new ContentSet();
        var png = new Dictionary<int, byte[]>();
        byte[] Png(int size) => png.TryGetValue(size, out var bytes) ? bytes : png[size] = PngFile.Encode(AppIconArt.At(size));
        foreach (var size in AppIconArt.Sizes) icons.Add($"cavora-{size}.png", Png(size));
        icons.Add("cavora.ico", IcoFile.Pack([.. AppIconArt.Sizes.Select(s => (s, Png(s)))]));
        icons.Add("cavora.icns", IcnsFile.Pack(Png));
        return icons;
    }
}
