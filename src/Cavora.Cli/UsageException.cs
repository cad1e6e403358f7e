namespace Cavora.Cli;

/// <summary>The command line itself is wrong: unknown command or option, missing or malformed value.</summary>
public sealed class UsageException(string message) : Exception(message);
