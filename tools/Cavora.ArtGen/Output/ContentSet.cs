using Cavora.ArtGen.Pictures;

namespace Cavora.ArtGen.Output;

/// <summary>
/// The files one run makes, by path under content/ ('/'-separated, with extension), kept in memory so that a run
/// can be compared with another or with the files on disk before anything is written.
/// </summary>
internal sealed class ContentSet
{
    private readonly SortedDictionary<string, byte[]> _files = new(StringComparer.Ordinal);

    private readonly List<(string file, Canvas picture)> _pictures = [];

    public IReadOnlyDictionary<string, byte[]> Files => _files;

    /// <summary>Every picture made, in the order made, for the contact sheet.</summary>
    public IReadOnlyList<(string file, Canvas picture)> Pictures => _pictures;

    /// <summary>A picture as PATH.png.</summary>
    public void AddPicture(string resourcePath, Canvas picture)
    {
        Add(resourcePath + ".png", PngFile.Encode(picture));
        _pictures.Add((resourcePath, picture));
    }

    public void Add(string file, byte[] bytes)
    {
        if (!_files.TryAdd(file, bytes)) throw new InvalidOperationException($"{file} is made twice");
    }

    public bool Contains(string file) => _files.ContainsKey(file);

    /// <summary>Writes every file under <paramref name="contentRoot"/>, leaving files of the same bytes untouched.</summary>
    public int WriteTo(string contentRoot)
    {
        var written = 0;
        foreach (var (file, bytes) in _files)
        {
            var full = Path.Combine(contentRoot, file);
            if (File.Exists(full) && File.ReadAllBytes(full).AsSpan().SequenceEqual(bytes)) continue;
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            File.WriteAllBytes(full, bytes);
            written++;
        }
        return written;
    }
}
