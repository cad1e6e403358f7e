using Cavora.Engine;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Cavora.Cli.Sim;

/// <summary>What a simulated run ended with; the cave is interior only, in the map-string format.</summary>
public sealed record SimResult(string Outcome, int GameTime, int Diamonds, string Tiles, string Elements, IReadOnlyList<string> Log)
{
    public const string Completed = "completed";
    public const string Dead = "dead";
    public const string Timeout = "timeout";

    /// <summary>The orders of the run as the game's recorder wrote them (not part of the JSON).</summary>
    public string Recorded { get; init; } = "";

    /// <summary>The attempt the live player carried back through the time machine; empty when the run never jumped.</summary>
    public string FirstAttempt { get; init; } = "";

    private static readonly JsonWriterOptions WriterOptions = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public string ToJson()
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, WriterOptions))
        {
            json.WriteStartObject();
            json.WriteString("outcome", Outcome);
            json.WriteNumber("gameTime", GameTime);
            json.WriteNumber("diamonds", Diamonds);
            json.WriteString("tiles", LogText.WholeUtf16(Tiles));
            json.WriteString("elements", LogText.WholeUtf16(Elements));
            json.WriteStartArray("log");
            foreach (var line in Log) json.WriteStringValue(LogText.WholeUtf16(line));
            json.WriteEndArray();
            json.WriteEndObject();
        }
        return System.Text.Encoding.UTF8.GetString(buffer.ToArray());
    }
}
