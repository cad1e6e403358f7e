using Cavora.Desktop.Tests.Window;

namespace Cavora.Desktop.Tests.Screens;

/// <summary>The map editor in the real window, driven by the mouse and keys from the menu to a played map and back.</summary>
[Collection(WindowCollection.Name)]
public sealed class EditorWindowTests
{
    private readonly EditorPlay.Session _played;

    public EditorWindowTests(WindowFixture window) => _played = window.PlayedEditor;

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
}
