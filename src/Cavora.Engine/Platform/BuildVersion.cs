using System.Reflection;

namespace Cavora.Engine;

/// <summary>Which build this is, as the game's and the tool's --version and the log's first line name it.</summary>
public static class BuildVersion
{
    /// <summary>The project's version, with the commit it was built from when the build knew it ("0.9.0+163d339").</summary>
    public static string number { get; } = Read();

    /// <summary>"Cavora 0.9.0+163d339": the product's name and its version.</summary>
    public static string text => "Cavora " + number;

    private static string Read()
    {
        var informational = typeof(BuildVersion).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
        if (string.IsNullOrEmpty(informational)) return "unknown";
        // A full commit hash is noise to a player; seven characters still name it.
        var plus = informational.IndexOf('+', StringComparison.Ordinal);
        return plus >= 0 && informational.Length - plus - 1 > 7 ? informational[..(plus + 8)] : informational;
    }
}
