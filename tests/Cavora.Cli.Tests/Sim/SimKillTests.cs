/*
 * Plays a level's stored solution in a child process, kills that process once its best shows up in
 * the preferences database, then opens the database and checks what survived. The same solution is
 * first run inside the test to learn the expected diamonds. `storedBest` polls the file from
 * outside while the child still writes it.
 */
using System.Diagnostics;
using Cavora.Cli.Levels;
using Cavora.Cli.Sim;
using Cavora.Engine;
using Debug = Cavora.Engine.Debug;

namespace Cavora.Cli.Tests;

/// <summary>The game killed outright (SIGKILL) the moment a finished level has stored its best: nothing stored is lost.</summary>
public sealed class SimKillTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("cavora-kill-").FullName;

    public void Dispose() => Directory.Delete(_dir, true);

    [Fact]
    public void A_kill_right_after_a_finish_is_stored_keeps_the_best_and_a_store_that_opens_clean()
    {
        const int level = 2;
        var solution = Path.Combine(LevelContent.Default.Root, "Solutions", $"map{level}.txt");
        var expected = Simulation.Run(new SimOptions { Level = level, Replay = File.ReadAllText(solution).Trim() });
        Assert.Equal(SimResult.Completed, expected.Outcome);
        var prefs = Path.Combine(_dir, DesktopPlatform.PREFERENCES_FILE);

        using (var game = Process.Start(SelfProcess.StartInfo(["sim", "--level", $"{level}", "--replay-file", solution, "--data-dir", _dir]))!)
        {
            // The wait ends when the best is visible, the child exits, or 60 seconds pass; the 1
            // ms sleep keeps the gap between storing and killing short.
            var watch = Stopwatch.StartNew();
            while (!game.HasExited && storedBest(prefs, level) is null && watch.Elapsed < TimeSpan.FromSeconds(60)) Thread.Sleep(1);
            if (!game.HasExited) game.Kill();
            // `Kill` only asks for the end; waiting makes sure the child no longer holds the
            // database when it is opened below.
            game.WaitForExit();
        }

        var log = new MemoryLogSink();
        // Added before the store opens, so that a warning or error logged while opening fails the
        // test.
        Debug.AddSink(log);
        try
        {
            using var store = new SqlitePreferenceStore(prefs);
            Assert.True(store.IsPersistent);
            Assert.True(store.TryGet($"DIAMONDS_MAP_{level}", out var best), "the best was not stored before the kill");
            Assert.Equal(expected.Diamonds, best.IntValue);
            Assert.DoesNotContain(log.Entries, e => e.type != LogType.Log);
            Assert.False(File.Exists(prefs + ".corrupt-1"));
        }
        finally
        {
            Debug.RemoveSink(log);
        }
    }

    /// <summary>The best as another process sees the store while the game still writes it; null until it is there.</summary>
    private static long? storedBest(string prefs, int level)
    {
        if (!File.Exists(prefs)) return null;
        try
        {
            // Read-only, so polling cannot create or change the file; without pooling, each poll
            // really closes its handle.
            using var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={prefs};Mode=ReadOnly;Pooling=False");
            connection.Open();
            using var c = connection.CreateCommand();
            c.CommandText = "SELECT value FROM prefs WHERE key = $key";
            c.Parameters.AddWithValue("$key", $"DIAMONDS_MAP_{level}");
            return c.ExecuteScalar() as long?;
        }
        catch (Microsoft.Data.Sqlite.SqliteException)
        {
            // The table may not exist yet or the file may be locked by the writer. Both count as
            // not stored yet, and the caller polls again.
            return null;
        }
    }
}
