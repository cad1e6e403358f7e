namespace Cavora.Engine;

/// <summary>Runs frames with a fixed step of real time as fast as the CPU allows (tests and the command-line tool).</summary>
public sealed class HeadlessHost
{
    public double FrameSeconds { get; set; }

    public HeadlessHost(double frameSeconds = 1.0 / 60.0) => FrameSeconds = frameSeconds;

    public void RunFrame() => EngineLoop.RunFrame(FrameSeconds);

    public void RunFrames(int count)
    {
        for (var i = 0; i < count; i++) EngineLoop.RunFrame(FrameSeconds);
    }

    /// <summary>Runs frames until <paramref name="seconds"/> of real time have passed.</summary>
    public void RunFor(double seconds)
    {
        var frames = (int)System.Math.Ceiling(seconds / FrameSeconds - 1e-9);
        RunFrames(frames);
    }

    /// <summary>Runs frames until <paramref name="done"/> holds; false if it did not within <paramref name="maxFrames"/>.</summary>
    public bool RunUntil(Func<bool> done, int maxFrames)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (done()) return true;
            EngineLoop.RunFrame(FrameSeconds);
        }
        return done();
    }
}
