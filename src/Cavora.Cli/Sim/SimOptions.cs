namespace Cavora.Cli.Sim;

/// <summary>What `cavora sim` plays and how.</summary>
public sealed record SimOptions
{
    public const int DefaultForMs = 600000;
    public const double DefaultFrameMs = 16.667;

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

    /// <summary>Keep the content read by an earlier run of this process instead of reading it again.</summary>
    public bool KeepLoadedResources { get; init; }
}
