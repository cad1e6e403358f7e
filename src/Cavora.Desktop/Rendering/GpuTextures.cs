using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using EngineTexture = Cavora.Engine.Texture;

namespace Cavora.Desktop.Rendering;

/// <summary>
/// Engine textures on the GPU: uploaded the first time they are drawn (alpha multiplied in, as the batch blends)
/// onto shared atlas pages, so a whole cave of different pictures goes out in one draw call instead of one per
/// change of picture. Each keeps a gutter of its own edge texels against its neighbours; one too big for a page
/// gets a texture of its own. A picture whose pixels cannot be read is remembered as missing, not retried.
/// </summary>
public sealed class GpuTextures
{
    public const int PageSize = 2048;
    public const int Gutter = 2;

    private static readonly object Missing = new();
    private readonly GraphicsDevice _device;
    private Texture2D? _page;
    private AtlasShelves? _shelves;

    public GpuTextures(GraphicsDevice device)
    {
        _device = device;
        White = Upload([255, 255, 255, 255], 1, 1);
    }

    /// <summary>One white texel at (0, 0), for plain coloured rectangles.</summary>
    public GpuPicture White { get; }

    public GpuPicture? Get(EngineTexture texture)
    {
        if (texture.hostData is GpuPicture uploaded) return uploaded;
        if (texture.hostData == Missing) return null;
        var pixels = texture.GetPixels();
        if (pixels is null || texture.width <= 0 || texture.height <= 0 || pixels.Length < texture.width * texture.height * 4)
        {
            texture.hostData = Missing;
            return null;
        }
        var picture = Upload(Premultiply(pixels), texture.width, texture.height);
        texture.hostData = picture;
        return picture;
    }

    private GpuPicture Upload(byte[] rgba, int width, int height)
    {
        var opaque = IsOpaque(rgba, width * height);
        var paddedWidth = width + 2 * Gutter;
        var paddedHeight = height + 2 * Gutter;
        if (paddedWidth > PageSize || paddedHeight > PageSize)
        {
            var own = new Texture2D(_device, width, height);
            own.SetData(rgba, 0, width * height * 4);
            return new GpuPicture(own, Point.Zero, opaque);
        }
        if (_page is null || _shelves is null || !_shelves.TryPlace(paddedWidth, paddedHeight, out var x, out var y))
        {
            _page = new Texture2D(_device, PageSize, PageSize);
            _shelves = new AtlasShelves(PageSize);
            _shelves.TryPlace(paddedWidth, paddedHeight, out x, out y);
        }
        var padded = PaddedPixels.Extrude(rgba, width, height, Gutter);
        _page.SetData(0, new Rectangle(x, y, paddedWidth, paddedHeight), padded, 0, padded.Length);
        return new GpuPicture(_page, new Point(x + Gutter, y + Gutter), opaque);
    }

    private static bool IsOpaque(byte[] rgba, int texels)
    {
        for (var i = 0; i < texels; i++)
            if (rgba[i * 4 + 3] != 255) return false;
        return true;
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
