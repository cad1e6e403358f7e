namespace Cavora.Engine;

/// <summary>
/// A picture loaded from a PNG under content/. Headless code knows its size (and, on request, its pixels);
/// the desktop host turns it into a GPU texture the first time it is drawn and keeps that in <see cref="hostData"/>.
/// </summary>
public sealed class Texture
{
    private readonly Func<byte[]?>? _pixelSource;
    private bool _pixelsRequested;

    public string path { get; }
    public int width { get; }
    public int height { get; }

    /// <summary>RGBA bytes, row 0 at the top, or null when only the size is known.</summary>
    public byte[]? pixels { get; internal set; }

    /// <summary>Whatever the host keeps for drawing it (a GPU texture on the desktop).</summary>
    public object? hostData { get; set; }

    public Texture(string path, int width, int height, byte[]? pixels = null)
    {
        this.path = path;
        this.width = width;
        this.height = height;
        this.pixels = pixels;
    }

    /// <summary>A texture whose pixels are decoded only when someone asks for them (headless runs never do).</summary>
    internal Texture(string path, int width, int height, Func<byte[]?> pixelSource) : this(path, width, height)
    {
        _pixelSource = pixelSource;
    }

    /// <summary>The RGBA bytes, row 0 at the top, decoded on the first call; null if they cannot be read.</summary>
    public byte[]? GetPixels()
    {
        if (pixels is null && !_pixelsRequested && _pixelSource is not null)
        {
            _pixelsRequested = true;
            pixels = _pixelSource();
        }
        return pixels;
    }
}
