/*
 * Runs the game as a child process and judges it from the outside by its exit code, output, log
 * file, saved picture and window icon. Several tests read the FirstScreen run held by the shared
 * fixture, while the others start a run of their own. A run that is given a data folder gets one
 * under the fixture's Scratch, named after the test or its case, so runs do not mix their logs and
 * settings. The tests that ask for an X display fail with a message when there is none, rather
 * than being skipped.
 */
using Cavora.Desktop.Sdl;
using Cavora.Desktop.Tests.Window;
using StbImageSharp;

namespace Cavora.Desktop.Tests.Hosting;

/// <summary>The real window, opened on a private display by a child process, and the picture it drew.</summary>
[Collection(WindowCollection.Name)]
public sealed class CavoraGameTests
{
    private readonly WindowFixture _window;

    public CavoraGameTests(WindowFixture window) => _window = window;

    [Fact]
    public void Runs_the_asked_frames_and_saves_the_last_one_at_the_window_size()
    {
        var (result, _, screenshot) = _window.FirstScreen;

        // Compared inside Assert.True so that the child's error text reaches the failure message;
        // an Assert.Equal on the exit code would show only the two numbers.
        Assert.True(result.ExitCode == 0, $"exit code {result.ExitCode}\n{result.Errors}");
        var picture = Picture.Load(screenshot);
        Assert.Equal(_window.Display.WindowSize, (picture.Width, picture.Height));
    }

    [Fact]
    public void Fills_the_whole_window_with_the_background() =>
        FullScreenWindowTests.AssertWhole(Picture.Load(_window.FirstScreen.screenshot), "60 frames");

    /// <summary>
    /// The very first frame already fills the window, on the X server and with SDL's offscreen driver, whose
    /// pretend display is 1024x768 (a window comes back fitted into its display, so the default is 1024x720 there).
    /// </summary>
    [Theory]
    [InlineData(false, null, 1280, 720)]
    [InlineData(false, "1920x1080", 1920, 1080)]
    [InlineData(true, null, 1024, 720)]
    [InlineData(true, "1920x1080", 1920, 1080)]
    public void The_first_frame_fills_the_window(bool offscreen, string? size, int width, int height)
    {
        Assert.True(offscreen || _window.Display.XDisplay is not null, "the window tests need Xvfb (see the README)");
        var name = $"first-frame-{(offscreen ? "offscreen" : "x")}-{size ?? "default"}";
        var screenshot = Path.Combine(_window.Scratch, name + ".png");
        // The size is left out here and added below only when the case names one, so a null case
        // tests the default size of the game itself.
        string[] args = ["--screen", "test", "--frames", "1", "--screenshot", screenshot, "--data-dir", Path.Combine(_window.Scratch, name)];

        var result = GameProcess.Run(offscreen ? DisplayServer.Offscreen : _window.Display.Environment, size is null ? args : [.. args, "--size", size]);

        Assert.True(result.ExitCode == 0, result.Errors);
        var picture = Picture.Load(screenshot);
        Assert.Equal((width, height), (picture.Width, picture.Height));
        FullScreenWindowTests.AssertWhole(picture, "the first frame");
    }

    [Fact]
    public void Writes_its_log_into_the_data_folder()
    {
        var (_, dataDir, screenshot) = _window.FirstScreen;

        var log = File.ReadAllText(Path.Combine(dataDir, "cavora.log"));
        Assert.Contains($"Screenshot saved to {screenshot}", log);
        var lines = log.TrimEnd('\n').Split('\n');
        Assert.Matches(@"^Cavora \d+\.\d+\.\d+\S* started \d{4}-\d\d-\d\d \d\d:\d\d:\d\d [+-]\d\d:\d\d$", lines[0]);
        Assert.StartsWith(Cavora.Engine.BuildVersion.text + " started ", lines[0]);
        // TrimEnd above removes the final newline; without it Split would yield an empty last
        // entry, which fails this pattern. After the heading, a line must open with seconds to
        // three decimals, padded by spaces on the left, as in "[  1.250] text".
        Assert.All(lines[1..], line => Assert.Matches(@"^\[ *\d+\.\d{3}\] \S", line));
    }

