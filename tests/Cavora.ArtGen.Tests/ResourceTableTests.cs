/*
 * Holds the resource table, the generator's output, the shipped folder and the game's source code
 * to one another. FilesOf turns a table entry into the files it stands for, and the tests compare
 * those with what is generated or shipped. One test goes the other way: it searches the source for
 * resource paths and asks IsMade whether the table covers them.
 */
namespace Cavora.ArtGen.Tests;

public sealed class ResourceTableTests
{
    /// <summary>
    /// A sheet needs both its picture and its JSON; every kind without an arm of its own counts as
    /// a sound.
    /// </summary>
    private static string[] FilesOf(Resource r) => r.Kind switch
    {
        ResourceKind.Sprite => [r.Path + ".png"],
        ResourceKind.Sheet => [r.Path + ".png", r.Path + ".json"],
        ResourceKind.Animator => [r.Path + ".json"],
        _ => [r.Path + ".wav"],
    };

    [Fact]
    public void EveryListedResourceIsShipped()
    {
        var missing = ResourceTable.All.SelectMany(FilesOf)
            .Where(f => !File.Exists(Path.Combine(GeneratedContent.ShippedRoot, f)))
            .ToList();

        Assert.True(missing.Count == 0, "missing: " + string.Join(", ", missing));
    }

    [Fact]
    public void TheGeneratorMakesExactlyTheListedFiles()
    {
        var listed = ResourceTable.All.SelectMany(FilesOf).Order(StringComparer.Ordinal).ToArray();

        // The comparison is in order, so the generator's keys must come out in ordinal order as
        // well.
        Assert.Equal(listed, GeneratedContent.Files.Files.Keys.ToArray());
        // Catches a path listed twice under different kinds: a sprite and an animator of one path
        // give different file names and would pass the line above.
        Assert.Equal(ResourceTable.All.Count, ResourceTable.All.Select(r => r.Path).Distinct().Count());
    }

    /// <summary>
    /// Every resource path the game's code names in a string literal is one the generator makes: a listed path,
    /// a listed path plus a number ("diamond" + world), or a frame of a listed sheet.
    /// </summary>
    [Fact]
    public void EveryPathTheGameLoadsIsMade()
    {
        var src = Path.Combine(RepoRoot(), "src");
        // Only a whole literal counts, from one of the three folders to a letter, digit or
        // underscore. One that ends in a slash, or has other characters such as braces, is not
        // matched.
        var literal = new System.Text.RegularExpressions.Regex("\"((?:Sprites|Animators|Audio)/[A-Za-z0-9_/]*[A-Za-z0-9_])\"");
        // The engine's own folder is left out; the separator at the end keeps a folder whose name
        // merely begins the same way in the search.
        var unknown = Directory.GetFiles(src, "*.cs", SearchOption.AllDirectories)
            .Where(f => !f.Contains(Path.Combine("src", "Cavora.Engine") + Path.DirectorySeparatorChar))
            .SelectMany(f => literal.Matches(File.ReadAllText(f)).Select(m => (file: Path.GetFileName(f), path: m.Groups[1].Value)))
            .Where(x => !IsMade(x.path))
            .Select(x => $"{x.path} ({x.file})")
            .Distinct()
            .ToList();

        Assert.True(unknown.Count == 0, "not made by the art generator: " + string.Join(", ", unknown));
    }

    /// <summary>
    /// Covers the four accepted forms in turn. With "Sprites/a" listed, "Sprites/a" and
    /// "Sprites/a3" pass but "Sprites/a12" does not, as one digit is allowed. With "Sprites/a12"
    /// listed, the bare "Sprites/a" passes, since the code may add the number. For a sheet,
    /// anything after its path and a slash passes; the frame name is not checked.
    /// </summary>
    private static bool IsMade(string path) => ResourceTable.All.Any(r =>
        r.Path == path
        || path.StartsWith(r.Path, StringComparison.Ordinal) && path.Length == r.Path.Length + 1 && char.IsDigit(path[^1])
        || r.Path.StartsWith(path, StringComparison.Ordinal) && r.Path.Length > path.Length && r.Path[path.Length..].All(char.IsDigit)
        || r.Kind == ResourceKind.Sheet && path.StartsWith(r.Path + "/", StringComparison.Ordinal));

    private static string RepoRoot()
    {
        // Climbs from the test binaries to the first folder that holds the solution file, so the
        // tests must run from inside the repository.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Cavora.slnx"))) return dir.FullName;
        throw new InvalidOperationException("no Cavora.slnx above the test binaries");
    }

    [Fact]
    public void EveryEffectOfTheSoundListHasItsFile()
    {
        // Sounds.ESound has 22 values too; only the count is pinned here, not the names.
        Assert.Equal(22, ResourceTable.EffectNames.Length);
        foreach (var name in ResourceTable.EffectNames)
            Assert.True(File.Exists(Path.Combine(GeneratedContent.ShippedRoot, "Audio", name + ".wav")), name);
    }
}
