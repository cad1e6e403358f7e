namespace Cavora.Desktop.Tests.Window;

/// <summary>
/// What happened when a test played with the first screen: its log, how it exited, the step that went wrong
/// (if one did) and the file that the sound device wrote.
/// </summary>
public sealed record PlayedSession(string Log, int? ExitCode, string? Failure, string SoundFile)
{
    public string Report => $"{Failure ?? "every step done"}\n--- log ---\n{Log}";
}
