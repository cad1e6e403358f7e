/*
 * Turns a content file into a JSON root and hands out its fields checked by type. A reader calls
 * ParseFile first, then passes the root, or an object inside it, to the field methods. Optional
 * fields go through Has, so an absent field and a null one both give the fallback, null or an
 * empty array, while a present value of the wrong kind throws ContentFormatException. No state is
 * kept between calls.
 */
using System.Text.Json;

namespace Cavora.Engine;

/// <summary>Reads the hand-written JSON of sheets, materials and animators, naming the field at fault.</summary>
internal static class ContentJson
{
    private static readonly JsonDocumentOptions Options = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    public static JsonElement ParseFile(string file)
    {
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(file), Options);
            if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new ContentFormatException("the file is not a JSON object");
            // The clone must be made before the using disposes the document, whose elements cannot
            // be read afterwards; the clone stays valid for as long as the caller holds it.
            return doc.RootElement.Clone();
        }
        catch (JsonException e)
        {
            throw new ContentFormatException($"not valid JSON (line {e.LineNumber + 1}): {e.Message}");
        }
    }

    public static bool Has(JsonElement obj, string name) =>
        obj.TryGetProperty(name, out var v) && v.ValueKind != JsonValueKind.Null;

    public static string String(JsonElement obj, string name)
    {
        if (!obj.TryGetProperty(name, out var v) || v.ValueKind != JsonValueKind.String || v.GetString() is not { Length: > 0 } s)
            throw new ContentFormatException($"\"{name}\" must be a non-empty string");
        return s;
    }

    /// <summary>
    /// A null field gives null, but an empty string passes Has and then throws in String.
    /// </summary>
    public static string? OptionalString(JsonElement obj, string name) => Has(obj, name) ? String(obj, name) : null;

    public static float Float(JsonElement obj, string name, float fallback)
    {
        if (!Has(obj, name)) return fallback;
        return ToFloat(obj.GetProperty(name), name);
    }

    public static bool Bool(JsonElement obj, string name, bool fallback)
    {
        if (!Has(obj, name)) return fallback;
        var v = obj.GetProperty(name);
        return v.ValueKind switch
        {
            JsonValueKind.True => true,
            JsonValueKind.False => false,
            _ => throw new ContentFormatException($"\"{name}\" must be true or false"),
        };
    }

    /// <summary>The elements of an optional array (empty when absent).</summary>
    public static JsonElement[] Array(JsonElement obj, string name)
    {
        if (!Has(obj, name)) return [];
        var v = obj.GetProperty(name);
        if (v.ValueKind != JsonValueKind.Array) throw new ContentFormatException($"\"{name}\" must be an array");
        return v.EnumerateArray().ToArray();
    }

    /// <summary>The members of an optional object, in file order (empty when absent).</summary>
    public static JsonProperty[] Members(JsonElement obj, string name)
    {
        if (!Has(obj, name)) return [];
        var v = obj.GetProperty(name);
        if (v.ValueKind != JsonValueKind.Object) throw new ContentFormatException($"\"{name}\" must be an object");
        return v.EnumerateObject().ToArray();
    }

    /// <summary>An array of exactly <paramref name="count"/> numbers.</summary>
    public static float[] Floats(JsonElement v, string name, int count)
    {
        // The kind is tested first because GetArrayLength throws on anything but an array. With a
        // count of 4, [1, 0.9, 0.6] is refused rather than padded.
        if (v.ValueKind != JsonValueKind.Array || v.GetArrayLength() != count)
            throw new ContentFormatException($"\"{name}\" must be an array of {count} numbers");
        return v.EnumerateArray().Select(e => ToFloat(e, name)).ToArray();
    }

    public static float ToFloat(JsonElement v, string name)
    {
        // TryGetDouble throws on a non-number, so the kind comes first; 1e999 can parse as
        // infinity, which IsFinite turns away.
        if (v.ValueKind != JsonValueKind.Number || !v.TryGetDouble(out var d) || !double.IsFinite(d))
            throw new ContentFormatException($"\"{name}\" must be a number");
        return (float)d;
    }
}
