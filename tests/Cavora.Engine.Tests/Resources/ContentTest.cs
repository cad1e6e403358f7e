/*
 * Gives a test its own content folder and points Resources at it. xUnit creates a new instance for
 * each test case and disposes it afterwards, so files written by one case are not seen by another.
 */
namespace Cavora.Engine.Tests;

/// <summary>A fresh engine whose resources come from a temporary content folder that the test fills.</summary>
public abstract class ContentTest : EngineTest
{
    protected readonly string root = Path.Combine(Path.GetTempPath(), "cavora-content-" + Guid.NewGuid().ToString("N"));

    protected ContentTest()
    {
        Directory.CreateDirectory(root);
        Resources.ContentRoot = root;
    }

    protected void Write(string relativePath, string text) => Write(relativePath, System.Text.Encoding.UTF8.GetBytes(text));

    protected void Write(string relativePath, byte[] bytes)
    {
        // Subfolders are created on demand, so a test can write "Maps/map1.txt" directly.
        var file = Path.Combine(root, relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, bytes);
    }

    /// <summary>
    /// Built anew from the log on each read, so it includes warnings logged up to that moment.
    /// </summary>
    protected string[] Warnings => log.Entries.Where(static e => e.type == LogType.Warning).Select(static e => e.message).ToArray();

    public override void Dispose()
    {
        base.Dispose();
        Directory.Delete(root, true);
    }
}
