/*
 * Reads the log and sound file of one played level, which the window fixture supplies, and checks
 * the walk, the diamond count and the sound. Both tests first assert that the session had no
 * failure, so a broken run shows its report.
 */
using Cavora.Desktop.Tests.Window;

namespace Cavora.Desktop.Tests.Screens;

/// <summary>A level in the real window, walked with real key presses: the log tells the way and the count, the sound file the pick-up.</summary>
[Collection(WindowCollection.Name)]
public sealed class PlayLoggerTests
{
    private readonly LevelPlay.Session _played;

    public PlayLoggerTests(WindowFixture window) => _played = window.PlayedLevel;

    [Fact]
    public void The_arrow_key_walks_the_player_onto_the_diamond_and_the_counter_rises()
    {
        Assert.True(_played.Failure is null, _played.Report);
        var lines = _played.Log.Split('\n');
        var steps = lines.Where(l => l.StartsWith("Player at ", StringComparison.Ordinal)).ToList();
        Assert.Equal(["Player at 2,1", "Player at 3,1", "Player at 4,1"], steps.Take(3));
        var pickUp = Array.IndexOf(lines, "Diamonds: 1");
        // The order of the log lines is the proof: the count may rise only after the player has
        // stepped on 4,1. A missing count gives -1 and fails too.
        Assert.True(pickUp > Array.IndexOf(lines, "Player at 4,1"), _played.Report);
        Assert.DoesNotContain("Diamonds: 2", lines);
    }

    [Fact]
    public void The_diamond_picked_up_is_heard()
    {
        Assert.True(_played.Failure is null, _played.Report);
        Assert.True(File.Exists(_played.SoundFile), "the sound device wrote no file");
        Assert.True(WaveFile.Peak(_played.SoundFile) > 0.05f, $"the file is silent\n{_played.Report}");
    }
}
