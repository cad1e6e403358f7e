/*
 * Runs tools/package.sh once in the constructor and gives the tests the paths of the resulting
 * archives, a check of their content and a general process runner. The property initialisers run
 * before the constructor body, so the repository root and the output folder are known when the
 * script starts. Dispose deletes the folder with the packages.
 */
using System.Diagnostics;
using Cavora.Engine;

namespace Cavora.Package.Tests;

/// <summary>The release packages, made once by tools/package.sh into a temporary folder for all the tests.</summary>
public sealed class Packages : IDisposable
{
    public string RepoRoot { get; } = FindRepoRoot();

    public string Folder { get; } = Directory.CreateTempSubdirectory("cavora-packages-").FullName;

    /// <summary>The project's version, as the package names carry it ("0.9.0").</summary>
    public string Version { get; } = BuildVersion.number.Split('+')[0];

    /// <summary>
    /// These names are only computed, so they must match what the script writes.
    /// </summary>
    public string Linux => Path.Combine(Folder, $"cavora-{Version}-linux-x64.tar.gz");
    public string Windows => Path.Combine(Folder, $"cavora-{Version}-win-x64.zip");
    public string Mac => Path.Combine(Folder, $"cavora-{Version}-osx-arm64.zip");

    /// <summary>Every file the game ships under content/ (by its '/'-separated path there) is in the package.</summary>
    public void AssertHoldsTheContent(Func<string, bool> packageHas)
    {
        var missing = ContentFiles().Where(f => !packageHas(f)).ToList();
        Assert.True(missing.Count == 0, $"the package lacks {missing.Count} content files: {string.Join(", ", missing.Take(10))}");
    }

    /// <summary>
    /// Content.targets is skipped only at the top of content/, because the whole relative path is
    /// compared, while .md files are skipped at any depth. Backslashes become '/' to match the
    /// entry names in a zip.
    /// </summary>
    private IEnumerable<string> ContentFiles() => Directory.EnumerateFiles(Path.Combine(RepoRoot, "content"), "*", SearchOption.AllDirectories)
        .Select(f => Path.GetRelativePath(Path.Combine(RepoRoot, "content"), f).Replace('\\', '/'))
        .Where(f => f != "Content.targets" && !f.EndsWith(".md", StringComparison.Ordinal));

    public Packages()
    {
        var start = new ProcessStartInfo("bash") { ArgumentList = { Path.Combine(RepoRoot, "tools", "package.sh") }, RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["CAVORA_PACKAGES"] = Folder;
        var result = Run(start, TimeSpan.FromMinutes(20));
        // Throwing here fails the tests that share this fixture, with the script's output as the
        // reason.
        if (result.exitCode != 0) throw new InvalidOperationException($"tools/package.sh failed ({result.exitCode}):\n{result.output}\n{result.errors}");
    }

    /// <summary>Runs a program to its end and keeps what it wrote.</summary>
    public static (int exitCode, string output, string errors) Run(ProcessStartInfo start, TimeSpan patience)
    {
        // Redirecting the streams is not possible with shell execution.
        start.UseShellExecute = false;
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        using var p = Process.Start(start)!;
        // Both streams are read while the program runs; otherwise one that fills a pipe would
        // block on writing and never exit.
        var output = p.StandardOutput.ReadToEndAsync();
        var errors = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(patience))
        {
            // Kills the child processes too, such as those a script has started.
            p.Kill(true);
            throw new TimeoutException($"{start.FileName} did not finish in {patience}");
        }
        return (p.ExitCode, output.Result, errors.Result);
    }

    public void Dispose() => Directory.Delete(Folder, recursive: true);

    private static string FindRepoRoot()
    {
        // Climbs from the folder of the test binaries to the first one that holds Cavora.slnx;
        // above the file system's root Parent is null, which ends the loop.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Cavora.slnx"))) return dir.FullName;
        throw new DirectoryNotFoundException("the package tests run inside the repository");
    }
}
