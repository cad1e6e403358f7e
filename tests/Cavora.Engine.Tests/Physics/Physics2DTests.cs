/*
 * Probes Physics2D with points around box colliders to fix which boxes are hit. The Box helper
 * builds a game object with a collider, and the tests then vary its parent's transform, its layer
 * and its enabled state. Expected hits follow from world-space bounds worked out by hand.
 */
namespace Cavora.Engine.Tests;

public sealed class Physics2DTests : EngineTest
{
    private static BoxCollider2D Box(string name, Vector2 position, Vector2 size, int layer = 0, Transform? parent = null)
    {
        var go = new GameObject(name) { layer = layer };
        // The parent is set first, so the position assigned next is read in the parent's space.
        if (parent is not null) go.transform.SetParent(parent, false);
        go.transform.localPosition = position;
        var box = go.AddComponent<BoxCollider2D>();
        box.size = size;
        return box;
    }

    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(1.5f, 1.5f, true)]
    [InlineData(0.5f, 0.5f, true)]
    [InlineData(1.51f, 1, false)]
    [InlineData(1, 0.49f, false)]
    public void PointInsideTheBoxIsFound(float x, float y, bool hit)
    {
        // The box spans 0.5 to 1.5 on both axes and its edges count as inside, so (1.5, 1.5) hits
        // while 1.51 misses.
        var box = Box("button", new Vector2(1, 1), Vector2.one);

        Assert.Equal(hit ? box : null, Physics2D.OverlapPoint(new Vector2(x, y)));
    }

    [Fact]
    public void OffsetAndScaledParentsMoveAndGrowTheBox()
    {
        var parent = new GameObject("panel");
        parent.transform.position = new Vector3(10, 0, 0);
        parent.transform.localScale = new Vector3(2, 3, 1);
        var box = Box("child", new Vector2(1, 0), Vector2.one, parent: parent.transform);
        // The offset is scaled with the parent: x = 10 + 1 * 2 = 12 and y = (0 + 1) * 3 = 3. The
        // box therefore spans 11 to 13 and 1.5 to 4.5.
        box.offset = new Vector2(0, 1);

        // World centre (12, 3), half size (1, 1.5).
        Assert.Same(box, Physics2D.OverlapPoint(new Vector2(12.9f, 4.4f)));
        Assert.Same(box, Physics2D.OverlapPoint(new Vector2(11.1f, 1.6f)));
        Assert.Null(Physics2D.OverlapPoint(new Vector2(13.1f, 3)));
        Assert.Null(Physics2D.OverlapPoint(new Vector2(12, 1.4f)));
        // Zero x scale collapses the box to a line at x = 10. The probe lies exactly on that line
        // and must still miss, without failing on the zero scale.
        parent.transform.localScale = new Vector3(0, 3, 1);
        Assert.Null(Physics2D.OverlapPoint(new Vector2(10, 3)));
    }

    [Fact]
    public void RotatedParentTurnsTheBox()
    {
        var parent = new GameObject("turned");
        parent.transform.localRotation = 90;
        var box = Box("bar", new Vector2(2, 0), new Vector2(2, 0.5f), parent: parent.transform);

        // Centre (0, 2), now 0.5 wide and 2 tall.
        Assert.Same(box, Physics2D.OverlapPoint(new Vector2(0.2f, 2.9f)));
        // This point would be inside if the centre moved but the box did not turn: its half width
        // would be 1 instead of 0.25.
        Assert.Null(Physics2D.OverlapPoint(new Vector2(0.9f, 2)));
    }

    [Fact]
    public void LayerMaskAndDisabledCollidersFilterTheProbe()
    {
        LayerMask.SetLayerName(8, "Buttons");
        var plain = Box("plain", Vector2.zero, new Vector2(4, 4));
        var button = Box("button", Vector2.zero, new Vector2(2, 2), layer: 8);
        var ignored = Box("ignored", Vector2.zero, new Vector2(2, 2), layer: 2);

        Assert.Same(button, Physics2D.OverlapPoint(Vector2.zero, LayerMask.GetMask("Buttons")));
        // Without a mask, the box on layer 2 is skipped; AllLayers brings it back. The expected
        // order is that of creation.
        Assert.Equal([plain, button], Physics2D.OverlapPointAll(Vector2.zero));
        Assert.Equal([plain, button, ignored], Physics2D.OverlapPointAll(Vector2.zero, Physics2D.AllLayers));
        button.enabled = false;
        Assert.Null(Physics2D.OverlapPoint(Vector2.zero, LayerMask.GetMask("Buttons")));
        button.enabled = true;
        // Deactivating the game object must hide its collider even though the collider itself is
        // enabled again.
        button.gameObject.SetActive(false);
        Assert.Equal([plain], Physics2D.OverlapPointAll(Vector2.zero));
    }
}
