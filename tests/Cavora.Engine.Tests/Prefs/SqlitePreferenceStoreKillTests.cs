/*
 * Proves that preferences survive a killed process. The test builds a list of writes and passes it
 * to a separate probe program, which reports "written" on its standard output. RunAndKill waits
 * for that word and kills the probe, and the test then opens the same database and compares each
 * value. The order matters: a kill before the report could cut off writes that the test expects to
 * find.
 */
using System.Diagnostics;
using System.Globalization;
using System.Reflection;

namespace Cavora.Engine.Tests;

/// <summary>Preferences written by a game that is then killed outright (SIGKILL, no chance to close the store).</summary>
public sealed class SqlitePreferenceStoreKillTests : EngineTest
{
    private readonly TempFolder _folder = new();

    public override void Dispose()
    {
        _folder.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// The path comes from metadata placed in the test assembly under "PrefsProbe". Single throws
    /// if that entry is missing or appears twice.
    /// </summary>
    private static string ProbePath =>
        typeof(SqlitePreferenceStoreKillTests).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(static a => a.Key == "PrefsProbe").Value!;

    /// <summary>The dotnet host this test runs on, to start the probe with the same runtime.</summary>
    private static string DotnetHost()
    {
        var fromSdk = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        // The host named by the environment wins if it exists, then this process if it is dotnet
        // itself, and last whatever "dotnet" the search path finds.
        if (!string.IsNullOrEmpty(fromSdk) && File.Exists(fromSdk)) return fromSdk;
        var self = Environment.ProcessPath;
        return self is not null && Path.GetFileNameWithoutExtension(self) == "dotnet" ? self : "dotnet";
    }

    /// <summary>
    /// A count of 300 makes 603 writes, against 5 for a count of 1.
    /// </summary>
    public static TheoryData<int> KeyCounts => new() { 1, 300 };

    [Theory]
    [MemberData(nameof(KeyCounts))]
    public void Every_value_written_before_a_kill_is_there_when_the_store_is_opened_again(int count)
    {
        // Writes are flat triples of kind, key and value, so each addition must keep groups of
        // three.
        var writes = new List<string> { "string", "MAP_1", "0504aaaa" };
        for (var i = 0; i < count; i++)
        {
            // Numbers are formatted with the invariant culture, so the sign and decimal point do
            // not vary with the machine.
            writes.AddRange(["int", $"DIAMONDS_MAP_{i}", (i * 7 - 1000).ToString(CultureInfo.InvariantCulture)]);
            // Eighths are exact in binary, for example 3 / 8 = 0.375, so they can be compared for
            // equality later.
            writes.AddRange(["float", $"VOLUME_{i}", (i / 8f).ToString(CultureInfo.InvariantCulture)]);
        }
        writes.AddRange(["string", "REPLAY_7", "r12;u40;ñandú ¿sí?"]);
        // MAP_1 is written a second time so that the last value, not the first, must be found.
        writes.AddRange(["string", "MAP_1", "0604bbbbbbbb"]);

        RunAndKill(writes);

        using var store = new SqlitePreferenceStore(_folder.File(DesktopPlatform.PREFERENCES_FILE));
        PlayerPrefs.store = store;
        for (var i = 0; i < count; i++)
        {
            // The defaults here and below are values that were never written, so a lost key cannot
            // pass as a match.
            Assert.Equal(i * 7 - 1000, PlayerPrefs.GetInt($"DIAMONDS_MAP_{i}", int.MinValue));
            Assert.Equal(i / 8f, PlayerPrefs.GetFloat($"VOLUME_{i}", float.NaN));
        }
        Assert.Equal("r12;u40;ñandú ¿sí?", PlayerPrefs.GetString("REPLAY_7"));
        Assert.Equal("0604bbbbbbbb", PlayerPrefs.GetString("MAP_1"));
        Assert.Empty(log.Entries);
    }

    private void RunAndKill(IEnumerable<string> writes)
    {
        Assert.True(File.Exists(ProbePath), $"the probe is built with the tests; not found at {ProbePath}");
        var start = new ProcessStartInfo(DotnetHost())
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        // Using ArgumentList keeps each value a single argument, including the one with a space
        // and semicolons.
        foreach (var a in new[] { "exec", ProbePath, _folder.Path }.Concat(writes)) start.ArgumentList.Add(a);

        using var probe = Process.Start(start)!;
        try
        {
            var said = probe.StandardOutput.ReadLineAsync();
            Assert.True(said.Wait(TimeSpan.FromSeconds(60)), "the probe did not finish writing");
            // The line is null if the probe ends without output; its error text then explains the
            // failure.
            if (said.Result != "written") Assert.Fail($"the probe said '{said.Result}': {probe.StandardError.ReadToEnd()}");
        }
        finally
        {
            // On Linux Process.Kill sends SIGKILL: the store gets no chance to close or flush anything.
            probe.Kill();
            // ExitCode can be read only after the exit, and the probe's hold on the database ends
            // with it.
            probe.WaitForExit();
        }
        // A zero code would mean that the probe ended normally and the kill was not tested.
        Assert.NotEqual(0, probe.ExitCode);
    }
}
