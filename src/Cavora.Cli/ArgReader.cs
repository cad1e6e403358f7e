using System.Globalization;

namespace Cavora.Cli;

/// <summary>Reads "--name value" options and bare words, in order, with clear complaints.</summary>
public sealed class ArgReader(string[] args)
{
    private int _next;

    public bool HasMore => _next < args.Length;

    public string Next() => args[_next++];

    public string ValueOf(string option)
    {
        if (!HasMore) throw new UsageException($"{option} needs a value");
        return Next();
    }

    /// <summary>A value that may be long text (a map or a replay), refused beyond <paramref name="maxChars"/>.</summary>
    public string TextOf(string option, int maxChars)
    {
        var text = ValueOf(option);
        if (text.Length > maxChars) throw new InputException($"{option} is longer than {maxChars} characters");
        return text;
    }

    public int IntOf(string option, int min, int max)
    {
        var text = ValueOf(option);
        if (!int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value) || value < min || value > max)
            throw new UsageException($"{option} must be a whole number from {min} to {max}, not '{text}'");
        return value;
    }

    public double DoubleOf(string option, double min, double max)
    {
        var text = ValueOf(option);
        if (!double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) || !(value >= min) || value > max)
            throw new UsageException($"{option} must be a number from {min.ToString(CultureInfo.InvariantCulture)} to {max.ToString(CultureInfo.InvariantCulture)}, not '{text}'");
        return value;
    }

    /// <summary>The whole text of a file named on the command line; a file of more than <paramref name="maxChars"/>
    /// characters is refused, one far larger by its size alone, before it is read.</summary>
    public static string ReadFile(string option, string path, int maxChars = InputLimits.DefaultFileChars)
    {
        try
        {
            // A character takes one to four bytes in UTF-8.
            var text = new FileInfo(path) is { Exists: true, Length: var bytes } && bytes > 4L * maxChars ? null : File.ReadAllText(path);
            if (text is null || text.Length > maxChars) throw new InputException($"{option}: '{path}' is longer than {maxChars} characters");
            return text;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new InputException($"{option}: cannot read '{path}': {e.Message}");
        }
    }
}
