using Cavora.ArtGen;
using Cavora.ArtGen.Output;

// cavora-artgen [--content DIR] [--contact FILE.png]
// Regenerates the game's pictures, animations and sounds under content/ (only files whose bytes changed are
// rewritten) and, on request, a contact sheet of every picture.
var contentDir = Path.Combine(FindRepoRoot(), "content");
string? contact = null;
for (var i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        case "--content" when i + 1 < args.Length:
            contentDir = args[++i];
            break;
        case "--contact" when i + 1 < args.Length:
            contact = args[++i];
            break;
        default:
            Console.Error.WriteLine($"unknown argument \"{args[i]}\"; usage: cavora-artgen [--content DIR] [--contact FILE.png]");
            return 2;
    }
}

var content = Generator.Build();
var written = content.WriteTo(contentDir);
Console.WriteLine($"{content.Files.Count} files, {written} written to {contentDir}");
if (contact is not null)
{
    File.WriteAllBytes(contact, PngFile.Encode(ContactSheet.Draw(content)));
    Console.WriteLine($"contact sheet {contact}");
}
return 0;

static string FindRepoRoot()
{
    for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        if (File.Exists(Path.Combine(dir.FullName, "Cavora.slnx"))) return dir.FullName;
    return Directory.GetCurrentDirectory();
}
