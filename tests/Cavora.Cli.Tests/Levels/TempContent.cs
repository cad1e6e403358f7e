/*
 * Lays out Maps and Solutions as the commands expect them under --content, with one map file per
 * level number and an optional solution beside it. Each instance has its own folder, so tests do
 * not see each other's levels.
 */
namespace Cavora.Cli.Tests.Levels;

/// <summary>A content folder of tiny levels in a temporary folder, removed afterwards.</summary>
public sealed class TempContent : IDisposable
{
    public string Root { get; } = Path.Combine(Path.GetTempPath(), "cavora-levels-" + Guid.NewGuid().ToString("N"));

    public TempContent()
    {
        Directory.CreateDirectory(Path.Combine(Root, "Maps"));
        Directory.CreateDirectory(Path.Combine(Root, "Solutions"));
    }

    /// <summary>
    /// Returns the same instance so that calls can be chained; a null solution leaves the file out,
    /// which makes an unsolved level.
    /// </summary>
    public TempContent Level(int level, string map, string? solution = null)
    {
        File.WriteAllText(Path.Combine(Root, "Maps", $"map{level}.txt"), map + "\n");
        if (solution is not null) File.WriteAllText(Path.Combine(Root, "Solutions", $"map{level}.txt"), solution + "\n");
        return this;
    }

    public string SolutionOf(int level) => File.ReadAllText(Path.Combine(Root, "Solutions", $"map{level}.txt")).Trim();

    /// <summary>
    /// Deletes recursively, so solutions saved by a command go too.
    /// </summary>
    public void Dispose() => Directory.Delete(Root, true);
}
