using Cavora.Desktop.Tests.Window;

namespace Cavora.Desktop.Tests.Screens;

/// <summary>
/// The game from its first screen in the real window: the menu, level 1 opened with a click and walked to its door
/// with the arrow key, the best on its tile, the settings dialog; and the same window in Spanish.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class MenuLoggerTests
{
    private readonly WindowFixture _window;

    public MenuLoggerTests(WindowFixture window) => _window = window;

    [Fact]
    public void Level_one_clicked_in_the_menu_and_walked_to_the_door_shows_its_diamond_on_the_tile_and_the_settings_slider_moves()
    {
        var played = FirstLevelPlay.Play(_window.Display, _window.Scratch);
        Assert.True(played.Failure is null, played.Report);
        var lines = played.Lines;
        Assert.Equal(pageLine(0, 0), lines.First(l => l.StartsWith("Menu page 1:", StringComparison.Ordinal)));
        Assert.Contains(pageLine(0, 1), lines);
        Assert.Contains(pageLine(1, 0) + " locked", lines);
        Assert.True(Array.IndexOf(lines, FirstLevelPlay.DOOR) > Array.IndexOf(lines, "Diamonds: 1"), played.Report);
        Assert.Contains(lines, l => l.StartsWith("Dialog: Settings | Volume", StringComparison.Ordinal));
    }

    /// <summary>
    /// The log line of a fresh page as the packaged caves stand: every tile's best (level 1's is
    /// <paramref name="levelOneBest"/>, the others none) over the diamonds its map offers.
    /// </summary>
    private static string pageLine(int page, int levelOneBest)
    {
        var tiles = Enumerable.Range(page * 18 + 1, 18).Select(level => $"{(level == 1 ? levelOneBest : 0)}/{FirstLevelPlay.Offered(level)}");
        return $"Menu page {page + 1}: " + string.Join(' ', tiles);
    }

    [Fact]
    public void A_spanish_system_gets_the_exit_and_settings_dialogs_in_spanish()
    {
        var played = FirstLevelPlay.PlayInSpanish(_window.Display, _window.Scratch);
        Assert.True(played.Failure is null, played.Report);
        var dialogs = played.Lines.Where(l => l.StartsWith("Dialog: ", StringComparison.Ordinal)).ToArray();
        Assert.Equal("Dialog: ¿Salir del juego? | Cancelar | Salir", dialogs[0]);
        Assert.StartsWith("Dialog: Ajustes | Volumen", dialogs[1]);
    }
}
