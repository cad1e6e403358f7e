using Cavora.ArtGen.Output;

namespace Cavora.ArtGen.Tests;

/// <summary>One run of the generator, shared by the tests that only read its output.</summary>
internal static class GeneratedContent
{
    private static readonly Lazy<ContentSet> Run = new(Generator.Build);

    public static ContentSet Files => Run.Value;

    /// <summary>The content folder copied beside the test binaries: what the game ships.</summary>
    public static string ShippedRoot => Path.Combine(AppContext.BaseDirectory, "content");
}
