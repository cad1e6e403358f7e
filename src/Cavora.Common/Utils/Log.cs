using System.Globalization;
using System.Text;
using Cavora.Engine;

namespace vantrel.Utils;

/// <summary>
/// A text log kept apart from the engine's: lines are collected in <see cref="currentLog"/> and written out on
/// <see cref="print"/>, to the engine's log and to a file of its own under the data folder's "Logs".
/// </summary>
public static class Log
{
    private const string LOGS_FOLDER = "Logs";

    public static string currentLog = "";

    /// <summary>Starts the text again with the local time ("INIT - 3:07:41 PM").</summary>
    public static void initLog() => initLog(DateTime.Now.ToString("h:mm:ss tt", CultureInfo.InvariantCulture));

    public static void initLog(string text) => currentLog = "INIT - " + text + "\n";

    public static void log(string s) => currentLog += s + "\n";

    /// <summary>Writes the text to the engine's log and to "Logs/" + local time ("2026-12-23_15-07-41") + ".log".</summary>
    public static void print()
    {
        Debug.Log(currentLog);
        var file = Path.Combine(LogsFolder, DateTime.Now.ToString("yyyy-MM-dd_HH-mm-ss", CultureInfo.InvariantCulture) + ".log");
        try
        {
            Directory.CreateDirectory(LogsFolder);
            File.WriteAllText(file, currentLog);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"Log file '{file}' could not be written: {e.Message}");
        }
    }

    /// <summary>Removes every line that contains <paramref name="s"/> from "Logs/log1.txt" and "Logs/log2.txt"; a missing file is skipped.</summary>
    public static void deleteLogsWith(string s)
    {
        foreach (var name in new[] { "log1.txt", "log2.txt" })
        {
            var file = Path.Combine(LogsFolder, name);
            try
            {
                if (!File.Exists(file)) continue;
                var kept = new StringBuilder();
                foreach (var line in File.ReadAllLines(file))
                    if (!line.Contains(s, StringComparison.Ordinal)) kept.Append(line).Append('\n');
                File.WriteAllText(file, kept.ToString());
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Debug.LogWarning($"Log file '{file}' could not be rewritten: {e.Message}");
            }
        }
    }

    private static string LogsFolder => Path.Combine(Application.persistentDataPath, LOGS_FOLDER);
}
