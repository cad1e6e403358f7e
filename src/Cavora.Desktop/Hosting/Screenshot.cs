using Cavora.Engine;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Cavora.Desktop.Hosting;

/// <summary>Writes what the back buffer holds as a PNG file.</summary>
public static class Screenshot
{
    public static bool TrySave(GraphicsDevice device, string path)
    {
        try
        {
            var width = device.PresentationParameters.BackBufferWidth;
            var height = device.PresentationParameters.BackBufferHeight;
            var pixels = new XnaColor[width * height];
            device.GetBackBufferData(pixels);
            // The back buffer's alpha is whatever blending left there; a screenshot is opaque.
            for (var i = 0; i < pixels.Length; i++) pixels[i].A = 255;
            var dir = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            using var texture = new Texture2D(device, width, height);
            texture.SetData(pixels);
            // Closed before it is said to be saved, so whoever reads the log finds the whole picture.
            using (var file = File.Create(path)) texture.SaveAsPng(file, width, height);
            Debug.Log($"Screenshot saved to {path}");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"Screenshot '{path}' cannot be written: {e.Message}");
            return false;
        }
    }
}
