using Microsoft.Xna.Framework;

namespace Cavora.Desktop.Hosting;

/// <summary>
/// Switches between the resizable window and full screen, and keeps the drawing size equal to the window. Unless the
/// run was given its size, both are remembered for the next run.
/// </summary>
public sealed class WindowModes
{
    private readonly GraphicsDeviceManager _graphics;
    private readonly GameWindow _window;
    private int _windowedWidth;
    private int _windowedHeight;
    private readonly bool _remember;

    public WindowModes(GraphicsDeviceManager graphics, GameWindow window, bool remember)
    {
        _graphics = graphics;
        _window = window;
        _remember = remember;
        _window.ClientSizeChanged += (_, _) => FollowWindowSize();
    }

    /// <summary>
    /// Opens the window in full screen straight away (before the device is made), and keeps the size of the window
    /// that leaving it returns to. Going full screen later would race the events of the window being shown.
    /// </summary>
    public void OpenFullScreen(int windowedWidth, int windowedHeight, int displayWidth, int displayHeight)
    {
        _windowedWidth = windowedWidth;
        _windowedHeight = windowedHeight;
        _graphics.PreferredBackBufferWidth = displayWidth;
        _graphics.PreferredBackBufferHeight = displayHeight;
        _graphics.IsFullScreen = true;
    }

    public void ToggleFullScreen()
    {
        if (_graphics.IsFullScreen)
        {
            _graphics.IsFullScreen = false;
            _graphics.PreferredBackBufferWidth = _windowedWidth;
            _graphics.PreferredBackBufferHeight = _windowedHeight;
        }
        else
        {
            _windowedWidth = _graphics.PreferredBackBufferWidth;
            _windowedHeight = _graphics.PreferredBackBufferHeight;
            var display = _graphics.GraphicsDevice.Adapter.CurrentDisplayMode;
            _graphics.PreferredBackBufferWidth = display.Width;
            _graphics.PreferredBackBufferHeight = display.Height;
            _graphics.IsFullScreen = true;
        }
        _graphics.ApplyChanges();
        if (_remember) WindowMemory.RememberFullScreen(_graphics.IsFullScreen);
    }

    private void FollowWindowSize()
    {
        var size = _window.ClientBounds;
        if (_graphics.IsFullScreen || size.Width <= 0 || size.Height <= 0) return;
        if (size.Width == _graphics.PreferredBackBufferWidth && size.Height == _graphics.PreferredBackBufferHeight) return;
        _graphics.PreferredBackBufferWidth = size.Width;
        _graphics.PreferredBackBufferHeight = size.Height;
        _graphics.ApplyChanges();
        if (_remember) WindowMemory.RememberSize(size.Width, size.Height);
    }
}
