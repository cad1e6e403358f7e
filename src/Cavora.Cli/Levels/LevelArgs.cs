using System.Globalization;

namespace Cavora.Cli.Levels;

/// <summary>The options the level tools share: --content DIR and level numbers.</summary>
public static class LevelArgs
{
    public static int LevelOf(string text)
    {
        if (!int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var level)
            || level < LevelContent.FIRST_LEVEL || level > LevelContent.LAST_LEVEL)
            throw new UsageException($"a level is a number from {LevelContent.FIRST_LEVEL} to {LevelContent.LAST_LEVEL}, not '{text}'");
        return level;
    }

    public static LevelContent ContentOf(ArgReader reader, string option)
    {
        var root = reader.ValueOf(option);
        if (!Directory.Exists(root)) throw new InputException($"{option}: no such folder '{root}'");
        return new LevelContent(root);
    }
}
