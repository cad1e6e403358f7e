namespace Cavora.Engine;

/// <summary>
/// Something the host draws: a material (shared, or this renderer's own copy), a property block that overrides the
/// material's values for this renderer only, and a sorting order among renderers at the same depth.
/// </summary>
public abstract class Renderer : Behaviour
{
    private static readonly LiveRegistry<Renderer> Live = new();
    private static readonly Material DefaultMaterial = new(Material.DefaultStyle, "Default");

    private Material? _sharedMaterial;
    private Material? _ownMaterial;
    private MaterialPropertyBlock? _block;

    /// <summary>Every enabled renderer on an active object (sprites and text meshes), in the order they were enabled.</summary>
    public static IReadOnlyList<Renderer> All => Live.Items;

    /// <summary>Among renderers at the same depth, a larger order is drawn later, on top.</summary>
    public int sortingOrder { get; set; }

    /// <summary>The material this renderer shares with others (the built-in "Sprite" style unless set).</summary>
    public Material sharedMaterial
    {
        get => _sharedMaterial ?? DefaultMaterial;
        set
        {
            _sharedMaterial = value;
            _ownMaterial = null;
        }
    }

    /// <summary>This renderer's own material: the first read copies the shared one, so changes touch only this renderer.</summary>
    public Material material
    {
        get
        {
            if (_ownMaterial is null)
            {
                _ownMaterial = new Material(sharedMaterial);
                _sharedMaterial = _ownMaterial;
            }
            return _ownMaterial;
        }
        set => sharedMaterial = value;
    }

    public bool HasPropertyBlock() => _block is not null;

    /// <summary>Copies <paramref name="properties"/> into this renderer; null removes its overrides.</summary>
    public void SetPropertyBlock(MaterialPropertyBlock? properties) =>
        _block = properties is null || properties.isEmpty ? null : new MaterialPropertyBlock(properties);

    /// <summary>Fills <paramref name="dest"/> with this renderer's overrides (empty when it has none).</summary>
    public void GetPropertyBlock(MaterialPropertyBlock dest)
    {
        ArgumentNullException.ThrowIfNull(dest);
        if (_block is null) dest.Clear();
        else dest.CopyValuesFrom(_block);
    }

    /// <summary>The value the host draws with: the property block's if it has one, else the material's.</summary>
    public bool TryGetParameter(string name, out Vector4 value) =>
        (_block is not null && _block.TryGetVector(name, out value)) || sharedMaterial.TryGetVector(name, out value);

    /// <summary>Where this renderer falls in the host's drawing order now (see <see cref="DrawOrder"/>).</summary>
    public DrawOrder drawOrder => new(transform.position.z, sortingOrder, creationId);

    /// <summary>The host's drawing order: back to front, as <see cref="DrawOrder"/> compares.</summary>
    public static int CompareDrawOrder(Renderer a, Renderer b) => a.drawOrder.CompareTo(b.drawOrder);

    protected internal sealed override void OnEnable() => Live.Add(this);

    protected internal sealed override void OnDisable() => Live.Remove(this);
}
