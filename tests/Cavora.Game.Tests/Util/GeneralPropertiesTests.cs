/*
 * Checks that the first GeneralProperties detaches itself from its screen and stays the one
 * instance when the screen is loaded again.
 */
using Cavora.Engine;

namespace Cavora.Game.Tests;

public sealed class GeneralPropertiesTests : IDisposable
{
    public GeneralPropertiesTests() => EngineLoop.Reset();

    public void Dispose()
    {
        EngineLoop.Reset();
        GeneralProperties.instance = null;
    }

    [Fact]
    public void The_first_copy_outlives_the_screens_and_later_copies_remove_themselves()
    {
        var host = new HeadlessHost();
        SceneManager.Register("menu", () =>
        {
            var screen = new GameObject("screen");
            var holder = new GameObject("GeneralProperties");
            holder.transform.SetParent(screen.transform, false);
            holder.AddComponent<GeneralProperties>().platform = GeneralProperties.EPlatform.googlePlay;
        });
        SceneManager.LoadSceneImmediate("menu");
        var first = GeneralProperties.instance!;
        // As a child of the screen it would go down with it on the next load.
        Assert.Null(first.transform.parent);

        SceneManager.LoadScene("menu");
        // LoadScene takes effect in later frames, and the second copy needs them to remove itself
        // too.
        host.RunFrames(2);
        Assert.Same(first, GeneralProperties.instance);
        Assert.True(first.IsAlive);
        Assert.Single(EngineObject.FindObjectsOfType<GeneralProperties>());
    }
}
