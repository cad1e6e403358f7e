/*
 * Loads the shipped content by walking the default content folder and passing what it finds to
 * Resources. ResourcePaths turns files into resource paths, and the tests load them by kind and
 * then require an empty log. New files in these folders are therefore covered without any change
 * here.
 */
namespace Cavora.Engine.Tests;

/// <summary>Everything the game ships under content/ loads without a warning, and animations find their frames.</summary>
public sealed class ShippedContentTests : EngineTest
{
    private static IEnumerable<string> ResourcePaths(string folder, string extension)
    {
        var root = Resources.DefaultContentRoot;
        var dir = Path.Combine(root, folder);
        // GetFiles throws for a folder that does not exist, so a missing one is answered with an
        // empty list.
        if (!Directory.Exists(dir)) return [];
        return Directory.GetFiles(dir, "*" + extension, SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(root, f)[..^extension.Length].Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
    }

    [Fact]
    public void EverySpriteSheetCuts()
    {
        foreach (var path in ResourcePaths("Sprites", ".png")) Assert.NotEmpty(Resources.LoadAll<Sprite>(path));

        // Any log entry fails the test, even when the sprites themselves were returned.
        Assert.Empty(log.Entries);
    }

    [Fact]
    public void EveryAnimatorControllerReadsAndShowsExistingSprites()
    {
        foreach (var path in ResourcePaths("Animators", ".json"))
        {
            var controller = Resources.Load<AnimatorController>(path);
            Assert.NotNull(controller);
            // A controller loads even when its pictures are missing, because frames are kept as
            // names. Only asking for each sprite reveals a wrong name, and the message says which
            // state and frame to correct.
            foreach (var state in controller.states)
                for (var i = 0; i < state.frames.Count; i++)
                    Assert.True(state.SpriteAt(i) is not null, $"{path}: state \"{state.name}\" shows the missing sprite \"{state.frames[i]}\"");
        }

        Assert.Empty(log.Entries);
    }

    [Fact]
    public void EveryMaterialAndSoundReads()
    {
        foreach (var path in ResourcePaths("ShadersMaterials", ".json").Concat(ResourcePaths("Materials", ".json")))
            Assert.NotNull(Resources.Load<Material>(path));
        foreach (var path in ResourcePaths("Audio", ".wav")) Assert.NotNull(Resources.Load<AudioClip>(path));

        Assert.Empty(log.Entries);
    }
}
