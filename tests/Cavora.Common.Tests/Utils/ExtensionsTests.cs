/*
 * Covers the extension helpers for numbers, strings, vectors, scene objects, arrays, maps and 2D
 * colliders. Most tests call a helper directly and compare the result, with the weight on edge
 * cases: null or empty collections, indexes out of range, unreadable text and maps changed while
 * being walked. The last test builds a small scene of boxes and checks which of them Overlap
 * finds. The engine base class supplies the fresh world and the captured log.
 */
using Cavora.Engine;
using vantrel.Utils;

namespace Cavora.Common.Tests.Utils;

public class ExtensionsTests : EngineTest
{
    /// <summary>
    /// The result takes the sign of the modulus: -11 % 5 is -1 in C#, but Mod gives 4.
    /// </summary>
    [Theory]
    [InlineData(-1, 5, 4)]
    [InlineData(7, 5, 2)]
    [InlineData(-10, 5, 0)]
    [InlineData(-11, 5, 4)]
    [InlineData(4, 5, 4)]
    public void ModStaysInRange(int x, int m, int expected) => Assert.Equal(expected, Extensions.Mod(x, m));

    /// <summary>
    /// Only the first pair is cut, and the closing sign must follow the opening one; otherwise the
    /// text comes back whole and the removed part is null.
    /// </summary>
    [Theory]
    [InlineData("ab[cd]ef", "abef", "cd")]
    [InlineData("[]x", "x", "")]
    [InlineData("a[b]c[d]e", "ac[d]e", "b")]
    [InlineData("ab[cdef", "ab[cdef", null)]
    [InlineData("abcd]ef", "abcd]ef", null)]
    [InlineData("a]b[c", "a]b[c", null)]
    public void RemoveCutsTheFirstBracketedPart(string text, string expected, string? removed)
    {
        // The old value shows that the ref argument is overwritten even when nothing is cut.
        string? got = "stale";
        Assert.Equal(expected, text.Remove('[', ']', ref got));
        Assert.Equal(removed, got);
    }

    /// <summary>
    /// Text that is null, empty, malformed or too large for an int gives 0 and a log entry instead
    /// of an exception.
    /// </summary>
    [Theory]
    [InlineData("42", 42, false)]
    [InlineData("-7", -7, false)]
    [InlineData("4x", 0, true)]
    [InlineData("", 0, true)]
    [InlineData(null, 0, true)]
    [InlineData("99999999999", 0, true)]
    public void ToIntLogsWhatItCannotRead(string? text, int expected, bool error)
    {
        Assert.Equal(expected, text.ToInt());
        Assert.Equal(error, log.Contains("Error Parsing string '" + text + "' to int"));
    }

    [Fact]
    public void RoundToIntGoesToTheEvenNeighbourOnHalves()
    {
        // 2.5 goes to 2 and -2.5 to -2, the even neighbours, while 0.6 simply goes up to 1.
        Assert.Equal(new Vector3(2, -2, 1), new Vector3(2.5f, -2.5f, 0.6f).RoundToInt());
        Assert.Equal(new Vector3(4, 2, 3), new Vector3(1, 2, 3).SetX(4));
        Assert.Equal(new Vector3(1, 2, 3.5f), new Vector3(1, 2, 3).AddZ(0.5f));
    }

    [Fact]
    public void ChildrenComeInOrder()
    {
        var parent = new GameObject("parent");
        var a = new GameObject("a");
        var b = new GameObject("b");
        // b is attached before a, against the order of creation, so the result shows the order of
        // attachment.
        b.transform.SetParent(parent.transform);
        a.transform.SetParent(parent.transform);
        Assert.Equal([b, a], parent.GetChilds());
        Assert.Equal([b.transform, a.transform], parent.transform.GetChilds());
        Assert.Empty(a.GetChilds());
    }

    [Fact]
    public void ToSpriteCoversTheWholeTexture()
    {
        var sprite = new Texture("Sprites/x", 20, 10).ToSprite();
        Assert.Equal(new Rect(0, 0, 20, 10), sprite.rect);
        Assert.Equal(new Vector2(0.5f, 0.5f), sprite.pivot);
        // The world size equals the pixel size, so one pixel is one world unit.
        Assert.Equal(new Vector2(20, 10), sprite.worldSize);
    }

    [Fact]
    public void MissingCollectionsCountAsEmpty()
    {
        // Extension methods are static calls, so they can be called on null and must handle it
        // themselves.
        int[]? none = null;
        Assert.True(none.IsNullOrEmpty());
        Assert.True(new int[0, 3].IsNullOrEmpty());
        Assert.False(new int[1, 1].IsNullOrEmpty());
        Assert.True(((List<int>?)null).IsNullOrEmpty());
        Assert.True(new Dictionary<string, int>().IsNullOrEmpty());
        // A missing array stays null here, while SubArray returns an empty one and Add starts a
        // new one.
        Assert.Null(none.RemoveNullValues());
        Assert.Empty(none.SubArray(1));
        Assert.Equal([5], none.Add(5));
        Assert.False(none.Exists(_ => true));
        Assert.False(none.Contains(0));
        Assert.Equal(-1, none.FindIndex(_ => true));
        Assert.Equal(0, none.TryGetAt(0));
        none.ForEach(_ => Assert.Fail("called on a missing array"));
        ((Dictionary<int, int>?)null).ForEach((_, _) => Assert.Fail("called on a missing map"));
    }

