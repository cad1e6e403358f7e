namespace Cavora.Engine;

/// <summary>
/// Delivery of pointer events: an event goes to the nearest object, from the one hit up through its parents, that
/// has an enabled component handling it, and then to every such component on that object. A handler that throws is
/// logged and the others still run.
/// </summary>
internal static class ExecuteEvents
{
    public static GameObject? GetEventHandler<T>(GameObject? start) where T : class
    {
        for (var t = start?.transform; t is not null; t = t.parent)
            if (HasHandler<T>(t.gameObject)) return t.gameObject;
        return null;
    }

    public static bool Execute<T, TArg>(GameObject? target, TArg data, Action<T, TArg> call) where T : class
    {
        if (target is null || !target.IsAlive) return false;
        var handled = false;
        var components = target.components;
        // Index loop: a handler may add or remove components of its object.
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not T handler || !Handles(components[i])) continue;
            handled = true;
            try
            {
                call(handler, data);
            }
            catch (Exception e)
            {
                Debug.LogException(e);
            }
        }
        return handled;
    }

    /// <summary>Finds the handler at or above <paramref name="start"/> and delivers to it; returns it (or null).</summary>
    public static GameObject? ExecuteHierarchy<T>(GameObject? start, PointerEventData data, Action<T, PointerEventData> call) where T : class
    {
        var target = GetEventHandler<T>(start);
        Execute(target, data, call);
        return target;
    }

    private static bool HasHandler<T>(GameObject go) where T : class
    {
        foreach (var c in go.components)
            if (c is T && Handles(c)) return true;
        return false;
    }

    private static bool Handles(Component c) => c.IsAlive && (c is not Behaviour b || b.isActiveAndEnabled);
}
