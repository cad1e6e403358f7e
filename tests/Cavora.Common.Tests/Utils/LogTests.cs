/*
 * Checks the static Log, which gathers lines in currentLog, prints them to the engine log and to a
 * file, and can remove matching lines from saved logs. Each test points the data folder at its own
 * temporary path, and Dispose empties the shared text and deletes that folder.
 */
using Cavora.Engine;
using Log = vantrel.Utils.Log;

namespace Cavora.Common.Tests.Utils;

public class LogTests : EngineTest
{
    private readonly string _data = Path.Combine(Path.GetTempPath(), "cavora-log-" + Guid.NewGuid().ToString("N"));

    public LogTests() => Application.persistentDataPath = _data;

    public override void Dispose()
    {
        Log.currentLog = "";
        if (Directory.Exists(_data)) Directory.Delete(_data, true);
        base.Dispose();
    }

    [Fact]
    public void Lines_are_collected_after_the_start_line()
    {
        Log.initLog("level 3");
        Log.log("step");
        Log.log("");
        Assert.Equal("INIT - level 3\nstep\n\n", Log.currentLog);

        // A second start throws away the earlier lines; without a name it writes the time on a
        // 12-hour clock, with no leading zero on the hour.
        Log.initLog();
        Assert.Matches(@"^INIT - (1[0-2]|[1-9]):[0-5]\d:[0-5]\d (AM|PM)\n$", Log.currentLog);
    }

    [Fact]
    public void Printing_writes_the_engine_log_and_a_timestamped_file()
    {
        Log.initLog("x");
        Log.log("y");
        Log.print();

        // The whole text goes out as a single engine message, not one per line.
        Assert.Equal(["INIT - x\ny\n"], log.Messages);
        var file = Assert.Single(Directory.GetFiles(Path.Combine(_data, "Logs")));
        Assert.Matches(@"^\d{4}-\d\d-\d\d_\d\d-\d\d-\d\d\.log$", Path.GetFileName(file));
        Assert.Equal("INIT - x\ny\n", File.ReadAllText(file));
    }

    [Fact]
    public void Deleting_lines_rewrites_both_numbered_logs_and_skips_missing_ones()
    {
        var logs = Path.Combine(_data, "Logs");
        Directory.CreateDirectory(logs);
        // The dropped line ends in \r\n and the last line has no ending; the rewritten file has \n
        // after each kept line. log3.txt shows that other numbers are left untouched.
        File.WriteAllText(Path.Combine(logs, "log1.txt"), "keep a\ndrop SECRET\r\nkeep b");
        File.WriteAllText(Path.Combine(logs, "log3.txt"), "SECRET");

        Log.deleteLogsWith("SECRET");

        Assert.Equal("keep a\nkeep b\n", File.ReadAllText(Path.Combine(logs, "log1.txt")));
        Assert.False(File.Exists(Path.Combine(logs, "log2.txt")));
        Assert.Equal("SECRET", File.ReadAllText(Path.Combine(logs, "log3.txt")));
        Assert.Empty(log.Entries);
    }

    [Fact]
    public void A_data_folder_that_cannot_hold_files_gives_a_warning()
    {
        // A plain file at the data path keeps the Logs folder from being created. Dispose only
        // removes a directory, hence the delete in the finally block.
        File.WriteAllText(_data, "a file where the folder should be");
        try
        {
            Log.initLog("x");
            Log.print();
            Assert.Contains(log.Entries, e => e.type == LogType.Warning && e.message.Contains("could not be written"));
        }
        finally
        {
            File.Delete(_data);
        }
    }
}
