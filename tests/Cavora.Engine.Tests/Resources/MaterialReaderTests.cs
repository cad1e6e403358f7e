/*
 * Loads materials through Resources.Load, from JSON files and from built-in style names that need
 * no file. Input that cannot be used gives null and a warning that contains the path and the
 * reason.
 */
namespace Cavora.Engine.Tests;

public sealed class MaterialReaderTests : ContentTest
{
    [Fact]
    public void MaterialFileGivesStyleAndParameters()
    {
        Write("ShadersMaterials/Teleport/teleport.json", """
            { "style": "Glow", "floats": { "_pos": 2.5 }, "vectors": { "_Sides": [-0.1, 0, 0.5, 0.999] },
              "colors": { "_Color": [1, 0.5, 0, 1] } }
            """);

        var m = Resources.Load<Material>("ShadersMaterials/Teleport/teleport");

        Assert.NotNull(m);
        Assert.Equal("teleport", m.name);
        Assert.Equal("Glow", m.style);
        Assert.Equal(2.5f, m.GetFloat("_pos"));
        Assert.Equal(new Vector4(-0.1f, 0, 0.5f, 0.999f), m.GetVector("_Sides"));
        Assert.Equal(new Color(1, 0.5f, 0, 1), m.color);
        // A second load returns the cached instance, so a change made to a loaded material is seen
        // by everyone who loads that path.
        Assert.Same(m, Resources.Load<Material>("ShadersMaterials/Teleport/teleport"));
    }

    [Fact]
    public void BuiltInStyleNeedsNoFile()
    {
        // No file was written here, so the material comes from the style named at the end of the
        // path. An unknown name gets no fallback style, only null and a warning.
        var m = Resources.Load<Material>("Materials/GrassEdge");

        Assert.Equal("GrassEdge", m!.style);
        Assert.Null(Resources.Load<Material>("Materials/NoSuchStyle"));
        Assert.Contains(Warnings, w => w.Contains("Materials/NoSuchStyle"));
    }

    /// <summary>
    /// The cases cover a wrong type for the style, a vector of the wrong length, a float given as
    /// text, and a root that is an array.
    /// </summary>
    [Theory]
    [InlineData("""{ "style": 3 }""", "\"style\" must be a non-empty string")]
    [InlineData("""{ "vectors": { "_Sides": [1, 2] } }""", "\"_Sides\" must be an array of 4 numbers")]
    [InlineData("""{ "floats": { "_pos": "fast" } }""", "\"_pos\" must be a number")]
    [InlineData("""[1, 2]""", "not a JSON object")]
    public void BrokenMaterialGivesNullAndSaysWhy(string json, string reason)
    {
        Write("Materials/bad.json", json);

        Assert.Null(Resources.Load<Material>("Materials/bad"));
        Assert.Contains(Warnings, w => w.Contains("Materials/bad") && w.Contains(reason));
    }
}
