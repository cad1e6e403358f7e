using System.Collections;

namespace Cavora.Engine;

/// <summary>
/// A component with hooks. The engine calls <see cref="Awake"/> inside AddComponent (or when the object first
/// becomes active), <see cref="OnEnable"/> after it, <see cref="Start"/> before the first Update, then
/// <see cref="Update"/> and <see cref="LateUpdate"/> every frame while enabled and active.
/// </summary>
public abstract class Behaviour : Component
{
    private bool _enabled = true;

    internal readonly long creationId;
    internal readonly int executionOrder;
    internal bool awoken;
    internal bool started;
    internal bool enabledCalled;
    internal readonly bool hasUpdate;
    internal readonly bool hasLateUpdate;

    protected Behaviour()
    {
        creationId = World.NextId();
        var type = GetType();
        executionOrder = World.ExecutionOrderOf(type);
        hasUpdate = World.Overrides(type, nameof(Update));
        hasLateUpdate = World.Overrides(type, nameof(LateUpdate));
    }

    public bool enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            World.EnabledChanged(this);
        }
    }

    /// <summary>Enabled, on an active object, and not removed.</summary>
    public bool isActiveAndEnabled => IsAlive && _enabled && gameObject.activeInHierarchy;

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }
    protected internal virtual void OnApplicationPause(bool paused) { }

    /// <summary>Starts a routine; it runs at once up to its first yield and stops when this behaviour is disabled or removed.</summary>
    public Coroutine StartCoroutine(IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        var co = new Coroutine(this, routine);
        World.Coroutines.Start(co);
        return co;
    }

    public void StopCoroutine(Coroutine? coroutine)
    {
        if (coroutine is not null && coroutine.owner == this) coroutine.Stop();
    }

    public void StopAllCoroutines() => World.Coroutines.StopAllOf(this);

    /// <summary>Calls <paramref name="action"/> after <paramref name="seconds"/> of scaled time.</summary>
    public Coroutine Invoke(Action action, float seconds) => StartCoroutine(InvokeLater(action, seconds));

    private static IEnumerator InvokeLater(Action action, float seconds)
    {
        yield return new WaitForSeconds(seconds);
        action();
    }
}
