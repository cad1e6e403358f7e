/*
 * Pins down the order in which the engine calls component hooks as objects are created, enabled,
 * reparented and destroyed. Recorder components note their hooks under their object's name,
 * host.RunFrame advances the engine, and Heard returns what was noted since it was last called. A
 * bare call to Heard therefore discards the setup events, so that the next comparison covers only
 * the step under test.
 */
namespace Cavora.Engine.Tests;

public sealed class BehaviourTests : SceneTest
{
    [Fact]
    public void Awake_and_OnEnable_run_inside_AddComponent_and_Start_comes_before_the_first_Update()
    {
        Make("a");
        Assert.Equal("a.Awake a.OnEnable", Heard());

        host.RunFrame();
        Assert.Equal("a.Start a.Update a.LateUpdate", Heard());
        host.RunFrame();
        Assert.Equal("a.Update a.LateUpdate", Heard());
    }

    [Fact]
    public void A_component_on_an_inactive_object_wakes_when_the_object_becomes_active()
    {
        var parent = new GameObject("parent");
        parent.SetActive(false);
        var child = new GameObject("a");
        // The child is parented before the component is added. The other way round it would still
        // be active and would wake inside AddComponent.
        child.transform.SetParent(parent.transform, false);
        child.AddComponent<Recorder>();
        host.RunFrame();
        Assert.Equal("", Heard());

        parent.SetActive(true);
        Assert.Equal("a.Awake a.OnEnable", Heard());
        host.RunFrame();
        Assert.Equal("a.Start a.Update a.LateUpdate", Heard());
    }

    [Fact]
    public void A_component_disabled_in_Awake_waits_for_its_OnEnable_and_Start_until_it_is_enabled()
    {
        var go = new GameObject("a");
        var a = go.AddComponent<DisabledInAwake>();
        host.RunFrames(2);
        Assert.Equal("a.Awake", Heard());

        // OnEnable runs inside the setter, but Start waits for the next frame.
        a.enabled = true;
        Assert.Equal("a.OnEnable", Heard());
        host.RunFrame();
        Assert.Equal("a.Start a.Update a.LateUpdate", Heard());
    }

    /// <summary>
    /// Each row pairs a way of stopping with the hooks expected over the next two frames. The names
    /// must match the case labels in the test below, or nothing is stopped and the updates go on.
    /// </summary>
    public static TheoryData<string, string> Stops => new()
    {
        { "disable the component", "a.OnDisable" },
        { "deactivate the object", "a.OnDisable" },
        { "deactivate the parent", "a.OnDisable" },
        { "put under an inactive parent", "a.OnDisable" },
        { "destroy the component", "a.Update a.LateUpdate a.OnDisable a.OnDestroy" },
        { "destroy the object", "a.Update a.LateUpdate a.OnDisable a.OnDestroy" },
        { "destroy the parent", "a.Update a.LateUpdate a.OnDisable a.OnDestroy" },
        { "destroy the object at once", "a.OnDisable a.OnDestroy" },
    };

    [Theory]
    [MemberData(nameof(Stops))]
    public void A_stopped_component_hears_OnDisable_then_OnDestroy_if_removed_and_no_more_updates(string how, string expected)
    {
        var parent = new GameObject("parent");
        var a = Make("a", parent.transform);
        var inactive = new GameObject("inactive");
        inactive.SetActive(false);
        host.RunFrame();
        // Drops the hooks of waking and of the first frame. Start is over by now, so it does not
        // occur in the expected texts.
        Heard();

        switch (how)
        {
            case "disable the component": a.enabled = false; break;
            case "deactivate the object": a.gameObject.SetActive(false); break;
            case "deactivate the parent": parent.SetActive(false); break;
            case "put under an inactive parent": a.transform.SetParent(inactive.transform); break;
            case "destroy the component": EngineObject.Destroy(a); break;
            case "destroy the object": EngineObject.Destroy(a.gameObject); break;
            case "destroy the parent": EngineObject.Destroy(parent); break;
            case "destroy the object at once": EngineObject.DestroyImmediate(a.gameObject); break;
        }
        // The second frame shows that nothing more arrives after the stop, even where the removal
        // was deferred through the first.
        host.RunFrames(2);

        // A deferred removal lets the component finish the frame it was removed in.
        Assert.Equal(expected, Heard());
    }

    [Fact]
    public void Enabling_again_calls_OnEnable_but_not_Awake_or_Start()
    {
        var a = Make("a");
        host.RunFrame();
        a.gameObject.SetActive(false);
        a.gameObject.SetActive(true);
        a.enabled = false;
        a.enabled = true;
        host.RunFrame();

        // Each off and on pair adds OnDisable and OnEnable at once, whether it goes through the
        // object or the component. The second frame then has no Start, because that runs once in a
        // component's life.
        Assert.Equal("a.Awake a.OnEnable a.Start a.Update a.LateUpdate a.OnDisable a.OnEnable a.OnDisable a.OnEnable a.Update a.LateUpdate", Heard());
    }

    /// <summary>
    /// The rows give the hook that adds "b", then the first and the second frame. Added in a Start,
    /// "b" is still started in the same pass and takes part in the whole frame. Added in Update or
    /// LateUpdate, it wakes at once but has missed that pass, so its Start and its updates wait for
    /// the next frame, and it gets no LateUpdate before then.
    /// </summary>
    public static TheoryData<string, string, string> AddedDuring => new()
    {
        {
            "Start",
            "a.Start b.Awake b.OnEnable b.Start a.Update b.Update a.LateUpdate b.LateUpdate",
            "a.Update b.Update a.LateUpdate b.LateUpdate"
        },
        {
            "Update",
            "a.Start a.Update b.Awake b.OnEnable a.LateUpdate",
            "b.Start a.Update b.Update a.LateUpdate b.LateUpdate"
        },
        {
            "LateUpdate",
            "a.Start a.Update a.LateUpdate b.Awake b.OnEnable",
            "b.Start a.Update b.Update a.LateUpdate b.LateUpdate"
        },
    };

    [Theory]
    [MemberData(nameof(AddedDuring))]
    public void A_component_added_during_a_frame_starts_before_its_first_Update(string hook, string firstFrame, string secondFrame)
    {
        var a = Make("a");
        var added = false;
        void addOnce()
        {
            // Update and LateUpdate hooks run again in the second frame, and without this flag
            // they would create another "b" there.
            if (added) return;
            added = true;
            Make("b");
        }
        switch (hook)
        {
            case "Start": a.onStart = addOnce; break;
            case "Update": a.onUpdate = addOnce; break;
            case "LateUpdate": a.onLateUpdate = addOnce; break;
        }
        Heard();

        host.RunFrame();
        Assert.Equal(firstFrame, Heard());
        host.RunFrame();
        Assert.Equal(secondFrame, Heard());
    }

    [Fact]
    public void A_hook_that_throws_is_logged_and_the_others_carry_on()
    {
        var go = new GameObject("bad");
        // The throwing component is added before "a", so its failure comes first and would cut off
        // "a" if the engine did not catch it for each hook.
        go.AddComponent<ThrowsInUpdate>();
        Make("a");
        Heard();

        host.RunFrames(2);

        Assert.Equal("a.Start a.Update a.LateUpdate a.Update a.LateUpdate", Heard());
        // Two frames give two errors, which shows that a component stays enabled after throwing
        // and is called again.
        Assert.Equal(2, log.Entries.Count(static e => e.type == LogType.Error && e.message.Contains("broken update")));
    }
}
