/*
 * Checks component lookups through a tree, searches over the whole scene, and adding components by
 * type. The lookup tests share the tree built by Tree, which mixes active, inactive and removed
 * objects, and compare the names or references that come back.
 */
namespace Cavora.Engine.Tests;

public sealed class GameObjectTests : SceneTest
{
    /// <summary>root (Recorder) / shown (Early) / hidden, inactive (Late) / deep (Early); and a removed child (Late).</summary>
    private static (GameObject root, EarlyRecorder shown, LateRecorder hidden, EarlyRecorder deep) Tree()
    {
        var root = Make("root");
        var shown = Make<EarlyRecorder>("shown", root);
        var hidden = Make<LateRecorder>("hidden", root);
        var deep = Make<EarlyRecorder>("deep", hidden);
        EngineObject.DestroyImmediate(Make<LateRecorder>("removed", root).gameObject);
        // Done last, so the recorders below have already woken. It also makes deep inactive in the
        // tree, although deep itself was never switched off.
        hidden.gameObject.SetActive(false);
        return (root.gameObject, shown, hidden, deep);
    }

    [Fact]
    public void Lookups_in_children_skip_inactive_parts_unless_asked_and_never_give_removed_ones()
    {
        var (root, shown, hidden, deep) = Tree();

        // The search starts at the object itself, and asking for Recorder also finds the classes
        // derived from it.
        Assert.Same(root.GetComponent<Recorder>(), root.GetComponentInChildren<Recorder>());
        Assert.Same(shown, root.GetComponentInChildren<EarlyRecorder>());
        Assert.Null(root.GetComponentInChildren<LateRecorder>());
        Assert.Same(hidden, root.GetComponentInChildren<LateRecorder>(includeInactive: true));
        Assert.Equal(["root", "shown"], root.GetComponentsInChildren<Recorder>().Select(static r => r.name));
        // Results come parent first and then down the branches, with the removed child left out
        // even when inactive ones are asked for.
        Assert.Equal(["root", "shown", "hidden", "deep"], root.GetComponentsInChildren<Recorder>(true).Select(static r => r.name));
        // The starting object is inactive itself, so the search finds nothing, not even its own
        // recorder.
        Assert.Null(hidden.GetComponentInChildren<Recorder>());
        // Looking upwards finds the inactive hidden without a flag.
        Assert.Same(hidden, deep.GetComponentInParent<LateRecorder>());
        Assert.Same(root.transform, deep.GetComponentInParent<Transform>()!.root);
    }

    [Fact]
    public void Finding_by_name_or_type_sees_only_live_active_objects()
    {
        var (root, shown, _, _) = Tree();

        Assert.Same(root, GameObject.Find("root"));
        Assert.Same(shown.gameObject, GameObject.Find("shown"));
        Assert.Null(GameObject.Find("hidden"));
        Assert.Null(GameObject.Find("removed"));
        Assert.Null(EngineObject.FindObjectOfType<LateRecorder>());
        Assert.Equal(["root", "shown"], EngineObject.FindObjectsOfType<Recorder>().Select(static r => r.name));
    }

    [Fact]
    public void Components_given_at_creation_are_added_in_order_and_a_non_component_is_refused()
    {
        var go = new GameObject("pad", typeof(EarlyRecorder), typeof(Recorder));

        // The first component is woken and enabled before the second one is added.
        Assert.Equal("pad.Awake pad.OnEnable pad.Awake pad.OnEnable", Heard());
        Assert.IsType<EarlyRecorder>(go.GetComponents<Recorder>()[0]);
        Assert.True(go.TryGetComponent<Recorder>(out var first));
        Assert.IsType<EarlyRecorder>(first);
        Assert.Throws<ArgumentException>(() => go.AddComponent(typeof(string)));
        // The bare Behaviour base is refused just like a type that is no component at all.
        Assert.Throws<ArgumentException>(() => go.AddComponent(typeof(Behaviour)));
    }
}
