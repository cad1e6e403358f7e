/*
 * Keeps subscriptions in two static tables, one for events without an argument and one for events
 * with an argument, so the same name in each is a separate event. Subscribe finds or creates the
 * subscriber map of a name, Unsubscribe drops a subscriber's whole chain, and Invoke passes
 * callables to Call, which logs their exceptions. The tables keep a subscriber reachable until it
 * is removed with the same object.
 */
using Cavora.Engine;

namespace vantrel.EventBus;

/// <summary>
/// Named events with subscribers. Each subscriber holds one callable per event; subscribing again chains the
/// new callable after the old one. Subscribers are called in the order they first subscribed, on a copy of the
/// table, so callbacks may unsubscribe freely.
/// </summary>
public static class EventBus
{
    public static readonly Dictionary<string, OrderedDictionary<object, Delegate>> eventTable = new();
    public static readonly Dictionary<string, OrderedDictionary<object, Action>> eventTableNoParams = new();

    public static void Subscribe(object container, string eventName, Action action)
    {
        if (!Valid(container, eventName)) return;
        var subscribers = SubscribersOf(eventTableNoParams, eventName);
        // Assigning to a key already present keeps its position, so the longer chain still runs in
        // its subscriber's original turn.
        subscribers[container] = subscribers.TryGetValue(container, out var old) ? old + action : action;
    }

    public static void Subscribe<T>(object container, string eventName, Action<T> action)
    {
        if (!Valid(container, eventName)) return;
        var subscribers = SubscribersOf(eventTable, eventName);
        // The first callable fixes the argument type for this subscriber and event: after one
        // taking int, one taking string is refused and the old one stays.
        if (!subscribers.TryGetValue(container, out var old))
            subscribers[container] = action;
        else if (old is Action<T> same)
            subscribers[container] = same + action;
        else
            Debug.LogError($"EventBus: '{eventName}' already has a callable of another argument type for {container}");
    }

    public static void Unsubscribe(object container, string eventName) => Remove(eventTableNoParams, container, eventName);

    /// <summary>
    /// T only selects this table; the subscriber's entry goes whatever argument type its callable
    /// takes.
    /// </summary>
    public static void Unsubscribe<T>(object container, string eventName) => Remove(eventTable, container, eventName);

    public static void Invoke(string eventName)
    {
        if (!eventTableNoParams.TryGetValue(eventName, out var subscribers)) return;
        // A subscriber removed by an earlier callback is still called in this round, and one added
        // waits for the next Invoke.
        foreach (var callable in subscribers.Values.ToArray())
            Call(eventName, callable);
    }

    /// <summary>Calls the callables that take a <typeparamref name="T"/>; the others are skipped.</summary>
    public static void Invoke<T>(string eventName, T args)
    {
        if (!eventTable.TryGetValue(eventName, out var subscribers)) return;
        foreach (var callable in subscribers.Values.ToArray())
            if (callable is Action<T> typed)
                Call(eventName, () => typed(args));
    }

    private static bool Valid(object? container, string? eventName)
    {
        if (container is not null && eventName is not null) return true;
        Debug.LogError("EventBus: a subscription needs a subscriber and an event name");
        return false;
    }

    private static OrderedDictionary<object, TCallable> SubscribersOf<TCallable>(
        Dictionary<string, OrderedDictionary<object, TCallable>> table, string eventName)
    {
        // Keys compare by reference, so two subscribers that are Equal still hold separate
        // entries.
        if (!table.TryGetValue(eventName, out var subscribers))
            table[eventName] = subscribers = new OrderedDictionary<object, TCallable>(ReferenceEqualityComparer.Instance);
        return subscribers;
    }

    private static void Remove<TCallable>(Dictionary<string, OrderedDictionary<object, TCallable>> table, object? container, string? eventName)
    {
        if (container is null || eventName is null || !table.TryGetValue(eventName, out var subscribers)) return;
        subscribers.Remove(container);
        if (subscribers.Count == 0) table.Remove(eventName);
    }

    // One failing subscriber must not keep the event from the others.
    private static void Call(string eventName, Action callable)
    {
        // A subscriber's chained callables run as one call, so an exception in one skips the rest
        // of that chain.
        try
        {
            callable();
        }
        catch (Exception e)
        {
            Debug.LogError($"EventBus: a subscriber of '{eventName}' failed");
            Debug.LogException(e);
        }
    }
}
