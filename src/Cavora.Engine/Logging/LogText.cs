using System.Globalization;
using System.Text;

namespace Cavora.Engine;

/// <summary>
/// Makes outside text safe to echo in a log line or a message: bounded in length, and on one line with control
/// characters and half surrogate pairs written as escapes, so a pasted map can neither break a line nor a writer.
/// </summary>
public static class LogText
{
    public const int DefaultMaxChars = 2000;

    /// <summary>The text's first <paramref name="maxChars"/> characters, and how many more there were.</summary>
    public static string Excerpt(string text, int maxChars)
    {
        if (text.Length <= maxChars) return text;
        var cut = maxChars;
        if (cut > 0 && char.IsHighSurrogate(text[cut - 1])) cut--;
        return string.Create(CultureInfo.InvariantCulture, $"{text.AsSpan(0, cut)}... ({text.Length - cut} more characters)");
    }

    public static string OneLine(string text, int maxChars = DefaultMaxChars)
    {
        var shown = Excerpt(text, maxChars);
        StringBuilder? escaped = null;
        for (var i = 0; i < shown.Length; i++)
        {
            var c = shown[i];
            if (char.IsSurrogatePair(shown, i))
            {
                escaped?.Append(shown, i, 2);
                i++;
                continue;
            }
            if (!char.IsControl(c) && !char.IsSurrogate(c))
            {
                escaped?.Append(c);
                continue;
            }
            escaped ??= new StringBuilder(shown, 0, i, shown.Length + 16);
            escaped.Append(c switch
            {
                '\n' => "\\n",
                '\r' => "\\r",
                '\t' => "\\t",
                _ => string.Create(CultureInfo.InvariantCulture, $"\\u{(int)c:x4}"),
            });
        }
        return escaped?.ToString() ?? shown;
    }

    /// <summary>The text with every half surrogate pair replaced by U+FFFD, so any encoder takes it.</summary>
    public static string WholeUtf16(string text)
    {
        char[]? mended = null;
        for (var i = 0; i < text.Length; i++)
        {
            if (char.IsSurrogatePair(text, i)) i++;
            else if (char.IsSurrogate(text[i])) (mended ??= text.ToCharArray())[i] = '\uFFFD';
        }
        return mended is null ? text : new string(mended);
    }
}
