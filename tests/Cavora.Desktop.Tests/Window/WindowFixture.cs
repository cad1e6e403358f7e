using System.Globalization;
using Cavora.Desktop.Screens;
using Cavora.Engine;

namespace Cavora.Desktop.Tests.Window;

/// <summary>One display for every window test of the run, a scratch folder, and one shared run of the first screen.</summary>
public sealed class WindowFixture : IDisposable
{
    private static readonly TimeSpan StepPatience = TimeSpan.FromSeconds(20);
    private readonly Lazy<(GameProcess.Result result, string dataDir, string screenshot)> _firstScreen;
    private readonly Lazy<PlayedSession> _played;
    private readonly Lazy<LevelPlay.Session> _level;
    private readonly Lazy<EditorPlay.Session> _editor;

    private readonly Lazy<DisplayServer> _managedDisplay = new(() => new DisplayServer(windowManager: true));

    public DisplayServer Display { get; } = new();

    /// <summary>A second display, with a window manager on it, made the first time a test asks for it.</summary>
    public DisplayServer ManagedDisplay => _managedDisplay.Value;

    public string Scratch { get; } = Directory.CreateTempSubdirectory("cavora-window-").FullName;

    public WindowFixture()
    {
        _firstScreen = new Lazy<(GameProcess.Result, string, string)>(RunFirstScreen);
        _played = new Lazy<PlayedSession>(PlayFirstScreen);
        _level = new Lazy<LevelPlay.Session>(() => LevelPlay.Play(Display, Scratch));
        _editor = new Lazy<EditorPlay.Session>(() => EditorPlay.Play(Display, Scratch));
    }

    public GameProcess.Result RunGame(params string[] args) => GameProcess.Run(Display.Environment, args);

    /// <summary>The game started as a player would, run for a second of frames, its last frame saved.</summary>
    public (GameProcess.Result result, string dataDir, string screenshot) FirstScreen => _firstScreen.Value;

    private (GameProcess.Result, string, string) RunFirstScreen()
    {
        var dataDir = Path.Combine(Scratch, "first-screen-data");
        var screenshot = Path.Combine(Scratch, "first-screen.png");
        var (w, h) = Display.WindowSize;
        var result = RunGame("--screen", "test", "--frames", "60", "--screenshot", screenshot, "--data-dir", dataDir, "--size", $"{w}x{h}");
        return (result, dataDir, screenshot);
    }

    /// <summary>
    /// The test screen played with through the display: a key pressed, its button clicked while the sound device
    /// writes into a file, its list dragged up with a picture taken with F12 while the button is still held, the
    /// wheel turned over the list and another picture taken, the window made smaller, full screen on and off,
    /// the focus taken away while an arrow and the mouse button are held, then Escape to quit. Each step waits for the log line that
    /// proves it arrived.
    /// </summary>
    public PlayedSession Played => _played.Value;

    /// <summary>A tiny level walked with the arrow keys, its sound written to a file (<see cref="LevelPlay"/>).</summary>
    public LevelPlay.Session PlayedLevel => _level.Value;

    /// <summary>The editor opened from the menu, a map painted with the mouse and played (<see cref="EditorPlay"/>).</summary>
    public EditorPlay.Session PlayedEditor => _editor.Value;

    private PlayedSession PlayFirstScreen()
    {
        var soundFile = Path.Combine(Scratch, "played.wav");
        if (Display.XDisplay is not { } display || !XDoTool.IsInstalled)
            return new PlayedSession("", null, "playing with the window needs Xvfb and xdotool (see the README)", soundFile, null, null, null);

        var config = Path.Combine(Scratch, "alsoft.conf");
        File.WriteAllText(config, $"[general]\ndrivers=wave\n[wave]\nfile={soundFile}\n");
        var environment = new Dictionary<string, string?>(Display.Environment) { ["ALSOFT_CONF"] = config, ["ALSOFT_DRIVERS"] = null };
        using var game = new LiveGame(environment, "--screen", "test", "--data-dir", Path.Combine(Scratch, "played-data"), "--size", "1280x720");
        int? exitCode = null;
        string? failure = null;
        string? dragged = null;
        string? scrolled = null;
        string? resized = null;
        try
        {
            var ready = Step(game, "Test screen ready, button at ");
            var button = ready[(ready.LastIndexOf(' ') + 1)..].Split(',');
            var xdo = new XDoTool(display);
            var window = xdo.FocusGameWindow();
            xdo.Run("mousemove", "--window", window, "5", "5");
            xdo.Run("key", "q");
            Step(game, "Typed: q");
            xdo.Run("mousemove", "--window", window, button[0], button[1], "click", "1");
            Step(game, "Button clicked");
            var list = Centre(TestScreen.ListRect);
            xdo.Press(window, list);
            xdo.MoveTo((list.x, list.y - PlayedSession.ListDrag));
            // Held still a moment, as a hand stops, so the picture shows the list where the pointer stopped.
            Thread.Sleep(150);
            dragged = TakePicture(game, xdo, 1);
            xdo.Release();
            xdo.Run("mousemove", "--window", window, Text(list.x), Text(list.y), "click", "5");
            Step(game, "Wheel: -1");
            scrolled = TakePicture(game, xdo, 2);
            xdo.Run("windowsize", "--sync", window, "960", "540");
            Step(game, "Screen 960x540");
            resized = TakePicture(game, xdo, 3);
            xdo.Run("key", "F11");
            Step(game, "Screen 1920x1080");
            xdo.Run("key", "F11");
            Step(game, "Screen 960x540", 2);
            xdo.Run("mousemove", "--window", window, "640", "160", "mousedown", "1");
            xdo.Run("keydown", "Left");
            Step(game, "Key down: 276");
            xdo.Run("windowfocus", xdo.Run("search", "--maxdepth", "0", "--name", "").Split('\n')[0]);
            Step(game, "Paused: True");
            Step(game, "Key up: 276");
            // The click on the button let go of it once already.
            Step(game, "Key up: 323", 2);
            xdo.Run("keyup", "Left");
            xdo.Run("mouseup", "1");
            xdo.Run("windowfocus", "--sync", window);
            Step(game, "Paused: False");
            xdo.Run("key", "Escape");
            exitCode = game.WaitForExit(StepPatience) ?? throw new TimeoutException("the game did not quit on Escape");
        }
        catch (Exception e) when (e is TimeoutException or InvalidOperationException)
        {
            failure = e.Message;
        }
        return new PlayedSession(game.Log, exitCode, failure, soundFile, dragged, scrolled, resized);
    }

    /// <summary>Presses F12 and answers the file of the <paramref name="count"/>th picture the game saved.</summary>
    private static string TakePicture(LiveGame game, XDoTool xdo, int count)
    {
        const string saved = "Screenshot saved to ";
        xdo.Run("key", "F12");
        return game.WaitForLine(saved, StepPatience, count)?[saved.Length..] ?? throw new TimeoutException($"picture {count} was not saved");
    }

    private static (int x, int y) Centre(Rect r) => ((int)(r.x + r.width / 2), (int)(r.y + r.height / 2));

    private static string Text(int n) => n.ToString(CultureInfo.InvariantCulture);

    private static string Step(LiveGame game, string line, int count = 1) =>
        game.WaitForLine(line, StepPatience, count) ?? throw new TimeoutException($"no log line \"{line}\" (number {count})");

    public void Dispose()
    {
        Display.Dispose();
        if (_managedDisplay.IsValueCreated) _managedDisplay.Value.Dispose();
        Directory.Delete(Scratch, true);
    }
}
