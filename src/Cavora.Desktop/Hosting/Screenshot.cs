using Cavora.Engine;
using Microsoft.Xna.Framework.Graphics;
using StbImageWriteSharp;

namespace Cavora.Desktop.Hosting;

/// <summary>
/// Saves what the back buffer holds as a PNG file without stalling the game: the pixels are copied on the game
/// thread, then encoded and written on a worker. The file is written under another name and renamed once whole, so
/// whoever waits for it never reads half a picture; "Screenshot saved to" is logged when it is there.
/// </summary>
public static class Screenshot
{
    /// <summary>Copies the frame now; the task answers whether the file was written.</summary>
    public static Task<bool> Save(GraphicsDevice device, string path)
    {
        var width = device.PresentationParameters.BackBufferWidth;
        var height = device.PresentationParameters.BackBufferHeight;
        var rgba = new byte[width * height * 4];
        device.GetBackBufferData(rgba);
        return Task.Run(() => Write(rgba, width, height, path));
    }

    /// <summary>RGBA pixels, top row first, as an opaque PNG at <paramref name="path"/>.</summary>
    public static bool Write(byte[] rgba, int width, int height, string path)
    {
        var part = path + ".part";
        try
        {
            // The back buffer's alpha is whatever blending left there; a screenshot is opaque.
            for (var i = 3; i < rgba.Length; i += 4) rgba[i] = 255;
            var dir = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            using (var file = File.Create(part)) new ImageWriter().WritePng(rgba, width, height, ColorComponents.RedGreenBlueAlpha, file);
            File.Move(part, path, overwrite: true);
            Debug.Log($"Screenshot saved to {path}");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"Screenshot '{path}' cannot be written: {e.Message}");
            TryDelete(part);
            return false;
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"'{path}' is left behind: {e.Message}");
        }
    }
}
