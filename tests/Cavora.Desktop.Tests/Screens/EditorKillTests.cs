using Cavora.Desktop.Tests.Window;
using Cavora.Engine;

namespace Cavora.Desktop.Tests.Screens;

/// <summary>The editor killed outright (SIGKILL) while it stores its map every few seconds: the store opens whole.</summary>
[Collection(WindowCollection.Name)]
public sealed class EditorKillTests(WindowFixture window)
{
    [Fact]
    public void A_kill_during_the_editors_autosaves_leaves_its_maps_listed_and_whole()
    {
        var data = Path.Combine(window.Scratch, "editor-kill-data");
        using (var game = new LiveGame(window.Display.Environment, "--screen", "editor", "--data-dir", data, "--size", "1280x720"))
        {
            Assert.NotNull(game.WaitForLine("Editor map: ", TimeSpan.FromSeconds(20)));
            // Past the first autosave and into the second, five seconds apart.
            Thread.Sleep(5300);
        }

        var log = new MemoryLogSink();
        Debug.AddSink(log);
        try
        {
            using var store = new SqlitePreferenceStore(Path.Combine(data, DesktopPlatform.PREFERENCES_FILE));
            Assert.True(store.IsPersistent);
            Assert.True(store.TryGet(SavePanelController.MAPS, out var maps));
            var id = Assert.Single(maps.StringValue!.Split(' '));
            Assert.True(store.TryGet(SavePanelController.MAP + id, out var map));
            Assert.Null(MapString.findProblem(map.StringValue));
            Assert.DoesNotContain(log.Entries, e => e.type != LogType.Log);
        }
        finally
        {
            Debug.RemoveSink(log);
        }
    }
}
