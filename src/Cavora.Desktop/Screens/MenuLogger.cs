using System.Text;
using Cavora.Engine;

namespace Cavora.Desktop.Screens;

/// <summary>
/// Writes the bests shown on each of the menu's pages to the log each time they change ("Menu page 1: 12/16 0/20 ...",
/// with "locked" when the padlock covers it), and the texts of the exit or settings dialog once it opens, so a
/// run's log tells what the player saw and in which language.
/// </summary>
public sealed class MenuLogger : Behaviour
{
    private readonly string?[] _pages = new string?[3];
    private Behaviour? _dialog;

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
        return line.ToString();
    }
}
