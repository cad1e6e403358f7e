using System.IO.Compression;

namespace Cavora.Package.Tests;

/// <summary>A zipped package read in place: its entries by path, and the bytes and Unix mode of one.</summary>
public sealed class ZipPackage : IDisposable
{
    private readonly ZipArchive _zip;

    public ZipPackage(string path)
    {
        _zip = ZipFile.OpenRead(path);
        Paths = _zip.Entries.Select(e => e.FullName).ToHashSet();
    }

    public IReadOnlySet<string> Paths { get; }

    public byte[] Bytes(string path)
    {
        var entry = _zip.GetEntry(path) ?? throw new FileNotFoundException($"the package has no {path}");
        using var stream = entry.Open();
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        return copy.ToArray();
    }

    /// <summary>The permission bits the zip keeps for Unix, where a file without the execute bit will not start.</summary>
    public UnixFileMode Mode(string path) => (UnixFileMode)((_zip.GetEntry(path)!.ExternalAttributes >> 16) & 0xfff);

    public void Dispose() => _zip.Dispose();
}
