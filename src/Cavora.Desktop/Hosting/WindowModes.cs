using Cavora.Desktop.Sdl;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Cavora.Desktop.Hosting;

/// <summary>
/// Switches between the resizable window and full screen, and keeps the drawing size equal to the surface the frame
/// lands on. Unless the run was given its size, both are remembered for the next run.
/// </summary>
public sealed class WindowModes
{
    private readonly GraphicsDeviceManager _graphics;
    private readonly GameWindow _window;
    private readonly bool _remember;
    private bool _offscreen;
    private int _windowedWidth;
    private int _windowedHeight;
    private Point _windowedAt;

    public WindowModes(GraphicsDeviceManager graphics, GameWindow window, bool remember)
    {
        _graphics = graphics;
        _window = window;
        _remember = remember;
        _window.ClientSizeChanged += (_, _) => FollowWindowSize();
    }

    /// <summary>Once the device is made, before the window shows: asks which driver draws, and goes full screen if the run starts so.</summary>
    public void Start(bool fullScreen)
    {
        _offscreen = OffscreenSurface.InUse();
        if (fullScreen) EnterFullScreen();
        FollowSurface();
    }

    public void ToggleFullScreen()
    {
        if (_graphics.IsFullScreen) LeaveFullScreen();
        else EnterFullScreen();
        if (_remember) WindowMemory.RememberFullScreen(_graphics.IsFullScreen);
    }

    /// <summary>
    /// Full screen on the window's display. The window is first laid over the whole display: where no window manager
    /// answers the request (a bare X server) that is what full screen is, and where one does it takes over from there.
    /// </summary>
    private void EnterFullScreen()
    {
        _windowedWidth = _graphics.PreferredBackBufferWidth;
        _windowedHeight = _graphics.PreferredBackBufferHeight;
        _windowedAt = SdlWindowPlacement.Position(_window.Handle);
        if (!SdlWindowPlacement.TryGetDisplayBounds(_window.Handle, out var display))
        {
            var mode = _graphics.GraphicsDevice.Adapter.CurrentDisplayMode;
            display = new Rectangle(0, 0, mode.Width, mode.Height);
        }
        SdlWindowPlacement.Cover(_window.Handle, display);
        _graphics.PreferredBackBufferWidth = display.Width;
        _graphics.PreferredBackBufferHeight = display.Height;
        _graphics.IsFullScreen = true;
        _graphics.ApplyChanges();
    }

    private void LeaveFullScreen()
    {
        _graphics.IsFullScreen = false;
        _graphics.PreferredBackBufferWidth = _windowedWidth;
        _graphics.PreferredBackBufferHeight = _windowedHeight;
        _graphics.ApplyChanges();
        SdlWindowPlacement.MoveTo(_window.Handle, _windowedAt);
    }

    /// <summary>
    /// Once a frame, before anything reads the size: the back buffer takes the size of the surface GL really draws
    /// on. With SDL's offscreen driver, whose surface never follows the window, the surface is made to follow instead.
    /// </summary>
    public void FollowSurface()
    {
        var device = _graphics.GraphicsDevice;
        var size = device.PresentationParameters;
        if (_offscreen)
        {
            OffscreenSurface.Fit(size.BackBufferWidth, size.BackBufferHeight);
            return;
        }
        if (!GlDrawable.TryGetSize(out var width, out var height) || width <= 0 || height <= 0) return;
        if (width == size.BackBufferWidth && height == size.BackBufferHeight) return;
        size.BackBufferWidth = width;
        size.BackBufferHeight = height;
        device.Viewport = new Viewport(0, 0, width, height);
    }

    /// <summary>
    /// A resized window: MonoGame has already sized the back buffer to it; the size is kept as the one to come back
    /// to. It is not asked for again: an answer to an older request arriving late would then ask for that old size,
    /// and the window would swing between the two.
    /// </summary>
    private void FollowWindowSize()
    {
        var size = _window.ClientBounds;
        if (_graphics.IsFullScreen || size.Width <= 0 || size.Height <= 0) return;
        if (size.Width == _graphics.PreferredBackBufferWidth && size.Height == _graphics.PreferredBackBufferHeight) return;
        _graphics.PreferredBackBufferWidth = size.Width;
        _graphics.PreferredBackBufferHeight = size.Height;
        if (_remember) WindowMemory.RememberSize(size.Width, size.Height);
    }
}
