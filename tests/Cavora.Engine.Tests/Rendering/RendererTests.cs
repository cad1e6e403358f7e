/*
 * Covers what a renderer draws with and when it is listed: shared and private materials, property
 * blocks, the live list Renderer.All and the draw order. A parameter lookup goes to the renderer's
 * property block first and then to its material. Renderer.All changes as components are enabled,
 * disabled, deactivated or destroyed, so those tests alter a scene step by step and compare the
 * whole list after each stage.
 */
namespace Cavora.Engine.Tests;

public sealed class RendererTests : EngineTest
{
    [Fact]
    public void ReadingMaterialGivesThisRendererItsOwnCopy()
    {
        var shared = new Material("Tint", "enemy2Follow");
        shared.SetFloat("_pos", 1);
        var a = new GameObject("a").AddComponent<SpriteRenderer>();
        var b = new GameObject("b").AddComponent<SpriteRenderer>();
        a.sharedMaterial = shared;
        b.sharedMaterial = shared;

        // Reading material, unlike sharedMaterial, swaps in a private copy on first use. The write
        // reaches only that copy, and later reads return the same copy, so the value 5 is still
        // there below.
        a.material.SetFloat("_pos", 5);

        Assert.Equal(1, shared.GetFloat("_pos"));
        Assert.Same(shared, b.sharedMaterial);
        Assert.Same(a.material, a.sharedMaterial);
        Assert.Equal("Tint", a.material.style);
        Assert.Equal(5, a.material.GetFloat("_pos"));
        // Assigning through material stores the given instance itself and drops the private copy.
        a.material = shared;
        Assert.Same(shared, a.sharedMaterial);
    }

    [Fact]
    public void RendererWithoutMaterialDrawsAsPlainSprite()
    {
        var r = new GameObject().AddComponent<SpriteRenderer>();

        Assert.Equal(Material.DefaultStyle, r.sharedMaterial.style);
        Assert.Equal(Color.white, r.color);
    }

    [Fact]
    public void PropertyBlockOverridesTheMaterialForOneRendererOnly()
    {
        var shared = new Material("GrassEdge");
        shared.SetVector("_Sides", new Vector4(0, 0, 0, 0));
        shared.SetFloat("_pos", 3);
        var r = new GameObject().AddComponent<SpriteRenderer>();
        var other = new GameObject().AddComponent<SpriteRenderer>();
        // Both renderers hold the same material instance, so any difference between them below can
        // come only from the block.
        r.sharedMaterial = other.sharedMaterial = shared;

        var block = new MaterialPropertyBlock();
        r.GetPropertyBlock(block);
        Assert.True(block.isEmpty);
        block.SetVector("_Sides", new Vector4(-0.1f, 0, 0.5f, 0));
        r.SetPropertyBlock(block);
        // Changing the block after it was set must not reach the renderer, which shows that
        // SetPropertyBlock takes over the values and not the reference. A caller can therefore
        // reuse one block for many renderers.
        block.SetVector("_Sides", Vector4.one);

        Assert.True(r.TryGetParameter("_Sides", out var sides));
        Assert.Equal(new Vector4(-0.1f, 0, 0.5f, 0), sides);
        // The block has no "_pos", so the lookup falls through to the material. A float comes back
        // as a vector with its value in x.
        Assert.True(r.TryGetParameter("_pos", out var pos));
        Assert.Equal(3, pos.x);
        Assert.True(other.TryGetParameter("_Sides", out var otherSides));
        Assert.Equal(Vector4.zero, otherSides);
        Assert.False(r.TryGetParameter("_missing", out _));

        var readBack = new MaterialPropertyBlock();
        r.GetPropertyBlock(readBack);
        Assert.Equal(0.5f, readBack.GetVector("_Sides").z);
        // Null removes the overrides altogether.
        r.SetPropertyBlock(null);
        Assert.False(r.HasPropertyBlock());
    }

