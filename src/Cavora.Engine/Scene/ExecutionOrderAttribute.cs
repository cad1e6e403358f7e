namespace Cavora.Engine;

/// <summary>
/// Runs the hooks of a component type before (smaller) or after (larger) the default 0.
/// Within one order, components run in the order they were created.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class ExecutionOrderAttribute : Attribute
{
    public int Order { get; }

    public ExecutionOrderAttribute(int order) => Order = order;
}
