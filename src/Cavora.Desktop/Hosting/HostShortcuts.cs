using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;

namespace Cavora.Desktop.Hosting;

/// <summary>Keys the window itself answers: F11 and Alt+Enter for full screen, F12 for a screenshot.</summary>
public sealed class HostShortcuts
{
    private readonly WindowModes _windowModes;
    private readonly ScreenshotRequests _screenshots;
    private bool _leftAlt;
    private bool _rightAlt;

    public HostShortcuts(GameWindow window, WindowModes windowModes, ScreenshotRequests screenshots)
    {
        _windowModes = windowModes;
        _screenshots = screenshots;
        window.KeyDown += (_, e) => OnKey(e.Key, true);
        window.KeyUp += (_, e) => OnKey(e.Key, false);
    }

    private void OnKey(Keys key, bool down)
    {
        switch (key)
        {
            case Keys.LeftAlt:
                _leftAlt = down;
                return;
            case Keys.RightAlt:
                _rightAlt = down;
                return;
        }
        if (!down) return;
        if (key == Keys.F11 || (key == Keys.Enter && (_leftAlt || _rightAlt))) _windowModes.ToggleFullScreen();
        else if (key == Keys.F12) _screenshots.Request();
    }
}
