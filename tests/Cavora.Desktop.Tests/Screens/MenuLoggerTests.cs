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
        const string PAGE_1_REST = " 0/20 0/18 0/18 0/20 0/28 0/24 0/22 0/20 0/28 0/18 0/22 0/30 0/22 0/22 0/20 0/28 0/30";
        Assert.Equal("Menu page 1: 0/16" + PAGE_1_REST, lines.First(l => l.StartsWith("Menu page 1:", StringComparison.Ordinal)));
        Assert.Contains("Menu page 1: 1/16" + PAGE_1_REST, lines);
        Assert.Contains("Menu page 2: 0/20 0/22 0/20 0/22 0/24 0/27 0/22 0/24 0/22 0/20 0/20 0/26 0/20 0/24 0/24 0/24 0/24 0/28 locked", lines);
        Assert.True(Array.IndexOf(lines, FirstLevelPlay.DOOR) > Array.IndexOf(lines, "Diamonds: 1"), played.Report);
        Assert.Contains(lines, l => l.StartsWith("Dialog: Settings | Volume", StringComparison.Ordinal));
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