    [Fact]
    public void ParametersReadBackAcrossTheirKinds()
    {
        var m = new Material();
        m.SetFloat("_pos", 2);
        m.SetColor("_Color", new Color(0.1f, 0.2f, 0.3f, 0.4f));

        // A float read as a vector fills x and leaves the other parts at 0, and a colour maps r,
        // g, b, a to x, y, z, w. An unset name reads as 0, so only HasProperty can tell it from a
        // stored 0.
        Assert.Equal(new Vector4(2, 0, 0, 0), m.GetVector("_pos"));
        Assert.Equal(0.3f, m.GetVector("_Color").z);
        Assert.Equal(0f, m.GetFloat("_unset"));
        Assert.True(m.HasProperty("_pos"));
        Assert.False(m.HasProperty("_unset"));
        // The names come back sorted and not in the order they were set: "_pos" was set first, but
        // 'C' sorts before 'p'.
        Assert.Equal(["_Color", "_pos"], m.GetPropertyNames());

        // The copy constructor must duplicate the values, or the 9 written to the copy would
        // appear in the source as well.
        var copy = new Material(m);
        copy.SetFloat("_pos", 9);
        Assert.Equal(2, m.GetFloat("_pos"));
        Assert.Equal(new Color(0.1f, 0.2f, 0.3f, 0.4f), copy.color);
    }

    [Fact]
    public void RegistryHoldsEnabledRenderersOnActiveObjects()
    {
        var parent = new GameObject("parent");
        var sprite = new GameObject("sprite").AddComponent<SpriteRenderer>();
        sprite.transform.SetParent(parent.transform);
        var text = new GameObject("text").AddComponent<TextMesh>();

        Assert.Equal([sprite, text], Renderer.All);
        sprite.enabled = false;
        Assert.Equal([text], Renderer.All);
        sprite.enabled = true;
        // The sprite's own enabled flag stays true here; it leaves the list because its parent is
        // inactive.
        parent.SetActive(false);
        Assert.Equal([text], Renderer.All);
        parent.SetActive(true);
        EngineObject.Destroy(text.gameObject);
        // Destroy is deferred, so the text leaves the list only once a frame has run.
        host.RunFrame();
        Assert.Equal([sprite], Renderer.All);
    }

    [Fact]
    public void DrawOrderIsFarthestFirstThenSortingOrderThenCreation()
    {
        SpriteRenderer Make(string name, float z, int order)
        {
            var r = new GameObject(name).AddComponent<SpriteRenderer>();
            r.transform.position = new Vector3(0, 0, z);
            r.sortingOrder = order;
            return r;
        }
        var front = Make("front", -1, 0);
        var topSame = Make("top", 0, 5);
        var firstSame = Make("first", 0, 0);
        var secondSame = Make("second", 0, 0);
        // The distance in z outranks sortingOrder: this one is drawn first at z = 2 despite its
        // order of 100.
        var back = Make("back", 2, 100);

        var sorted = Renderer.All.ToList();
        // List.Sort does not promise to keep equal items in place, so CompareDrawOrder must itself
        // break the tie between "first" and "second" by creation order. At z = 0 the orders 0, 0
        // and 5 put those two before "top".
        sorted.Sort(Renderer.CompareDrawOrder);

        Assert.Equal([back, firstSame, secondSame, topSame, front], sorted);
    }

    [Fact]
    public void SpriteBoundsFollowPivotAndScale()
    {
        var sprite = new Sprite("s", new Texture("t", 32, 16), new Rect(0, 0, 32, 16), new Vector2(0.25f, 0), 16);
        var r = new GameObject().AddComponent<SpriteRenderer>();
        r.sprite = sprite;
        r.transform.position = new Vector3(10, 20, 0);
        r.transform.localScale = new Vector3(-2, 1, 1);

        Assert.Equal(new Rect(9, 20, 4, 1), r.bounds);
    }

    [Fact]
    public void TheLiveRenderersStayInTheOrderTheyWereEnabled()
    {
        var r = Enumerable.Range(0, 5).Select(i => new GameObject("r" + i).AddComponent<SpriteRenderer>()).ToArray();
        r[1].enabled = false;
        r[4].gameObject.SetActive(false);
        Assert.Equal([r[0], r[2], r[3]], Renderer.All);

        // Enabled again, one goes to the end, even when its removal has not yet been swept out.
        r[1].enabled = true;
        r[2].enabled = false;
        r[2].enabled = true;
        r[4].gameObject.SetActive(true);
        // r[0] and r[3] were never switched off and keep their places. The others follow in the
        // order they came back: 1, then 2, then 4.
        Assert.Equal([r[0], r[3], r[1], r[2], r[4]], Renderer.All);

        // DestroyImmediate takes effect within the call, so no frame has to run before the check.
        EngineObject.DestroyImmediate(r[3].gameObject);
        r[0].enabled = false;
        Assert.Equal([r[1], r[2], r[4]], Renderer.All);
    }
}
