namespace Cavora.Engine;

/// <summary>
/// Base of everything that lives in the scene. Removal through <see cref="Destroy(EngineObject?)"/> waits for the
/// end of the frame; until then the object is still alive and still drawn.
/// </summary>
public abstract class EngineObject
{
    private string _name = "";

    public string name
    {
        get => this is Component c ? c.gameObject.name : _name;
        set
        {
            if (this is Component c) c.gameObject.name = value;
            else _name = value;
        }
    }

    /// <summary>False once the object has really been removed (end of frame, or immediately).</summary>
    public bool IsAlive { get; internal set; } = true;

    /// <summary>True between a call to Destroy and the removal at the end of the frame.</summary>
    public bool IsDestroyPending { get; internal set; }

    /// <summary>"Does it still exist": null and removed objects both count as gone.</summary>
    public static bool Exists(EngineObject? o) => o is not null && o.IsAlive;

    public static implicit operator bool(EngineObject? o) => Exists(o);

    public static void Destroy(EngineObject? o)
    {
        if (o is null || !o.IsAlive) return;
        World.QueueDestroy(o);
    }

    /// <summary>Removes the object once <paramref name="seconds"/> of scaled time have passed.</summary>
    public static void Destroy(EngineObject? o, float seconds)
    {
        if (o is null || !o.IsAlive) return;
        if (seconds <= 0) World.QueueDestroy(o);
        else World.QueueTimedDestroy(o, Time.timeAsDouble + seconds);
    }

    public static void DestroyImmediate(EngineObject? o)
    {
        if (o is null || !o.IsAlive) return;
        World.DestroyNow(o);
    }

    /// <summary>Builds an object from the template registered under <paramref name="path"/>.</summary>
    public static GameObject? Instantiate(string path, Transform? parent = null) => Templates.Instantiate(path, parent);

    /// <summary>Keeps the object (a root object) when the screen changes.</summary>
    public static void DontDestroyOnLoad(EngineObject o)
    {
        var go = o is Component c ? c.gameObject : (GameObject)o;
        go.transform.root.gameObject.keptAcrossScreens = true;
    }

    public static T? FindObjectOfType<T>() where T : Component => World.FindObjectOfType<T>();

    public static T[] FindObjectsOfType<T>() where T : Component => World.FindObjectsOfType<T>();

    public override string ToString() => IsAlive ? $"{name} ({GetType().Name})" : "null";
}
