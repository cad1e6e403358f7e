using Cavora.Desktop.Tests.Window;

namespace Cavora.Desktop.Tests.Screens;

/// <summary>The map editor in the real window, driven by the mouse and keys from the menu to a played map and back.</summary>
[Collection(WindowCollection.Name)]
public sealed class EditorWindowTests
{
    private readonly EditorPlay.Session _played;
    private readonly WindowFixture _window;

    public EditorWindowTests(WindowFixture window)
    {
        _window = window;
        _played = window.PlayedEditor;
    }

    [Fact]
    public void A_cave_painted_with_the_mouse_is_played_to_its_door_and_is_still_there_back_in_the_editor()
    {
        Assert.True(_played.Failure is null, _played.Report);
        var painted = EditorPlay.PaintedMap;
        Assert.Contains(painted, _played.Maps);
        Assert.Equal(painted, _played.Maps[^1]);
        var lines = _played.Log.Split('\n');
        Assert.True(Array.IndexOf(lines, "Player at 5,1") > Array.IndexOf(lines, "Diamonds: 2"), _played.Report);
    }

    /// <summary>Painting follows the pointer while the button is held: the down leg shows before the foot, and no cell off the L is touched.</summary>
    [Fact]
    public void An_L_shaped_drag_paints_the_cells_along_it_while_the_button_is_held()
    {
        Assert.True(_played.Failure is null, _played.Report);
        var maps = _played.Maps.ToList();
        var l = EditorPlay.LMap(withFoot: true);
        var leg = maps.IndexOf(EditorPlay.LMap(withFoot: false));
        var whole = maps.IndexOf(l);

        Assert.True(leg >= 0 && whole > leg, _played.Report);
        var offTheL = maps[..whole].Where(m => m.Where((cell, i) => cell != l[i] && cell != '0').Any());
        Assert.True(!offTheL.Any(), $"painted off the L: {string.Join("\n", offTheL)}");
    }

    /// <summary>The desktop's clipboard, through SDL: empty at first, so nothing pastes; then the open map goes out with Ctrl+C and comes back in with Ctrl+V.</summary>
    [Fact]
    public void Ctrl_C_then_Ctrl_V_pastes_the_open_map_as_a_new_one_through_the_desktops_clipboard()
    {
        var x = _window.Display.XDisplay;
        Assert.True(x is not null && XDoTool.IsInstalled, "playing with the window needs Xvfb and xdotool (see the README)");
        var data = Path.Combine(_window.Scratch, "clipboard-data");
        using var game = new LiveGame(_window.Display.Environment, "--data-dir", data, "--size", "1280x720", "--screen", "editor");
        var patience = TimeSpan.FromSeconds(20);
        string step(string line) => game.WaitForLine(line, patience) ?? throw new Xunit.Sdk.XunitException($"no log line \"{line}\"\n{game.Log}");
        var map = step("Editor map: ");
        step("Editor view: ");
        var xdo = new XDoTool(x);
        xdo.FocusGameWindow();
        // The help closes on Escape; the editor's keys wait behind it.
        xdo.Run("key", "Escape");
        // On a loaded machine the help may still be closing: the first paste is tried until the editor answers it.
        var refused = false;
        for (var attempt = 0; attempt < 10 && !refused; attempt++)
        {
            xdo.Run("key", "ctrl+v");
            refused = game.WaitForLine("Notice: The clipboard holds no map", TimeSpan.FromSeconds(2)) is not null;
        }
        Assert.True(refused, "the editor never answered Ctrl+V\n" + game.Log);
        xdo.Run("key", "ctrl+c");
        step("Notice: Map copied");
        xdo.Run("key", "ctrl+v");
        step("Notice: Map pasted as a new map");
        Assert.Equal(map, game.Log.Split('\n').Last(l => l.StartsWith("Editor map: ", StringComparison.Ordinal)));
    }
}
