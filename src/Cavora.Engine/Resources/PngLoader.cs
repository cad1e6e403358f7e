/*
 * Checks the picture's header while loading and throws when no positive size can be read, then
 * gives the Texture a callback that opens the file again for its pixels.
 */
using StbImageSharp;

namespace Cavora.Engine;

/// <summary>Reads a picture's size from its header at once and its pixels only when asked.</summary>
internal static class PngLoader
{
    public static Texture Load(string resourcePath, string file)
    {
        ImageInfo? info;
        using (var stream = File.OpenRead(file)) info = ImageInfo.FromStream(stream);
        if (info is not { Width: > 0, Height: > 0 } i) throw new ContentFormatException("not a readable picture");
        return new Texture(resourcePath, i.Width, i.Height, () => DecodePixels(resourcePath, file));
    }

    /// <summary>
    /// A failure here becomes a warning and null, and Texture.GetPixels does not call back a second
    /// time.
    /// </summary>
    private static byte[]? DecodePixels(string resourcePath, string file)
    {
        try
        {
            return ImageResult.FromMemory(File.ReadAllBytes(file), ColorComponents.RedGreenBlueAlpha).Data;
        }
        catch (Exception e)
        {
            Debug.LogWarning($"Pixels of \"{resourcePath}\" could not be read: {e.Message}");
            return null;
        }
    }
}