    [Fact]
    public void RemoveNullValuesDropsRemovedObjects()
    {
        var kept = new GameObject("kept");
        var gone = new GameObject("gone");
        EngineObject.DestroyImmediate(gone);
        // The variable still refers to an object, but a destroyed engine object counts as null.
        Assert.Equal(new[] { kept }, new[] { kept, null, gone }.RemoveNullValues()!);
        // The text "null" is dropped along with real nulls.
        Assert.Equal(new[] { "a", "b" }, new[] { "a", "null", null, "b" }.RemoveNullValues()!);
    }

    [Fact]
    public void ArrayHelpers()
    {
        int[] a = [1, 2, 3];
        int[] empty = [];
        // If either side is empty, the other array itself is returned, so the result may share
        // storage with an input.
        Assert.Same(a, a.Concat(empty));
        Assert.Same(a, empty.Concat(a));
        Assert.Equal([1, 2, 3, 1, 2, 3], a.Concat(a)!);
        Assert.Equal([2, 3], a.SubArray(1));
        Assert.Equal([2], a.SubArray(1, 1));
        // A count running past the end is cut short, and a start past the end gives an empty
        // array.
        Assert.Equal([3], a.SubArray(2, 9));
        Assert.Empty(a.SubArray(5));
        Assert.Equal([1, 2, 3, 4], a.Add(4));
        // Add returned a new array and left this one as it was.
        Assert.Equal([1, 2, 3], a);
        Assert.Equal(2, a.Find(x => x > 1));
        Assert.Equal(0, a.Find(x => x > 5));
        Assert.Equal(1, a.IndexOf(2));
        Assert.True(a.Contains(3));
        Assert.Equal(3, a.TryGetAt(2));
        // An index outside the array gives the default value, which for int looks the same as a
        // stored 0.
        Assert.Equal(0, a.TryGetAt(3));
        Assert.Equal(0, a.TryGetAt(-1));
        var seen = new List<int>();
        a.ForEach(seen.Add);
        Assert.Equal(a, seen);
    }

    [Fact]
    public void ToArrayOfArraysGivesRows()
    {
        var rows = new[,] { { 1, 2, 3 }, { 4, 5, 6 } }.ToArrayOfArrays();
        Assert.Equal([[1, 2, 3], [4, 5, 6]], rows);
    }

    [Fact]
    public void MapWalksMayChangeTheMap()
    {
        var map = new Dictionary<string, int> { ["a"] = 1, ["b"] = 2 };
        // Removing keys during the walk works only if ForEach does not enumerate the live map.
        map.ForEach((k, _) => map.Remove(k));
        Assert.Empty(map);
        map["c"] = 3;
        map.ForEachKey(k => map[k + k] = 0);
        map.ForEachValue(v => map["v" + v] = v);
        // From c = 3 the key walk adds cc = 0, then the value walk adds v3 and v0, which makes
        // four. Entries added during a walk are not visited by it.
        Assert.Equal(4, map.Count);
        Assert.Equal(3, map.TryGetValue("c"));
        Assert.Equal(0, map.TryGetValue("zz"));
        Assert.Null(new Dictionary<int, string>().TryGetValue(1));
    }

    private static BoxCollider2D Box(string name, float x, float y, float rotation = 0, int layer = 0)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.position = new Vector3(x, y, 0);
        go.transform.rotation = rotation;
        var box = go.AddComponent<BoxCollider2D>();
        // Half the side is 1, so unrotated boxes level with the probe meet it up to a distance of
        // 2, where the edges just touch.
        box.size = new Vector2(2, 2);
        return box;
    }

    [Fact]
    public void OverlapFindsTheBoxesThatMeetThisOneOnTheMasksLayers()
    {
        var probe = Box("probe", 0, 0);
        Box("touching", 2, 0);
        Box("apart", 2.1f, 0);
        // Turned by 45 degrees, a corner reaches 1.414 from the centre: from 2.3 it gets to 0.886,
        // inside the probe's edge at 1, but from 2.5 only to 1.086.
        Box("turnedCorner", 2.3f, 0, 45);
        Box("turnedApart", 2.5f, 0, 45);
        Box("otherLayer", 0.5f, 0, layer: 3);
        Box("disabled", 0, 0.5f).enabled = false;
        var shifted = Box("shiftedIn", 4, 0);
        // The offset counts: the object stands at 4, but its box is centred on 1.5.
        shifted.offset = new Vector2(-2.5f, 0);

        // The mask holds every layer but 3, which leaves out otherLayer although it overlaps.
        var found = probe.Overlap(~(1 << 3)).Select(c => c.gameObject.name);
        // The probe finds itself too, so a caller wanting only the others must filter it out.
        Assert.Equal(["probe", "touching", "turnedCorner", "shiftedIn"], found);
        Assert.Contains("otherLayer", probe.Overlap(Physics2D.AllLayers).Select(c => c.gameObject.name));
    }
}
