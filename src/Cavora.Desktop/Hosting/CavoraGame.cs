using Cavora.Desktop.Audio;
using Cavora.Desktop.Input;
using Cavora.Desktop.Rendering;
using Cavora.Desktop.Screens;
using Cavora.Desktop.Sdl;
using Cavora.Engine;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Cavora.Desktop.Hosting;

/// <summary>
/// The MonoGame side of the window. Window events and polled devices feed the engine's input before each frame;
/// each drawn frame runs one engine frame with the real time that passed, and the engine calls back to draw.
/// </summary>
public sealed class CavoraGame : Game
{
    private readonly HostOptions _options;
    private readonly GraphicsDeviceManager _graphics;
    private readonly WindowModes _windowModes;
    private readonly ScreenshotRequests _screenshots;
    private readonly bool _startFullScreen;
    private DesktopInput? _input;
    private DesktopAudioOutput? _audio;
    private SceneRenderer? _renderer;
    private SpriteBenchmark? _benchmark;
    private readonly SqlitePreferenceStore _preferences;
    private int _framesDrawn;

    public int ExitCode { get; private set; }

    public CavoraGame(HostOptions options, string dataDir)
    {
        _options = options;
        // The preferences come first: they hold the size the window opens at.
        _preferences = DesktopPlatform.Install(dataDir, Exit, Environment.GetEnvironmentVariable);
        var display = DisplaySize();
        var (width, height, fullScreen) = options.FixedSize
            ? (options.Width, options.Height, false)
            : WindowMemory.Recall(options.Width, options.Height, display.width, display.height);
        var vsync = options.BenchSpriteFrames == 0;
        _graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = width,
            PreferredBackBufferHeight = height,
            SynchronizeWithVerticalRetrace = vsync,
            // Everything is drawn back to front by the batch: a depth buffer would only be cleared, every frame.
            PreferredDepthStencilFormat = DepthFormat.None,
            HardwareModeSwitch = false,
        };
        IsFixedTimeStep = false;
        IsMouseVisible = true;
        Window.Title = "Cavora";
        Window.AllowUserResizing = true;
        _windowModes = new WindowModes(_graphics, Window, remember: !options.FixedSize);
        _startFullScreen = fullScreen;
        _screenshots = new ScreenshotRequests(Path.Combine(dataDir, "screenshots"));
    }

    protected override void Initialize()
    {
        base.Initialize();
        SdlWindowIcon.Show(Window.Handle);
        _windowModes.Start(_startFullScreen);
        ShowWholeFirstFrame();
        var shortcuts = new HostShortcuts(_windowModes.ToggleFullScreen, _screenshots.Request);
        SdlHints.KeepTouchesApartFromTheMouse();
        _input = new DesktopInput(Window, new MonoGameGamepads(), shortcuts.Claim);
        Activated += (_, _) => EngineLoop.SetApplicationPaused(false);
        Deactivated += (_, _) =>
        {
            _input.LoseFocus();
            EngineLoop.SetApplicationPaused(true);
            PlayerPrefs.Save();
        };
        Application.clipboard = new SdlClipboard();
        ReadDpi();
        var size = GraphicsDevice.PresentationParameters;
        Debug.Log(FormattableString.Invariant($"Window {size.BackBufferWidth}x{size.BackBufferHeight} at {Screen.dpi:0} dpi"));
        Window.ClientSizeChanged += (_, _) => ReadDpi();
        _audio = DesktopAudioOutput.TryStart();
        if (_audio is not null) AudioOutput.current = _audio;
        _renderer = new SceneRenderer(GraphicsDevice);
        EngineLoop.Render = _renderer.Draw;
        if (_options.BenchSpriteFrames > 0)
        {
            _benchmark = new SpriteBenchmark(_options.BenchSpriteFrames, _renderer.Draw);
            EngineLoop.Render = _benchmark.Draw;
        }
        OpenFirstScreen();
    }

    /// <summary>
    /// MonoGame makes the GL surface for its first window size and only then sizes the window; software GL measures
    /// the window again after a swap. One blank swap while the window is still hidden makes the first frame whole.
    /// </summary>
    private void ShowWholeFirstFrame()
    {
        GraphicsDevice.Clear(XnaColor.Black);
        GraphicsDevice.Present();
    }

    /// <summary>A level named on the command line, else the named screen, else the benchmark's or the game's first.</summary>
    private void OpenFirstScreen()
    {
        if (_options.Level is { } level) GameScreen.openLevel(level);
        else if (_options.Map is { } map) GameScreen.openMap(map);
        else SceneManager.LoadScene(_options.FirstScreen ?? (_benchmark is null ? ScreenRegistry.First : SpriteBenchScreen.Name));
    }

    /// <summary>The desktop's size, which a remembered window must fit in.</summary>
    private static (int width, int height) DisplaySize()
    {
        var mode = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        return (mode.Width, mode.Height);
    }

    /// <summary>The monitor's density, read again when the window may have moved to another monitor.</summary>
    private void ReadDpi()
    {
        if (SdlDisplay.TryGetDpi(Window.Handle, out var dpi)) Screen.dpi = dpi;
    }

    protected override void Update(GameTime gameTime)
    {
        _windowModes.FollowSurface();
        var size = GraphicsDevice.PresentationParameters;
        _input!.Poll(IsActive, size.BackBufferWidth, size.BackBufferHeight);
        _audio?.Sweep();
        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        var size = GraphicsDevice.PresentationParameters;
        WindowSize.Apply(size.BackBufferWidth, size.BackBufferHeight, _graphics.IsFullScreen);
        var before = GC.GetAllocatedBytesForCurrentThread();
        EngineLoop.RunFrame(gameTime.ElapsedGameTime.TotalSeconds);
        _benchmark?.CountFrame(GC.GetAllocatedBytesForCurrentThread() - before);
        _framesDrawn++;
        var last = (_options.Frames > 0 && _framesDrawn >= _options.Frames) || _benchmark is { Done: true };
        if (last && _benchmark is not null) Debug.Log(_benchmark.Report(size.BackBufferWidth, size.BackBufferHeight));
        if (last && _options.ScreenshotPath is not null && !Screenshot.Save(GraphicsDevice, _options.ScreenshotPath).Result)
            ExitCode = 1;
        _screenshots.SaveRequested(GraphicsDevice);
        base.Draw(gameTime);
        if (last) Exit();
    }

    /// <summary>The preference file is folded into one piece and closed, so progress survives the window closing.</summary>
    protected override void OnExiting(object sender, ExitingEventArgs args)
    {
        EngineLoop.SetApplicationPaused(true);
        PlayerPrefs.Save();
        _screenshots.Finish();
        base.OnExiting(sender, args);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing) _preferences.Dispose();
        base.Dispose(disposing);
    }
}
