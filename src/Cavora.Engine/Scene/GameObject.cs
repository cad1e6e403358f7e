/*
 * Holds an object's components and its own active flag, and tells World when either changes.
 * Construction creates and attaches the Transform, then registers the object; later components go
 * through AttachComponent, which announces them to World. Component queries scan the list in the
 * order of addition and skip removed entries, while searches up or down the tree follow the
 * Transform links. Whether an object counts as active depends on its own flag and those of its
 * ancestors, worked out on each read.
 */
namespace Cavora.Engine;

/// <summary>A named object in the scene with a transform and an ordered list of components.</summary>
public sealed class GameObject : EngineObject
{
    internal readonly List<Component> components = new();
    private bool _activeSelf = true;

    internal bool keptAcrossScreens;
    internal readonly long creationId;

    public Transform transform { get; }

    /// <summary>Layer 0..31, used by point probes and cameras.</summary>
    public int layer { get; set; }

    public string tag { get; set; } = "Untagged";

    public GameObject(string name = "GameObject")
    {
        this.name = name;
        creationId = World.NextId();
        transform = new Transform();
        // The transform is attached by hand, without World.ComponentAdded, and becomes the first
        // entry in the list. Registration comes last, so World receives an object whose name and
        // transform are already set.
        transform.AttachTo(this);
        components.Add(transform);
        World.Register(this);
    }

    public GameObject(string name, params Type[] componentTypes) : this(name)
    {
        foreach (var t in componentTypes) AddComponent(t);
    }

    public bool activeSelf => _activeSelf;

    public bool activeInHierarchy
    {
        get
        {
            for (var t = transform; t is not null; t = t.parent)
                if (!t.gameObject._activeSelf) return false;
            return true;
        }
    }

    public void SetActive(bool value)
    {
        if (_activeSelf == value) return;
        // World hears only of a change in the effective state. Under an inactive parent, switching
        // this flag from false to true leaves both readings false, so nothing is announced until
        // the parent is activated.
        var was = activeInHierarchy;
        _activeSelf = value;
        var now = activeInHierarchy;
        if (was != now) World.ActiveChanged(this, now);
    }

    public T AddComponent<T>() where T : Component, new()
    {
        var c = new T();
        AttachComponent(c);
        return c;
    }

    public Component AddComponent(Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract)
            throw new ArgumentException($"{type.Name} is not a component type", nameof(type));
        var c = (Component)Activator.CreateInstance(type)!;
        AttachComponent(c);
        return c;
    }

    private void AttachComponent(Component c)
    {
        if (!IsAlive) throw new InvalidOperationException($"Cannot add a component to the removed object '{name}'");
        // The owner must be set before World is told, because Awake may run inside that call and
        // use gameObject or look up its sibling components.
        c.AttachTo(this);
        components.Add(c);
        World.ComponentAdded(c);
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (c.IsAlive && c is T t) return t;
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var c in components)
            if (c.IsAlive && type.IsInstanceOfType(c)) return c;
        return null;
    }

    public bool TryGetComponent<T>(out T? component) where T : class
    {
        component = GetComponent<T>();
        return component is not null;
    }

    public T[] GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in components)
            if (c.IsAlive && c is T t) list.Add(t);
        return list.ToArray();
    }

    /// <summary>First component of the type on this object or any descendant, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // The test covers ancestors too, so starting below an inactive parent gives null even if
        // this object's own flag is on.
        if (!includeInactive && !activeInHierarchy) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        foreach (var child in transform.children)
        {
            var found = child.gameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        Collect(this, list, includeInactive);
        return list.ToArray();

        // Adds an object's own components before those of its children, so results come parent
        // first, in child order. An inactive object cuts off its whole branch unless inactive ones
        // are wanted.
        static void Collect(GameObject go, List<T> into, bool inactive)
        {
            if (!inactive && !go.activeInHierarchy) return;
            foreach (var c in go.components)
                if (c.IsAlive && c is T t) into.Add(t);
            foreach (var child in go.transform.children) Collect(child.gameObject, into, inactive);
        }
    }

    public T? GetComponentInParent<T>() where T : class
    {
        // The search begins with this object itself and ignores active flags, so the nearest match
        // wins even on an inactive ancestor.
        for (var t = transform; t is not null; t = t.parent)
        {
            var c = t.gameObject.GetComponent<T>();
            if (c is not null) return c;
        }
        return null;
    }

    /// <summary>Finds a live, active object by name (the first one made, at any depth), as a screen's code looks up its parts.</summary>
    public static GameObject? Find(string name) => World.FindRoot(name);

    internal void RemoveComponent(Component c) => components.Remove(c);
}
