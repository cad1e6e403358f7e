namespace Cavora.Cli.Sim;

/// <summary>What `cavora sim` plays and how.</summary>
public sealed record SimOptions
{
    public const int DefaultForMs = 600000;
    public const double DefaultFrameMs = 16.667;

    /// <summary>An hour of game time.</summary>
    public const int MaxForMs = 3_600_000;

    public const double MinFrameMs = 0.1;
    public const double MaxFrameMs = 1000;
    public const double MinSpeed = 0.01;
    public const double MaxSpeed = 1000;

    /// <summary>About a minute of work for the tool on a large cave; beyond it a run is a typo, not a question.</summary>
    public const int MaxFrames = 10_000_000;

    /// <summary>A frame's real time is clamped to a third of a second before the speed applies.</summary>
    private const double LongestFrameMs = 1000.0 / 3;

    /// <summary>The packaged level, or the level whose number and seed a given map is played with.</summary>
    public int? Level { get; init; }

    /// <summary>A map string to play instead of the packaged level.</summary>
    public string? Map { get; init; }

    public string Replay { get; init; } = "";

    /// <summary>The limit in ms of game time.</summary>
    public int ForMs { get; init; } = DefaultForMs;

    /// <summary>Real time of one frame.</summary>
    public double FrameMs { get; init; } = DefaultFrameMs;

    /// <summary>The playback's time scale.</summary>
    public double Speed { get; init; } = 1;

    public string? DataDir { get; init; }

    /// <summary>Frames a run takes to reach the limit when nothing ends it sooner.</summary>
    public double FramesNeeded => ForMs / (Math.Min(FrameMs, LongestFrameMs) * Speed);

    /// <summary>Keep the content read by an earlier run of this process instead of reading it again.</summary>
    public bool KeepLoadedResources { get; init; }
}
