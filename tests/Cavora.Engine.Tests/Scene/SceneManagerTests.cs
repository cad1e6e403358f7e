/*
 * Checks how screens replace each other through SceneManager. The constructor registers two small
 * scenes as builder callbacks and notes the names given to sceneLoaded. The tests then load a
 * scene at once, or ask for a load that the next frame carries out, and look at which objects
 * survive and which hooks ran.
 */
using System.Collections;

namespace Cavora.Engine.Tests;

public sealed class SceneManagerTests : SceneTest
{
    private readonly List<string> _loaded = new();

    public SceneManagerTests()
    {
        SceneManager.Register("menu", static () => Make("menuController").StartCoroutine(Forever()));
        SceneManager.Register("game", static () => Make("loader"));
        SceneManager.sceneLoaded += _loaded.Add;
    }

    /// <summary>
    /// Never ends by itself, so the missing "menu routine" line after the change shows that the
    /// routine stopped with its object.
    /// </summary>
    private static IEnumerator Forever()
    {
        while (true)
        {
            yield return new WaitForSeconds(0.01f);
            Recorder.Lines.Add("menu routine");
        }
    }

    [Fact]
    public void A_screen_change_happens_between_frames_and_keeps_only_what_DontDestroyOnLoad_kept()
    {
        SceneManager.LoadSceneImmediate("menu");
        var audio = Make("audio");
        Make("audioChild", audio);
        // Only the parent is marked; audioChild is kept because it hangs below it.
        EngineObject.DontDestroyOnLoad(audio);
        var menu = GameObject.Find("menuController")!;
        var gone = Make("gone", menu.transform);
        host.RunFrame();
        // Asks for the change in the middle of a frame. The old scene must finish that frame, late
        // updates included, with the load only marked as pending.
        menu.GetComponent<Recorder>()!.onUpdate = static () => SceneManager.LoadScene("game");
        Heard();

        host.RunFrame();
        Assert.Equal("menu", SceneManager.activeSceneName);
        Assert.True(SceneManager.isLoadPending);
        Assert.True(menu);
        Assert.Equal(
            "menuController.Update audio.Update audioChild.Update gone.Update menu routine "
            + "menuController.LateUpdate audio.LateUpdate audioChild.LateUpdate gone.LateUpdate",
            Heard());

        host.RunFrame();
        // The next frame starts with the change: the old objects are all disabled, then all
        // destroyed, and only then is the new scene built. The frame then goes on as usual, so
        // loader gets its Start and Update in it, after the older audio objects.
        Assert.Equal(
            "menuController.OnDisable gone.OnDisable menuController.OnDestroy gone.OnDestroy loader.Awake loader.OnEnable "
            + "loader.Start audio.Update audioChild.Update loader.Update audio.LateUpdate audioChild.LateUpdate loader.LateUpdate",
            Heard());
        Assert.Equal("game", SceneManager.activeSceneName);
        Assert.False(SceneManager.isLoadPending);
        Assert.False(menu);
        Assert.False(gone);
        Assert.True(audio);
        // The immediate load raises the event as well.
        Assert.Equal(["menu", "game"], _loaded);
        Assert.Equal(["audio", "audioChild", "loader"], EngineLoop.Objects.Select(static o => o.name));
    }

    [Fact]
    public void The_old_screen_goes_even_when_the_same_screen_is_loaded_again()
    {
        SceneManager.LoadSceneImmediate("game");
        // Holds the old object, since a search by name after the reload would find its
        // replacement.
        var first = GameObject.Find("loader");
        SceneManager.LoadScene("game");
        host.RunFrame();

        Assert.False(first);
        Assert.NotSame(first, GameObject.Find("loader"));
        Assert.Equal(1, EngineLoop.ObjectCount);
    }

    [Fact]
    public void Keeping_a_child_keeps_its_whole_tree()
    {
        SceneManager.LoadSceneImmediate("game");
        var root = new GameObject("root");
        var child = new GameObject("child");
        child.transform.SetParent(root.transform);
        // The mark has to reach the root, because removing the root would take the child with it.
        EngineObject.DontDestroyOnLoad(child);

        SceneManager.LoadSceneImmediate("menu");

        Assert.True(root);
        Assert.True(child);
    }

    [Fact]
    public void An_unknown_screen_is_an_error_in_the_log_and_the_screen_stays()
    {
        SceneManager.LoadSceneImmediate("game");
        SceneManager.LoadScene("credits");
        host.RunFrame();

        // The name has to be looked up before the old scene is torn down, or a wrong name would
        // leave an empty screen.
        Assert.Equal("game", SceneManager.activeSceneName);
        Assert.True(GameObject.Find("loader"));
        Assert.Equal(["Scene 'credits' couldn't be loaded because it has not been registered"], log.Messages);
    }
}
