namespace Cavora.Cli.TestRun;

/// <summary>What `cavora testrun` plays and how.</summary>
public sealed record TestRunOptions
{
    public const int DefaultSpeed = TestMode.MAX_SPEED;

    /// <summary>The time scale asked for; the game plays test levels at 100 at most.</summary>
    public int Speed { get; init; } = DefaultSpeed;

    /// <summary>How many processes share the levels.</summary>
    public int Jobs { get; init; } = 1;

    public int First { get; init; } = 1;

    public int Last { get; init; } = ProgressString.LEVELS;

    /// <summary>The packaged content to play, instead of the content beside the tool.</summary>
    public string? ContentRoot { get; init; }
}
