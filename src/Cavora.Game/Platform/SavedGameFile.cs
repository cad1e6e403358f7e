using System.Text.Json;

namespace Cavora;

/// <summary>
/// The file of one saved game: a small JSON object with the format number, the played time in milliseconds, the
/// description and the bytes in base64. A file cut short does not parse, so a half-synced copy is never taken for
/// an empty one.
/// </summary>
public static class SavedGameFile
{
    public const int FORMAT = 1;

    public static string write(byte[] data, string description, TimeSpan playedTime) =>
        JsonSerializer.Serialize(new Dictionary<string, object>
        {
            ["format"] = FORMAT,
            ["playedMs"] = (long)playedTime.TotalMilliseconds,
            ["description"] = description,
            ["data"] = Convert.ToBase64String(data),
        });

    /// <summary>Reads a file's text; <paramref name="problem"/> says what is wrong when it is not a saved game of this format.</summary>
    public static ESavedGameStatus read(string text, out byte[] data, out string description, out TimeSpan playedTime, out string problem)
    {
        data = [];
        description = "";
        playedTime = TimeSpan.Zero;
        try
        {
            using var json = JsonDocument.Parse(text);
            var root = json.RootElement;
            if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty("format", out var format) || !format.TryGetInt32(out var number))
            {
                problem = "no format number";
                return ESavedGameStatus.corrupt;
            }
            if (number > FORMAT)
            {
                problem = $"format {number} is newer than {FORMAT}";
                return ESavedGameStatus.newerVersion;
            }
            if (!root.TryGetProperty("playedMs", out var played) || !played.TryGetInt64(out var ms) || ms < 0
                || !root.TryGetProperty("data", out var bytes) || bytes.ValueKind != JsonValueKind.String
                || !root.TryGetProperty("description", out var described) || described.ValueKind != JsonValueKind.String)
            {
                problem = "missing played time, description or data";
                return ESavedGameStatus.corrupt;
            }
            data = Convert.FromBase64String(bytes.GetString()!);
            description = described.GetString()!;
            playedTime = TimeSpan.FromMilliseconds(ms);
            problem = "";
            return ESavedGameStatus.success;
        }
        catch (Exception e) when (e is JsonException or FormatException or OverflowException or ArgumentException)
        {
            problem = e.Message;
            return ESavedGameStatus.corrupt;
        }
    }
}
