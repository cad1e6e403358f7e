using System.Globalization;
using Microsoft.Xna.Framework.Graphics;

namespace Cavora.Desktop.Hosting;

/// <summary>Screenshots asked for with F12, saved after the next frame is drawn into the data folder.</summary>
public sealed class ScreenshotRequests
{
    private readonly string _folder;
    private bool _pending;

    public ScreenshotRequests(string folder) => _folder = folder;

    public void Request() => _pending = true;

    public void SaveRequested(GraphicsDevice device)
    {
        if (!_pending) return;
        _pending = false;
        var stamp = DateTime.Now.ToString("yyyyMMdd-HHmmss-fff", CultureInfo.InvariantCulture);
        Screenshot.TrySave(device, Path.Combine(_folder, $"cavora-{stamp}.png"));
    }
}
