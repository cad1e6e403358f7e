/*
 * Checks how engine objects and components are removed, and how they are found and read before and
 * after. The tests build recorders with Make, run frames on the host and compare the hooks that
 * Heard returns. Heard also empties the shared list, so a bare call to it drops the setup hooks
 * and the next one covers just the step under test. Destroy takes effect at the end of a frame and
 * DestroyImmediate within the call, and most expected hook orders follow from that.
 */
namespace Cavora.Engine.Tests;

public sealed class EngineObjectTests : SceneTest
{
    /// <summary>
    /// The killer is made first and so updates first. Destroyed at once, the victim loses its hooks
    /// in the middle of the killer's Update and gets no Update of its own; otherwise it finishes
    /// the frame and then goes.
    /// </summary>
    [Theory]
    [InlineData(false, true, "killer.Update victim.Update killer.LateUpdate victim.LateUpdate victim.OnDisable victim.OnDestroy")]
    [InlineData(true, false, "killer.Update victim.OnDisable victim.OnDestroy killer.LateUpdate")]
    public void Destroy_waits_for_the_end_of_the_frame_and_DestroyImmediate_does_not(bool immediate, bool aliveInTheFrame, string heard)
    {
        var killer = Make("killer");
        var victim = Make("victim");
        host.RunFrame();
        // Read inside the hook, because after the frame the victim is gone in both cases.
        bool? aliveAfterTheCall = null;
        killer.onUpdate = () =>
        {
            if (immediate) EngineObject.DestroyImmediate(victim.gameObject);
            else EngineObject.Destroy(victim.gameObject);
            aliveAfterTheCall = victim.gameObject.IsAlive;
            killer.onUpdate = null;
        };
        Heard();

        host.RunFrame();

        Assert.Equal(aliveInTheFrame, aliveAfterTheCall);
        Assert.Equal(heard, Heard());
        Assert.False(victim.gameObject.IsAlive);
        Assert.Null(GameObject.Find("victim"));
        Assert.Equal([killer], EngineObject.FindObjectsOfType<Recorder>());
    }

    [Fact]
    public void Finding_by_type_follows_additions_removals_and_activity_after_the_first_question_in_object_order()
    {
        var first = new GameObject("first");
        var second = new GameObject("second");
        var a = second.AddComponent<Recorder>();
        // Asked once before anything changes, so an answer remembered from here would fail the
        // checks that follow.
        Assert.Equal([a], EngineObject.FindObjectsOfType<Recorder>());

        var b = first.AddComponent<Recorder>();
        var third = new GameObject("third").AddComponent<LateRecorder>();
        // b was added after a but comes first, because its object was created first. The
        // LateRecorder counts as well, being a Recorder.
        Assert.Equal([b, a, third], EngineObject.FindObjectsOfType<Recorder>());

        second.SetActive(false);
        EngineObject.DestroyImmediate(third.gameObject);
        Assert.Equal([b], EngineObject.FindObjectsOfType<Recorder>());

        second.SetActive(true);
        // Removes the component alone; its object stays but no longer has anything to find.
        EngineObject.DestroyImmediate(b);
        Assert.Equal([a], EngineObject.FindObjectsOfType<Recorder>());
    }

    [Fact]
    public void A_removed_object_reads_as_gone_everywhere_the_game_asks()
    {
        var go = new GameObject("rock");
        var r = go.AddComponent<Recorder>();
        EngineObject.Destroy(go);
        // Until the frame ends the object is only marked: it still reads as true and still hands
        // out its components.
        Assert.True(go);
        Assert.True(go.IsDestroyPending);
        Assert.Same(r, go.GetComponent<Recorder>());

        host.RunFrame();

        // The variables still hold references; it is the conversion to bool that reports a removed
        // object as false.
        Assert.False(go);
        Assert.False(r);
        Assert.False(r.transform);
        Assert.False(EngineObject.Exists(go));
        Assert.False(EngineObject.Exists(null));
        Assert.False((GameObject?)null);
        Assert.Equal("null", go.ToString());
        Assert.Null(go.GetComponent<Recorder>());
        Assert.Throws<InvalidOperationException>(() => go.AddComponent<Recorder>());
        // Removing something already gone, or null, must pass without an exception.
        EngineObject.Destroy(go);
        EngineObject.DestroyImmediate(go);
        EngineObject.Destroy(null);
    }

