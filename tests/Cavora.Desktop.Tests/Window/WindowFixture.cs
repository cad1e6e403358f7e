namespace Cavora.Desktop.Tests.Window;

/// <summary>One display for every window test of the run, a scratch folder, and one shared run of the first screen.</summary>
public sealed class WindowFixture : IDisposable
{
    private readonly Lazy<(GameProcess.Result result, string dataDir, string screenshot)> _firstScreen;

    public DisplayServer Display { get; } = new();

    public string Scratch { get; } = Directory.CreateTempSubdirectory("cavora-window-").FullName;

    public WindowFixture() => _firstScreen = new Lazy<(GameProcess.Result, string, string)>(RunFirstScreen);

    public GameProcess.Result RunGame(params string[] args) => GameProcess.Run(Display.Environment, args);

    /// <summary>The game started as a player would, run for a second of frames, its last frame saved.</summary>
    public (GameProcess.Result result, string dataDir, string screenshot) FirstScreen => _firstScreen.Value;

    private (GameProcess.Result, string, string) RunFirstScreen()
    {
        var dataDir = Path.Combine(Scratch, "first-screen-data");
        var screenshot = Path.Combine(Scratch, "first-screen.png");
        var (w, h) = Display.WindowSize;
        var result = RunGame("--frames", "60", "--screenshot", screenshot, "--data-dir", dataDir, "--size", $"{w}x{h}");
        return (result, dataDir, screenshot);
    }

    public void Dispose()
    {
        Display.Dispose();
        Directory.Delete(Scratch, true);
    }
}
