namespace Cavora.Cli;

/// <summary>The command line is fine but what it names cannot be used: a missing file, a broken map.</summary>
public sealed class InputException(string message) : Exception(message);
