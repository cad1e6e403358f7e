namespace Cavora.ContentGen;

/// <summary>Where generated files go and where a command reports what it did.</summary>
internal sealed class ContentContext
{
    public ContentContext(string contentRoot, TextWriter output, TextWriter error)
    {
        ContentRoot = contentRoot;
        Output = output;
        Error = error;
    }

    /// <summary>The repository's content folder, the one that is committed and copied beside every program.</summary>
    public string ContentRoot { get; }

    public TextWriter Output { get; }
    public TextWriter Error { get; }

    /// <summary>The full path of a file under the content folder, creating its folder.</summary>
    public string PrepareFile(string relativePath)
    {
        var path = Path.Combine(ContentRoot, relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }
}
