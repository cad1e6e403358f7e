/*
 * Hands out command-line words one at a time through a cursor that only moves forward. The typed
 * readers take the word after an option through ValueOf, then check its form and range. A bad
 * option value raises UsageException, while a file that cannot be read raises InputException, so
 * the caller can tell the two apart.
 */
using System.Globalization;

namespace Cavora.Cli;

/// <summary>Reads "--name value" options and bare words, in order, with clear complaints.</summary>
public sealed class ArgReader(string[] args)
{
    private int _next;

    public bool HasMore => _next < args.Length;

    /// <summary>
    /// Has no end check of its own: ask HasMore first, or the array index throws.
    /// </summary>
    public string Next() => args[_next++];

    public string ValueOf(string option)
    {
        if (!HasMore) throw new UsageException($"{option} needs a value");
        return Next();
    }

    public int IntOf(string option, int min, int max)
    {
        var text = ValueOf(option);
        // Only a leading sign is allowed, so "-5" parses but "1,000" and " 5" are refused; both
        // bounds are inclusive.
        if (!int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value) || value < min || value > max)
            throw new UsageException($"{option} must be a whole number from {min} to {max}, not '{text}'");
        return value;
    }

    public double DoubleOf(string option, double minExclusive, double max)
    {
        var text = ValueOf(option);
        // Written as !(value > minExclusive) so that NaN, for which every comparison is false, is
        // refused too.
        if (!double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) || !(value > minExclusive) || value > max)
            throw new UsageException($"{option} must be a number above {minExclusive.ToString(CultureInfo.InvariantCulture)} and at most {max.ToString(CultureInfo.InvariantCulture)}, not '{text}'");
        return value;
    }

    /// <summary>The whole text of a file named on the command line.</summary>
    public static string ReadFile(string option, string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new InputException($"{option}: cannot read '{path}': {e.Message}");
        }
    }
}
