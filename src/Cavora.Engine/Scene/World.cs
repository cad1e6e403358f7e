/*
 * Keeps the scene's objects and behaviours in shared static lists and drives their hooks. A
 * behaviour enters the sorted update lists when it is added; Wake queues it for Start, and
 * RunStarts sets the flag without which RunPass skips it. The frame loop calls RunStarts,
 * RunUpdates, RunLateUpdates and ProcessDestroys in that order. Removal only marks things dead and
 * runs their last hooks; the lists still hold dead entries until a compaction, so code that walks
 * them must check IsAlive. The lists have no locks; only the id counter and the two type caches
 * allow concurrent use.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Cavora.Engine;

/// <summary>
/// Every live object of the process and the per-frame passes over them. Component lists change in two phases:
/// additions and removals made during a pass take effect at fixed points of the frame.
/// </summary>
internal static class World
{
    private static long _nextId;
    private static readonly List<GameObject> Objects = new();

    /// <summary>The components of each type <see cref="FindObjectsOfType{T}"/> has been asked for, live or not yet swept.</summary>
    private static readonly Dictionary<Type, List<Component>> TypeIndex = new();
    /// <summary>
    /// Kept sorted by CompareBehaviours at insertion, so a pass needs no sort of its own. The same
    /// holds for LateUpdateList.
    /// </summary>
    private static readonly List<Behaviour> UpdateList = new();
    private static readonly List<Behaviour> LateUpdateList = new();
    private static readonly List<Behaviour> PassBuffer = new();
    private static readonly List<Behaviour> PendingStart = new();
    private static readonly List<Behaviour> StartBuffer = new();
    private static readonly List<EngineObject> DestroyQueue = new();
    private static readonly List<EngineObject> DestroyBuffer = new();
    /// <summary>
    /// The time is absolute, on the scale of Time.timeAsDouble. One object may have several
    /// entries: the earliest removes it and the others are dropped once it is dead.
    /// </summary>
    private static readonly List<(EngineObject target, double at)> TimedDestroys = new();
    private static readonly ConcurrentDictionary<Type, int> OrderCache = new();
    private static readonly ConcurrentDictionary<(Type, string), bool> OverrideCache = new();
    /// <summary>
    /// Set by additions and removals of components; while it is false, CompactLists skips its
    /// sweeps.
    /// </summary>
    private static bool _updateListDirty;

    // Objects removed at once stay in the list until the next compaction; the count and the list say "live" regardless.
    private static int _deadObjects;

    public static readonly CoroutineScheduler Coroutines = new();

    public static long NextId() => Interlocked.Increment(ref _nextId);

    public static int ExecutionOrderOf(Type type) =>
        OrderCache.GetOrAdd(type, static t => t.GetCustomAttribute<ExecutionOrderAttribute>(true)?.Order ?? 0);

    /// <summary>
    /// Reflection finds the most derived parameterless method of that name. If a subclass or a
    /// class between declares it, DeclaringType is that class and the answer is true; if it is
    /// still Behaviour, the hook is the empty default and the component stays out of the pass.
    /// </summary>
    public static bool Overrides(Type type, string method) =>
        OverrideCache.GetOrAdd((type, method), static key =>
        {
            var m = key.Item1.GetMethod(key.Item2, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
            return m is not null && m.DeclaringType != typeof(Behaviour);
        });

    public static int ObjectCount => Objects.Count - _deadObjects;

    public static void Register(GameObject go) => Objects.Add(go);

    /// <summary>
    /// Ids are unique and rising, so two different behaviours never compare equal and the unstable
    /// List.Sort still gives one fixed order.
    /// </summary>
    private static int CompareBehaviours(Behaviour a, Behaviour b)
    {
        var c = a.executionOrder.CompareTo(b.executionOrder);
        return c != 0 ? c : a.creationId.CompareTo(b.creationId);
    }

    /// <summary>
    /// Binary search for the first place not before the new entry. With orders [-5, 0, 0] and a
    /// newer behaviour of order -5, mid 1 is not smaller, so hi = 1; mid 0 is smaller by id, so lo
    /// = 1, and it lands right after the old -5.
    /// </summary>
    private static void InsertSorted(List<Behaviour> list, Behaviour b)
    {
        int lo = 0, hi = list.Count;
        while (lo < hi)
        {
            var mid = (lo + hi) >> 1;
            if (CompareBehaviours(list[mid], b) < 0) lo = mid + 1;
            else hi = mid;
        }
        list.Insert(lo, b);
    }

    public static void ComponentAdded(Component c)
    {
        // Must finish before Wake below: an Awake that asks FindObjectsOfType about a new type
        // adds a key to TypeIndex, which would break this enumeration.
        foreach (var (type, found) in TypeIndex)
            if (type.IsInstanceOfType(c)) found.Add(c);
        if (c is not Behaviour b) return;
        if (b.hasUpdate) InsertSorted(UpdateList, b);
        if (b.hasLateUpdate) InsertSorted(LateUpdateList, b);
        _updateListDirty = true;
        if (b.gameObject.activeInHierarchy) Wake(b);
    }

    /// <summary>Awake, then OnEnable if enabled, then queue Start.</summary>
    private static void Wake(Behaviour b)
    {
        if (!b.awoken)
        {
            // Set before the hook runs, so an Awake that toggles its own enabled flag and comes
            // back here through EnabledChanged does not run Awake twice.
            b.awoken = true;
            Safe(b, static x => x.Awake());
            if (!b.IsAlive) return;
            // Queued even when the behaviour is disabled; RunStarts keeps it waiting until it is
            // enabled on an active object.
            PendingStart.Add(b);
        }
        if (b.enabled && !b.enabledCalled && b.gameObject.activeInHierarchy)
        {
            b.enabledCalled = true;
            Safe(b, static x => x.OnEnable());
        }
    }

    /// <summary>
    /// enabledCalled pairs the hooks: OnDisable runs only after an OnEnable, and once for each.
    /// Routines are stopped before the hook.
    /// </summary>
    private static void Disable(Behaviour b)
    {
        if (!b.enabledCalled) return;
        b.enabledCalled = false;
        Coroutines.StopAllOf(b);
        Safe(b, static x => x.OnDisable());
    }

    public static void EnabledChanged(Behaviour b)
    {
        // On an inactive object only the flag changes; Wake reads it when the object becomes
        // active.
        if (!b.IsAlive || !b.gameObject.activeInHierarchy) return;
        if (b.enabled) Wake(b);
        else Disable(b);
    }

    public static void ActiveChanged(GameObject go, bool nowActive) => ForHierarchy(go, nowActive);

    public static void ParentChanged(GameObject go, bool wasActive)
    {
        var now = go.activeInHierarchy;
        if (now != wasActive) ForHierarchy(go, now);
    }

    /// <summary>
    /// Walks down through children whose own switch is on. A child switched off itself was inactive
    /// before and stays so, hence its whole branch is skipped. Both loops walk copies because hooks
    /// may change the components or children.
    /// </summary>
    private static void ForHierarchy(GameObject go, bool nowActive)
    {
        if (!go.IsAlive) return;
        if (nowActive && !go.activeSelf) return;
        foreach (var c in go.components.ToArray())
        {
            if (c is not Behaviour b || !b.IsAlive) continue;
            if (nowActive) Wake(b);
            else Disable(b);
        }
        foreach (var child in go.transform.children.ToArray())
            if (child.gameObject.activeSelf) ForHierarchy(child.gameObject, nowActive);
    }

    /// <summary>
    /// An exception in one hook is logged and the pass goes on with the next behaviour. The state
    /// flags set before the call stay set, so a failed Start is not tried again.
    /// </summary>
    private static void Safe(Behaviour b, Action<Behaviour> hook)
    {
        try
        {
            hook(b);
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
    }

    public static void RunStarts()
    {
        // Components created by a Start still get their Start in this frame, before any Update.
        while (PendingStart.Count > 0)
        {
            StartBuffer.Clear();
            StartBuffer.AddRange(PendingStart);
            PendingStart.Clear();
            StartBuffer.Sort(CompareBehaviours);
            var progressed = false;
            foreach (var b in StartBuffer)
            {
                if (!b.IsAlive) continue;
                if (!b.isActiveAndEnabled)
                {
                    // Goes back in the queue for a later round or frame, since a Start in this
                    // round may enable it.
                    PendingStart.Add(b);
                    continue;
                }
                b.started = true;
                progressed = true;
                Safe(b, static x => x.Start());
            }
            // A round that only put entries back would repeat forever. With A ready and B
            // disabled, round one starts A and requeues B; round two finds only B, makes no
            // progress and leaves it for the next frame.
            if (!progressed) break;
        }
    }

    public static void RunUpdates() => RunPass(UpdateList, static b => b.Update());

    public static void RunLateUpdates() => RunPass(LateUpdateList, static b => b.LateUpdate());

    /// <summary>
    /// Walks a copy because a hook may add components and so insert into the list. The conditions
    /// are tested just before each call, so a behaviour that an earlier hook disabled or removed is
    /// skipped, and one added during Update waits for its Start in the next frame.
    /// </summary>
    private static void RunPass(List<Behaviour> list, Action<Behaviour> hook)
    {
        PassBuffer.Clear();
        PassBuffer.AddRange(list);
        foreach (var b in PassBuffer)
        {
            if (!b.started || !b.IsAlive || !b.enabled || !b.gameObject.activeInHierarchy) continue;
            Safe(b, hook);
        }
    }

    public static void QueueDestroy(EngineObject o)
    {
        // A Transform is not removed on its own through the queue; DestroyNow, by contrast, takes
        // a Transform to mean its whole object.
        if (o is Transform) return;
        if (o.IsDestroyPending) return;
        o.IsDestroyPending = true;
        DestroyQueue.Add(o);
    }

    public static void QueueTimedDestroy(EngineObject o, double at) => TimedDestroys.Add((o, at));

    /// <summary>
    /// Due timed entries join the queue first, so they leave in this same frame. Stepping i back
    /// after RemoveAt keeps the entry that slides into the gap from being missed.
    /// </summary>
    public static void ProcessDestroys()
    {
        for (var i = 0; i < TimedDestroys.Count; i++)
        {
            var (target, at) = TimedDestroys[i];
            if (!target.IsAlive) { TimedDestroys.RemoveAt(i--); continue; }
            if (at <= Time.timeAsDouble)
            {
                TimedDestroys.RemoveAt(i--);
                QueueDestroy(target);
            }
        }
        // An OnDestroy hook may queue further removals; they are handled in another round of this
        // frame. Entries that died with a parent earlier in the batch are ignored by DestroyNow.
        while (DestroyQueue.Count > 0)
        {
            DestroyBuffer.Clear();
            DestroyBuffer.AddRange(DestroyQueue);
            DestroyQueue.Clear();
            foreach (var o in DestroyBuffer) DestroyNow(o);
        }
        CompactLists();
    }

    public static void DestroyNow(EngineObject o)
    {
        if (!o.IsAlive) return;
        switch (o)
        {
            case GameObject go:
                DestroyGameObject(go);
                break;
            case Transform t:
                DestroyGameObject(t.gameObject);
                break;
            case Component c:
                DestroyComponent(c);
                break;
        }
    }

    /// <summary>
    /// Both hooks run while the component still counts as alive and attached. A behaviour that
    /// never had its Awake gets no OnDestroy.
    /// </summary>
    private static void DestroyComponent(Component c)
    {
        if (c is Behaviour b)
        {
            Disable(b);
            if (b.awoken) Safe(b, static x => x.OnDestroy());
        }
        c.IsAlive = false;
        c.gameObject.RemoveComponent(c);
        _updateListDirty = true;
    }

    /// <summary>
    /// Takes the whole subtree, parents first. Every OnDisable runs before the first OnDestroy, and
    /// objects are marked dead only after that, so hooks can still reach the others. An object with
    /// two children adds 3 to _deadObjects, which lowers ObjectCount at once.
    /// </summary>
    private static void DestroyGameObject(GameObject go)
    {
        var all = new List<GameObject>();
        Collect(go, all);
        // Hooks may remove or add components of the departing objects, so each pass walks a copy.
        foreach (var g in all)
            foreach (var c in g.components.ToArray())
                if (c is Behaviour b && b.IsAlive) Disable(b);
        foreach (var g in all)
            foreach (var c in g.components.ToArray())
                if (c is Behaviour b && b.IsAlive && b.awoken) Safe(b, static x => x.OnDestroy());
        go.transform.DetachForRemoval();
        foreach (var g in all)
        {
            foreach (var c in g.components) c.IsAlive = false;
            g.IsAlive = false;
        }
        _deadObjects += all.Count;
        _updateListDirty = true;

        static void Collect(GameObject g, List<GameObject> into)
        {
            into.Add(g);
            foreach (var child in g.transform.children) Collect(child.gameObject, into);
        }
    }

    /// <summary>
    /// TypeIndex is not swept here; FindObjectsOfType cleans the list of the type it is asked
    /// about.
    /// </summary>
    private static void CompactLists()
    {
        if (!_updateListDirty) return;
        _updateListDirty = false;
        UpdateList.RemoveAll(static b => !b.IsAlive);
        LateUpdateList.RemoveAll(static b => !b.IsAlive);
        PendingStart.RemoveAll(static b => !b.IsAlive);
        CompactObjects();
    }

    private static void CompactObjects()
    {
        if (_deadObjects == 0) return;
        Objects.RemoveAll(static g => !g.IsAlive);
        _deadObjects = 0;
    }

    /// <summary>Removes every object that is not kept across screens, at once.</summary>
    public static void ClearScene()
    {
        // Only roots are tested, since DontDestroyOnLoad marks the root and removal takes the
        // children along.
        foreach (var go in Objects.ToArray())
            if (go.IsAlive && go.transform.parent is null && !go.keptAcrossScreens) DestroyNow(go);
        // Pending removals of kept objects stay queued for the end of the frame.
        DestroyQueue.RemoveAll(static o => !o.IsAlive);
        _updateListDirty = true;
        CompactLists();
    }

    /// <summary>
    /// Reaches disabled behaviours and inactive objects too, as long as Awake has run.
    /// </summary>
    public static void BroadcastPause(bool paused)
    {
        foreach (var go in Objects.ToArray())
        {
            if (!go.IsAlive) continue;
            foreach (var c in go.components.ToArray())
                if (c is Behaviour b && b.IsAlive && b.awoken) Safe(b, x => x.OnApplicationPause(paused));
        }
    }

    /// <summary>Live objects in creation order, without allocating; for the drawing pass.</summary>
    public static IReadOnlyList<GameObject> AllObjects
    {
        get
        {
            CompactObjects();
            // This is the list itself, not a copy: creating an object while enumerating it makes
            // the enumeration throw.
            return Objects;
        }
    }

    /// <summary>
    /// Tests every object, children included; the oldest active match wins.
    /// </summary>
    public static GameObject? FindRoot(string name)
    {
        foreach (var go in Objects)
            if (go.IsAlive && go.name == name && go.activeInHierarchy) return go;
        return null;
    }

    public static T? FindObjectOfType<T>() where T : Component
    {
        foreach (var go in Objects)
        {
            if (!go.IsAlive || !go.activeInHierarchy) continue;
            var c = go.GetComponent<T>();
            if (c is not null) return c;
        }
        return null;
    }

    /// <summary>
    /// Every live component of type <typeparamref name="T"/> on an active object, in the order of their objects'
    /// creation. The first question about a type scans the scene once; from then on the type keeps an index that
    /// every new component joins, so a cave of thousands of chasing spiders, each asking at its start, costs no
    /// scan per spider.
    /// </summary>
    public static T[] FindObjectsOfType<T>() where T : Component
    {
        if (!TypeIndex.TryGetValue(typeof(T), out var found))
        {
            found = new List<Component>();
            foreach (var go in Objects)
                if (go.IsAlive) found.AddRange(go.GetComponents<T>());
            TypeIndex[typeof(T)] = found;
        }
        else
        {
            found.RemoveAll(static c => !c.IsAlive);
        }
        // The index also holds components on inactive objects and filters them here, so switching
        // an object on or off needs no index update. Components of the same object compare equal,
        // so their order among themselves is not guaranteed.
        var list = new List<T>();
        foreach (var c in found)
            if (c.gameObject.activeInHierarchy) list.Add((T)c);
        // A component added to an older object joins the index late; its object's place decides its place.
        list.Sort(static (a, b) => a.gameObject.creationId.CompareTo(b.gameObject.creationId));
        return list.ToArray();
    }

    /// <summary>Forgets everything: a fresh process, for tests and tools that run many sessions.</summary>
    public static void Reset()
    {
        // Objects go first so that their last hooks run, kept ones included; whatever those hooks
        // queue is then cleared below. The id counter and type caches carry over, so ids go on
        // rising.
        foreach (var go in Objects.ToArray())
            if (go.IsAlive && go.transform.parent is null) DestroyNow(go);
        Objects.Clear();
        TypeIndex.Clear();
        _deadObjects = 0;
        UpdateList.Clear();
        LateUpdateList.Clear();
        PendingStart.Clear();
        DestroyQueue.Clear();
        TimedDestroys.Clear();
        Coroutines.Clear();
        _updateListDirty = false;
    }
}
