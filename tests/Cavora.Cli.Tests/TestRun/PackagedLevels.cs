namespace Cavora.Cli.Tests;

/// <summary>A content folder of its own with a few tiny levels and their stored solutions; gone when disposed.</summary>
public sealed class PackagedLevels : IDisposable
{
    public readonly string root = Directory.CreateTempSubdirectory("cavora-levels-").FullName;

    /// <summary>Level <paramref name="level"/>: its map string and, unless null, its stored solution.</summary>
    public PackagedLevels add(int level, string map, string? solution)
    {
        write("Maps", level, map);
        if (solution is not null) write("Solutions", level, solution);
        return this;
    }

    private void write(string folder, int level, string text)
    {
        Directory.CreateDirectory(Path.Combine(root, folder));
        File.WriteAllText(Path.Combine(root, folder, $"map{level}.txt"), text);
    }

    public void Dispose() => Directory.Delete(root, true);
}
