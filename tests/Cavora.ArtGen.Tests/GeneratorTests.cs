/*
 * Checks that the generator is repeatable and that the shipped content folder matches its output
 * byte for byte.
 */
namespace Cavora.ArtGen.Tests;

public sealed class GeneratorTests
{
    [Fact]
    public void TwoRunsMakeTheSameBytes()
    {
        var first = GeneratedContent.Files.Files;
        // Built anew, since GeneratedContent.Files is one cached run and would only be compared
        // with itself.
        var second = Generator.Build().Files;

        Assert.Equal(first.Keys, second.Keys);
        foreach (var (file, bytes) in first) Assert.True(bytes.AsSpan().SequenceEqual(second[file]), $"{file} differs between runs");
    }

    [Fact]
    public void ShippedContentIsWhatTheGeneratorMakes()
    {
        // Goes through the generated files only, so a surplus file in the shipped folder is not
        // reported here.
        var stale = GeneratedContent.Files.Files
            .Where(f => !File.Exists(Path.Combine(GeneratedContent.ShippedRoot, f.Key))
                        || !File.ReadAllBytes(Path.Combine(GeneratedContent.ShippedRoot, f.Key)).AsSpan().SequenceEqual(f.Value))
            .Select(f => f.Key)
            .ToList();

        Assert.True(stale.Count == 0, "run tools/Cavora.ArtGen again; out of date: " + string.Join(", ", stale));
    }
}
