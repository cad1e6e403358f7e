using Microsoft.Xna.Framework.Input;

namespace Cavora.Desktop.Hosting;

/// <summary>
/// Keys the window itself answers: F11 and Alt+Enter for full screen, F12 for a screenshot. They stay the window's:
/// the game never gets them, so Alt+Enter does not also pause a level or play the tile in hand, and none of them can
/// be bound to a control in the keys dialog.
/// </summary>
public sealed class HostShortcuts
{
    private readonly Action _toggleFullScreen;
    private readonly Action _screenshot;
    private readonly HashSet<Keys> _claimed = new();
    private bool _leftAlt;
    private bool _rightAlt;

    public HostShortcuts(Action toggleFullScreen, Action screenshot)
    {
        _toggleFullScreen = toggleFullScreen;
        _screenshot = screenshot;
    }

    /// <summary>Answers one key event of the window; true when the key was the window's, so the game must not see it.</summary>
    public bool Claim(Keys key, bool down)
    {
        switch (key)
        {
            case Keys.LeftAlt:
                _leftAlt = down;
                return false;
            case Keys.RightAlt:
                _rightAlt = down;
                return false;
        }
        // A key goes back up as it went down: the release of a shortcut's key stays the window's too.
        if (!down) return _claimed.Remove(key);
        if (key == Keys.F11 || (key == Keys.Enter && (_leftAlt || _rightAlt))) _toggleFullScreen();
        else if (key == Keys.F12) _screenshot();
        else
        {
            _claimed.Remove(key);
            return false;
        }
        _claimed.Add(key);
        return true;
    }
}
