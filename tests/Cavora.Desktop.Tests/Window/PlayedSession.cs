namespace Cavora.Desktop.Tests.Window;

/// <summary>
/// What happened when a test played with the test screen: its log, how it exited, the step that went wrong
/// (if one did), the file that the sound device wrote, and the pictures taken while the list was dragged
/// <see cref="ListDrag"/> pixels up, after the wheel turned and after the window was made smaller.
/// </summary>
public sealed record PlayedSession(string Log, int? ExitCode, string? Failure, string SoundFile, string? DraggedPicture, string? ScrolledPicture, string? ResizedPicture)
{
    public const int ListDrag = 60;

    public string Report => $"{Failure ?? "every step done"}\n--- log ---\n{Log}";
}
