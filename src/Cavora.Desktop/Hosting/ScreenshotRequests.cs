using System.Globalization;
using Microsoft.Xna.Framework.Graphics;

namespace Cavora.Desktop.Hosting;

/// <summary>Screenshots asked for with F12, taken after the next frame is drawn and written into the data folder behind the game's back.</summary>
public sealed class ScreenshotRequests
{
    private readonly string _folder;
    private readonly List<Task> _writing = new();
    private bool _pending;

    public ScreenshotRequests(string folder) => _folder = folder;

    public void Request() => _pending = true;

    public void SaveRequested(GraphicsDevice device)
    {
        if (!_pending) return;
        _pending = false;
        _writing.RemoveAll(t => t.IsCompleted);
        var stamp = DateTime.Now.ToString("yyyyMMdd-HHmmss-fff", CultureInfo.InvariantCulture);
        _writing.Add(Screenshot.Save(device, Path.Combine(_folder, $"cavora-{stamp}.png")));
    }

    /// <summary>As the game closes: the pictures still being written are finished first.</summary>
    public void Finish() => Task.WaitAll(_writing);
}
