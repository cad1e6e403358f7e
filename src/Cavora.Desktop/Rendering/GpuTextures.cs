using Microsoft.Xna.Framework.Graphics;
using EngineTexture = Cavora.Engine.Texture;

namespace Cavora.Desktop.Rendering;

/// <summary>
/// Engine textures on the GPU: uploaded the first time they are drawn (alpha multiplied in, as the batch blends)
/// and kept on the texture itself. A picture whose pixels cannot be read is remembered as missing, not retried.
/// </summary>
public sealed class GpuTextures
{
    private static readonly object Missing = new();
    private readonly GraphicsDevice _device;

    public GpuTextures(GraphicsDevice device)
    {
        _device = device;
        White = new Texture2D(device, 1, 1);
        White.SetData([Microsoft.Xna.Framework.Color.White]);
    }

    /// <summary>One white pixel, for plain coloured rectangles.</summary>
    public Texture2D White { get; }

    public Texture2D? Get(EngineTexture texture)
    {
        if (texture.hostData is Texture2D uploaded) return uploaded;
        if (texture.hostData == Missing) return null;
        var pixels = texture.GetPixels();
        if (pixels is null || pixels.Length < texture.width * texture.height * 4)
        {
            texture.hostData = Missing;
            return null;
        }
        var gpu = new Texture2D(_device, texture.width, texture.height);
        gpu.SetData(Premultiply(pixels));
        texture.hostData = gpu;
        return gpu;
    }

    private static byte[] Premultiply(byte[] rgba)
    {
        var copy = new byte[rgba.Length];
        for (var i = 0; i + 3 < rgba.Length; i += 4)
        {
            var a = rgba[i + 3];
            copy[i] = (byte)((rgba[i] * a + 127) / 255);
            copy[i + 1] = (byte)((rgba[i + 1] * a + 127) / 255);
            copy[i + 2] = (byte)((rgba[i + 2] * a + 127) / 255);
            copy[i + 3] = a;
        }
        return copy;
    }
}
