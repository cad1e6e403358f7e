using System.Text;
using Cavora.Engine;

namespace Cavora.Desktop.Screens;

/// <summary>
/// Writes the bests shown on each of the menu's pages to the log each time they change ("Menu page 1: 12/16 0/20 ...",
/// with "locked" when the padlock covers it, and what the padlock says when a locked tile is pressed), the texts of
/// the exit or settings dialog once it opens, and the key dialog's slots and note each time they change, so a run's
/// log tells what the player saw and in which language; and the page in view each time it turns.
/// </summary>
public sealed class MenuLogger : Behaviour
{
    private readonly string?[] _pages = new string?[3];
    private Behaviour? _dialog;
    private string? _keys;
    private int _inView = -1;

    /// <summary>The "menu" screen as the game builds it, with a logger of its pages and dialogs.</summary>
    public static void BuildMenuScreen()
    {
        MenuScreen.Build();
        new GameObject("MenuLogger").AddComponent<MenuLogger>();
    }

    protected override void LateUpdate()
    {
        if (MenuController.instance is not { } menu) return;
        for (var i = 0; i < menu.pages.Length && i < _pages.Length; i++)
        {
            var line = tiles(menu.pages[i]);
            if (line == _pages[i]) continue;
            _pages[i] = line;
            Debug.Log(line);
        }
        if (menu.menuScroll?._genericScroll is { } scroll && scroll.menuPosition != _inView)
        {
            _inView = scroll.menuPosition;
            Debug.Log("Menu shows page " + (_inView + 1));
        }
        logKeys();
        Behaviour? dialog = SettingsMenu.instance is { } settings && SettingsMenu.exists ? settings : FindObjectOfType<ExitMenu>();
        if (dialog == _dialog) return;
        _dialog = dialog;
        if (dialog is not null) Debug.Log("Dialog: " + string.Join(" | ", dialog.GetComponentsInChildren<Text>().Select(t => t.text).Where(t => t.Length > 0)));
    }

    private static string tiles(MenuPage page)
    {
        var line = new StringBuilder("Menu page ").Append(page.numPage + 1).Append(':');
        foreach (var tile in page.menuElements) line.Append(' ').Append(tile.diamondText?.text);
        if (page.padlock is { activeSelf: true }) line.Append(" locked");
        if (page.lockReason is { } reason && reason.gameObject.activeInHierarchy) line.Append(" | ").Append(reason.text.Replace('\n', ' '));
        return line.ToString();
    }

    /// <summary>"Keys: Left arrow, Left stick left, ... | note" while the key dialog is open.</summary>
    private void logKeys()
    {
        var line = KeysMenuController.instance is { } keys && KeysMenuController.exists
            ? "Keys: " + string.Join(", ", keys.buttonsText.Select(t => t.text)) + " | " + keys.note?.text
            : null;
        if (line == _keys) return;
        _keys = line;
        if (line is not null) Debug.Log(line);
    }
}
