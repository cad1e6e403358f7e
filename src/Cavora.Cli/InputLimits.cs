namespace Cavora.Cli;

/// <summary>
/// How much text the tool takes in. The largest cave (99 x 99) is under 10,000 characters and an hour of play
/// records well under a megabyte, so anything far beyond is a mistake, refused before it fills the memory.
/// </summary>
public static class InputLimits
{
    public const int MapChars = 65_536;
    public const int ReplayChars = 4 * 1024 * 1024;
    public const int DefaultFileChars = ReplayChars;

    /// <summary>A run file: its map and its replay, and room for the words around them.</summary>
    public const int RunChars = MapChars + ReplayChars + 1024;
}