    [Fact]
    public void Removing_a_component_leaves_its_object_and_the_others_running()
    {
        var go = new GameObject("a");
        var first = go.AddComponent<Recorder>();
        var second = go.AddComponent<EarlyRecorder>();
        host.RunFrame();
        Heard();

        EngineObject.Destroy(second);
        host.RunFrames(2);

        // Both recorders log under their object's name, "a". The first frame has two Updates and
        // two LateUpdates, then the removed one's OnDisable and OnDestroy; the second frame has
        // one of each.
        Assert.Equal("a.Update a.Update a.LateUpdate a.LateUpdate a.OnDisable a.OnDestroy a.Update a.LateUpdate", Heard());
        Assert.True(go);
        Assert.False(second);
        Assert.Same(first, go.GetComponent<Recorder>());
        Assert.Single(go.GetComponents<Recorder>());
    }

    /// <summary>
    /// Frames last 0.25 s. At scale 0.5 each adds 0.125 s, so 1 s is reached on frame 8 and the
    /// object is still there after 7. At scale 0 it never comes due, which -1 marks. Zero or
    /// negative seconds act at the end of the first frame.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 3, 4)]
    [InlineData(0.5f, 1f, 7, 8)]
    [InlineData(2f, 1f, 1, 2)]
    [InlineData(0f, 1f, 100, -1)]
    [InlineData(1f, 0f, 0, 1)]
    [InlineData(1f, -5f, 0, 1)]
    public void Destroy_after_seconds_counts_scaled_time(float timeScale, float seconds, int aliveAfter, int goneAfter)
    {
        var quarters = new HeadlessHost(0.25);
        Time.timeScale = timeScale;
        var go = new GameObject("spark");
        EngineObject.Destroy(go, seconds);

        quarters.RunFrames(aliveAfter);
        Assert.True(go);
        if (goneAfter < 0) return;
        quarters.RunFrames(goneAfter - aliveAfter);
        Assert.False(go);
    }

    [Fact]
    public void Children_go_with_their_parent_unless_moved_out_before_the_end_of_the_frame()
    {
        var parent = Make("parent");
        var child = Make("child", parent);
        var grandchild = Make("grandchild", child);
        var rescued = Make("rescued", parent);
        host.RunFrame();
        Heard();

        EngineObject.Destroy(parent.gameObject);
        // Moved after the call to Destroy but before the frame ends, so the children that go are
        // those still attached at the end and not those at the call.
        rescued.transform.SetParent(null);
        host.RunFrame();

        var heard = Heard();
        foreach (var gone in new Recorder[] { parent, child, grandchild })
        {
            Assert.False(gone.gameObject);
            Assert.True(heard.IndexOf($"{gone.name}.OnDisable", StringComparison.Ordinal) < heard.IndexOf($"{gone.name}.OnDestroy", StringComparison.Ordinal));
        }
        Assert.True(rescued.gameObject);
        // The prefix covers both OnDisable and OnDestroy.
        Assert.DoesNotContain("rescued.OnD", heard);
        Assert.Equal(1, EngineLoop.ObjectCount);
    }

    [Fact]
    public void An_object_removed_at_once_leaves_its_parent_and_a_later_destroy_of_the_parent_is_harmless()
    {
        var parent = new GameObject("parent");
        var child = Make("child", parent.transform);
        // Marked first and then removed at once: the pending removal must not run the hooks again,
        // so each is heard once below.
        EngineObject.Destroy(child.gameObject);
        EngineObject.DestroyImmediate(child.gameObject);

        Assert.Equal(0, parent.transform.childCount);
        EngineObject.Destroy(parent);
        host.RunFrame();
        Assert.Equal("child.Awake child.OnEnable child.OnDisable child.OnDestroy", Heard());
    }

    [Fact]
    public void A_component_that_removes_a_sibling_as_its_object_goes_does_not_break_the_frame()
    {
        var go = new GameObject("a");
        // Removes the Recorder from inside OnDisable, while their shared object is itself being
        // taken down. It logs nothing, so the "a." lines are the Recorder's, and its OnDisable and
        // OnDestroy must come just once.
        go.AddComponent<RemovesSiblingOnDisable>();
        go.AddComponent<Recorder>();
        var after = Make("after");
        host.RunFrame();
        Heard();

        EngineObject.Destroy(go);
        host.RunFrame();

        Assert.False(go);
        Assert.Equal("a.Update after.Update a.LateUpdate after.LateUpdate a.OnDisable a.OnDestroy", Heard());
        // A further frame shows that the loop still serves the other objects.
        host.RunFrame();
        Assert.Equal("after.Update after.LateUpdate", Heard());
        Assert.True(after);
    }
}
