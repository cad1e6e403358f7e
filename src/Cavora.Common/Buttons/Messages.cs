using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.ExceptionServices;
using Cavora.Engine;

namespace vantrel.Buttons;

/// <summary>
/// Named notifications to an object: every component of it that has an operation of that name gets the call.
/// A receiver may take the argument or ignore it by taking none; an object without receivers is no error.
/// </summary>
public static class Messages
{
    private const BindingFlags InstanceMethods = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<(Type, string), MethodInfo[]> ByName = new();

    public static void Send(GameObject? target, string message, object? argument = null)
    {
        if (!EngineObject.Exists(target)) return;
        foreach (var component in target!.GetComponents<Component>())
        {
            var receiver = Receiver(component.GetType(), message, argument);
            if (receiver is null) continue;
            try
            {
                receiver.Invoke(component, receiver.GetParameters().Length == 0 ? null : [argument]);
            }
            catch (TargetInvocationException e) when (e.InnerException is not null)
            {
                // The receiver's own failure, with its own stack, rather than the reflection wrapper.
                ExceptionDispatchInfo.Capture(e.InnerException).Throw();
            }
        }
    }

    /// <summary>The operation taking the argument if there is one, else the one taking nothing.</summary>
    private static MethodInfo? Receiver(Type type, string message, object? argument)
    {
        var candidates = ByName.GetOrAdd((type, message), key => Candidates(key.Item1, key.Item2));
        MethodInfo? withoutArgument = null;
        foreach (var m in candidates)
        {
            var parameters = m.GetParameters();
            if (parameters.Length == 0) withoutArgument = m;
            else if (argument is not null && parameters[0].ParameterType.IsInstanceOfType(argument)) return m;
        }
        return withoutArgument;
    }

    private static MethodInfo[] Candidates(Type type, string message)
    {
        var found = new List<MethodInfo>();
        foreach (var m in type.GetMethods(InstanceMethods))
            if (m.Name == message && !m.IsGenericMethodDefinition && m.GetParameters().Length <= 1) found.Add(m);
        return found.ToArray();
    }
}
