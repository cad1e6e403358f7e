namespace Cavora.Engine;

/// <summary>How one type of resource is found (its file extension) and read from its file.</summary>
internal sealed record ResourceKind(string extension, Func<string, string, object> read);
