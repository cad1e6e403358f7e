using System.Diagnostics;
using System.Globalization;

namespace Cavora.Desktop.Hosting;

/// <summary>
/// Times whole frames of a full cave after a few frames of warming up (textures uploaded, lists grown), and counts
/// what the drawing itself allocates and what whole frames allocate (the cave's update too): both should be
/// nothing, so the game never stutters for the collector.
/// </summary>
public sealed class SpriteBenchmark
{
    public const int WarmUpFrames = 10;

    private readonly int _frames;
    private readonly Action _draw;
    private readonly Stopwatch _clock = new();
    private int _seen;
    private long _allocated;
    private long _frameAllocated;

    public SpriteBenchmark(int frames, Action draw)
    {
        _frames = frames;
        _draw = draw;
    }

    public bool Done => _seen >= WarmUpFrames + _frames;

    /// <summary>Draws one frame, measuring it once the warm-up is over.</summary>
    public void Draw()
    {
        _seen++;
        if (_seen <= WarmUpFrames)
        {
            _draw();
            if (_seen == WarmUpFrames) _clock.Restart();
            return;
        }
        var before = GC.GetAllocatedBytesForCurrentThread();
        _draw();
        _allocated += GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>Adds what one whole engine frame allocated, drawing included, once the warm-up is over.</summary>
    public void CountFrame(long allocatedBytes)
    {
        if (_seen > WarmUpFrames) _frameAllocated += allocatedBytes;
    }

    public string Report(int width, int height) => string.Create(CultureInfo.InvariantCulture,
        $"Sprite benchmark: {_frames} frames at {width}x{height}, {_frames / _clock.Elapsed.TotalSeconds:0.0} frames per second, {_allocated / _frames} bytes allocated per frame while drawing, {_frameAllocated / _frames} in the whole frame");
}