    [Fact]
    public void Without_a_sound_device_the_game_plays_on_in_silence_after_one_warning()
    {
        // A copy, so that the override stays out of the environment the fixture shares with other
        // tests. OpenAL Soft reads this variable to pick its backend, and a name it does not know
        // leaves it without a device.
        var environment = new Dictionary<string, string?>(_window.Display.Environment) { ["ALSOFT_DRIVERS"] = "no-such-driver" };

        var result = GameProcess.Run(environment, "--screen", "test", "--frames", "10", "--data-dir", Path.Combine(_window.Scratch, "silent"));

        var log = result.Output + result.Errors;
        Assert.True(result.ExitCode == 0, log);
        Assert.Single(log.Split('\n'), l => l.Contains("No sound device, playing silent"));
    }

    [Theory]
    [InlineData("bench-sprites")]
    [InlineData("test")]
    public void Drawing_a_screen_allocates_nothing_per_frame(string screen)
    {
        var result = _window.RunGame("--screen", screen, "--bench-sprites", "20", "--data-dir", Path.Combine(_window.Scratch, "bench-" + screen));

        var log = result.Output + result.Errors;
        Assert.True(result.ExitCode == 0, log);
        Assert.Contains("Sprite benchmark: 20 frames at ", log);
        // The leading comma matters: "120 bytes allocated" also contains "0 bytes allocated", and
        // only the comma and space tie the zero to the whole number.
        Assert.Contains(", 0 bytes allocated per frame while drawing", log);
    }

    [Fact]
    public void The_window_hands_the_desktop_the_games_icon_in_its_own_colours()
    {
        Assert.True(_window.Display.XDisplay is not null && XDoTool.IsInstalled, "the window tests need Xvfb and xdotool (see the README)");
        using var game = new LiveGame(_window.Display.Environment, "--screen", "test", "--data-dir", Path.Combine(_window.Scratch, "icon"));
        var window = new XDoTool(_window.Display.XDisplay!).FocusGameWindow();

        var icon = WindowIconProperty.Read(_window.Display.XDisplay!, window);

        using var stream = typeof(SdlWindowIcon).Assembly.GetManifestResourceStream(SdlWindowIcon.ResourceName)!;
        var expected = ImageResult.FromStream(stream, ColorComponents.RedGreenBlueAlpha);
        Assert.NotNull(icon);
        Assert.Equal((expected.Width, expected.Height), (icon.Value.width, icon.Value.height));
        // The decoded image holds four bytes a pixel in the order red, green, blue, alpha, while
        // the window property holds one number with alpha on top: bytes 10 20 30 FF (hex) become
        // FF102030. The casts to uint come before the shifts because a byte would widen to int,
        // and an alpha of 128 or more would then turn negative.
        var argb = Enumerable.Range(0, expected.Width * expected.Height)
            .Select(i => (uint)expected.Data[4 * i + 3] << 24 | (uint)expected.Data[4 * i] << 16 | (uint)expected.Data[4 * i + 1] << 8 | expected.Data[4 * i + 2]);
        Assert.Equal(argb, icon.Value.argb);
    }

    [Fact]
    public void Prints_the_version_of_its_log_line_without_opening_a_window()
    {
        var result = GameProcess.Run(DisplayServer.Offscreen, "--version");

        Assert.Equal(0, result.ExitCode);
        Assert.Equal(Cavora.Engine.BuildVersion.text, result.Output.Trim());
        // The part after the plus sign is optional but, when present, must be exactly seven
        // lowercase hex digits.
        Assert.Matches(@"^Cavora \d+\.\d+\.\d+(\+[0-9a-f]{7})?$", result.Output.Trim());
    }

    [Theory]
    [InlineData("--frames", "0")]
    [InlineData("--screenshot", "x.png")]
    [InlineData("--wobble")]
    [InlineData("--screen", "nowhere")]
    public void Refuses_bad_arguments_before_opening_a_window(params string[] args)
    {
        // The params array lets a case carry one argument or two. Refusal is told by exit code 2
        // together with an error text that starts with the program's name.
        var result = _window.RunGame(args);

        Assert.Equal(2, result.ExitCode);
        Assert.StartsWith("Cavora: ", result.Errors);
    }
}
