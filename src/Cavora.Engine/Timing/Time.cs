namespace Cavora.Engine;

/// <summary>
/// The engine's clocks. A frame's real delta is clamped to <see cref="MaxFrameDelta"/> before the time scale
/// applies, so one frame at time scale 100 can move the game on by up to 33 s.
/// </summary>
public static class Time
{
    public const double MaxFrameDelta = 1.0 / 3.0;

    private static float _timeScale = 1f;

    public static float timeScale
    {
        get => _timeScale;
        set => _timeScale = value < 0 ? 0 : value;
    }

    public static double timeAsDouble { get; private set; }
    public static float time => (float)timeAsDouble;
    public static float deltaTime { get; private set; }
    public static double unscaledTimeAsDouble { get; private set; }
    public static float unscaledTime => (float)unscaledTimeAsDouble;
    public static float unscaledDeltaTime { get; private set; }
    public static double realtimeSinceStartupAsDouble { get; private set; }
    public static float realtimeSinceStartup => (float)realtimeSinceStartupAsDouble;
    public static long frameCount { get; private set; }

    internal static void Step(double realDelta)
    {
        if (realDelta < 0 || double.IsNaN(realDelta)) realDelta = 0;
        realtimeSinceStartupAsDouble += realDelta;
        var clamped = System.Math.Min(realDelta, MaxFrameDelta);
        var scaled = clamped * _timeScale;
        timeAsDouble += scaled;
        deltaTime = (float)scaled;
        unscaledTimeAsDouble += clamped;
        unscaledDeltaTime = (float)clamped;
        frameCount++;
    }

    internal static void Reset()
    {
        _timeScale = 1f;
        timeAsDouble = 0;
        deltaTime = 0;
        unscaledTimeAsDouble = 0;
        unscaledDeltaTime = 0;
        realtimeSinceStartupAsDouble = 0;
        frameCount = 0;
    }
}
