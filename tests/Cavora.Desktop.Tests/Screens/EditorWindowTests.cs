using Cavora.Desktop.Tests.Window;

namespace Cavora.Desktop.Tests.Screens;

/// <summary>The map editor in the real window, driven by the mouse and keys from the menu to a played map and back.</summary>
[Collection(WindowCollection.Name)]
public sealed class EditorWindowTests
{
    private readonly EditorPlay.Session _played;

    public EditorWindowTests(WindowFixture window) => _played = EditorPlay.Play(window.Display, window.Scratch);

    [Fact]
    public void A_cave_painted_with_the_mouse_is_played_to_its_door_and_is_still_there_back_in_the_editor()
    {
        Assert.True(_played.Failure is null, _played.Report);
        var painted = "2015" + EditorPlay.BottomRow + new string('0', 300 - EditorPlay.BottomRow.Length);
        Assert.Contains(painted, _played.Maps);
        Assert.Equal(painted, _played.Maps[^1]);
        var lines = _played.Log.Split('\n');
        Assert.True(Array.IndexOf(lines, "Player at 5,1") > Array.IndexOf(lines, "Diamonds: 2"), _played.Report);
    }
}
