/*
 * Checks the placement maths and tree rules of Transform. Place builds small hierarchies from
 * local values, the tests move or reparent them, and the Near helpers compare world or local
 * results within a tolerance for float rounding. The later tests cover cycles, sibling order,
 * lookup by path, and the hooks caused by moving under an inactive parent.
 */
namespace Cavora.Engine.Tests;

public sealed class TransformTests : SceneTest
{
    /// <summary>
    /// The position, rotation in degrees and scale are local to the parent, or world values when
    /// there is none.
    /// </summary>
    private static Transform Place(string name, Vector3 position, float rotation, Vector3 scale, Transform? parent = null)
    {
        var t = new GameObject(name).transform;
        t.SetParent(parent, false);
        t.localPosition = position;
        t.localRotation = rotation;
        t.localScale = scale;
        return t;
    }

    private static void Near(Vector3 expected, Vector3 actual)
    {
        Assert.True((expected - actual).magnitude < 1e-4f, $"expected {expected}, got {actual}");
    }

    /// <summary>
    /// Does not wrap angles: -150 and 210 count as different, so an expected rotation must be
    /// written in the form the transform returns.
    /// </summary>
    private static void Near(float expected, float actual) => Assert.Equal(expected, actual, 1e-3f);

    /// <summary>
    /// The name, local position, rotation and scale of the parent. Uneven scale is used only
    /// without a turn of its own, and the mirrored row covers a negative scale.
    /// </summary>
    public static TheoryData<string, Vector3, float, Vector3> Parents => new()
    {
        { "moved", new Vector3(3, -2, 0), 0, Vector3.one },
        { "scaled", new Vector3(3, -2, 0), 0, new Vector3(2, 4, 1) },
        { "turned", new Vector3(3, -2, 0), 90, Vector3.one },
        { "turned and scaled", new Vector3(-5, 7, 1), 30, new Vector3(2, 2, 1) },
        { "mirrored", new Vector3(1, 1, 0), 0, new Vector3(-1, 1, 1) },
    };

    [Theory]
    [MemberData(nameof(Parents))]
    public void SetParent_keeps_the_world_placement_and_the_child_then_follows_its_parent(string name, Vector3 position, float rotation, Vector3 scale)
    {
        // Turned and scaled too, so the results are right only if the whole chain of parents is
        // applied.
        var grandparent = Place("grandparent", new Vector3(10, 0, 0), 45, new Vector3(0.5f, 0.5f, 1));
        var parent = Place(name, position, rotation, scale, grandparent);
        var child = Place("child", new Vector3(1, 2, 0), 20, new Vector3(3, 3, 1));
        var wasAt = child.position;
        var wasTurned = child.rotation;
        var wasScaled = child.lossyScale;

        child.SetParent(parent);

        Near(wasAt, child.position);
        Near(wasTurned, child.rotation);
        Near(wasScaled, child.lossyScale);
        // The two conversions must agree with the stored placement and undo each other.
        Near(child.position, parent.TransformPoint(child.localPosition));
        Near(child.localPosition, parent.InverseTransformPoint(child.position));

        var before = child.position;
        parent.localPosition += new Vector3(1, 0, 0);
        // The parent moves along the grandparent's axes, so the world shift is the step turned by
        // 45 degrees and halved, about (0.354, 0.354, 0). Subtracting the transformed zero removes
        // the grandparent's own position and leaves only that shift.
        Near(before + grandparent.TransformPoint(new Vector3(1, 0, 0)) - grandparent.TransformPoint(Vector3.zero), child.position);

        // Without a parent the local values are the world values, so they must match those noted
        // at the start.
        child.SetParent(null);
        Near(wasScaled, child.localScale);
        Near(wasTurned, child.localRotation);
    }

    [Fact]
    public void SetParent_without_keeping_the_world_placement_keeps_the_local_values()
    {
        var parent = Place("parent", new Vector3(4, 4, 0), 90, new Vector3(2, 2, 1));
        var child = Place("child", new Vector3(1, 0, 0), 10, Vector3.one);

        child.SetParent(parent, false);

        Assert.Equal(new Vector3(1, 0, 0), child.localPosition);
        // The local (1, 0) is scaled by 2 to (2, 0), turned 90 degrees to (0, 2), then moved by
        // (4, 4) to (4, 6). The rotations add up to 90 + 10 = 100.
        Near(new Vector3(4, 6, 0), child.position);
        Near(100, child.rotation);
        Assert.Equal(new Vector3(2, 2, 1), child.lossyScale);
    }

    [Fact]
    public void Setting_the_world_position_of_a_child_places_it_there()
    {
        var parent = Place("parent", new Vector3(-3, 2, 0), 180, new Vector3(4, 2, 1));
        var child = Place("child", Vector3.zero, 0, Vector3.one, parent);

        child.position = new Vector3(5, 5, 0);
        child.rotation = 30;

        Near(new Vector3(5, 5, 0), child.position);
        // World minus parent is (8, 3); turned back by 180 degrees it is (-8, -3), and divided by
        // the scale (4, 2) it is (-2, -1.5). The local rotation is 30 - 180 = -150.
        Near(new Vector3(-2, -1.5f, 0), child.localPosition);
        Near(-150, child.localRotation);
    }

    [Fact]
    public void A_transform_cannot_become_its_own_ancestor()
    {
        var a = Place("a", Vector3.zero, 0, Vector3.one);
        var b = Place("b", Vector3.zero, 0, Vector3.one, a);

        Assert.Throws<InvalidOperationException>(() => a.SetParent(b));
        Assert.Throws<InvalidOperationException>(() => a.SetParent(a));
        // A refused move must leave the tree as it was.
        Assert.Same(a, b.parent);
        Assert.Null(a.parent);
    }

    [Fact]
    public void Children_keep_their_order_and_are_found_by_path()
    {
        var root = Place("root", Vector3.zero, 0, Vector3.one);
        var pads = Place("Pads", Vector3.zero, 0, Vector3.one, root);
        var left = Place("Left", Vector3.zero, 0, Vector3.one, pads);
        var right = Place("Right", Vector3.zero, 0, Vector3.one, pads);
        var up = Place("Up", Vector3.zero, 0, Vector3.one, pads);

        // The order goes from left, right, up to up, left, right, and then to up, right, left.
        up.SetAsFirstSibling();
        left.SetAsLastSibling();

        Assert.Equal([up, right, left], pads.children);
        Assert.Equal(2, left.GetSiblingIndex());
        // The path starts below root, so root's own name is not part of it.
        Assert.Same(right, root.Find("Pads/Right"));
        Assert.Null(root.Find("Pads/Down"));
        Assert.Same(root, up.root);
    }

    [Fact]
    public void Moving_under_an_inactive_parent_and_back_disables_and_enables_the_components()
    {
        var shelf = new GameObject("shelf");
        shelf.SetActive(false);
        var a = Make("a");
        host.RunFrame();
        Heard();

        a.transform.SetParent(shelf.transform);
        host.RunFrame();
        a.transform.SetParent(null);
        host.RunFrame();

        // Each move gives one hook, the frame under the shelf is silent, and coming back brings no
        // second Awake or Start.
        Assert.Equal("a.OnDisable a.OnEnable a.Update a.LateUpdate", Heard());
    }
}
