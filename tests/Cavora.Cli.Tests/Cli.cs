/*
 * Calls the tool's entry point with two in-memory writers and returns the exit code and both texts
 * for a test to check.
 */
using System.Text.Json;

namespace Cavora.Cli.Tests;

/// <summary>Runs the tool in-process and keeps what it wrote.</summary>
public sealed record Cli(int exitCode, string output, string error)
{
    public static Cli run(params string[] args)
    {
        var output = new StringWriter();
        var error = new StringWriter();
        var code = CavoraCli.Run(args, output, error);
        return new Cli(code, output.ToString(), error.ToString());
    }

    /// <summary>
    /// Parses the whole output anew on each access, and throws when that output is not JSON.
    /// </summary>
    public JsonElement json => JsonDocument.Parse(output).RootElement;
}
