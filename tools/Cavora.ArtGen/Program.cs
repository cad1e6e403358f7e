/*
 * Finds the repository root, reads the options, then builds the content and the icons in memory
 * and writes each set to its folder. Parsing ends before anything is built, so a bad argument
 * returns 2 with no file written. The optional reports come last, and the sound statistics,
 * waveform sheet and contact sheet read the same in-memory content that was just written.
 */
using Cavora.ArtGen;
using Cavora.ArtGen.Output;
using Cavora.ArtGen.Sound;

// cavora-artgen [--content DIR] [--sounds] [--waves FILE.png] [--scene FILE.png] [--contact FILE.png [--filter TEXT] [--scale N]]
// Regenerates the game's pictures, animations and sounds under content/ and the packages' icons under
// packaging/icons/ (only files whose bytes changed are rewritten) and, on request, a contact sheet of every picture.
var repoRoot = FindRepoRoot();
var contentDir = Path.Combine(repoRoot, "content");
string? contact = null;
string? scene = null;
string? waves = null;
var filter = "";
var sounds = false;
var scale = 2;
for (var i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        // An option given last has no value, fails its guard and lands in the default case.
        case "--content" when i + 1 < args.Length:
            contentDir = args[++i];
            break;
        case "--contact" when i + 1 < args.Length:
            contact = args[++i];
            break;
        case "--scene" when i + 1 < args.Length:
            scene = args[++i];
            break;
        case "--waves" when i + 1 < args.Length:
            waves = args[++i];
            break;
        case "--sounds":
            sounds = true;
            break;
        case "--filter" when i + 1 < args.Length:
            filter = args[++i];
            break;
        // The number is tested before i moves, so "--scale 0" reaches the default case with i
        // still on "--scale", which the error then names.
        case "--scale" when i + 1 < args.Length && int.TryParse(args[i + 1], out var s) && s > 0:
            scale = s;
            i++;
            break;
        default:
            Console.Error.WriteLine($"unknown argument \"{args[i]}\"; usage: cavora-artgen [--content DIR] [--sounds] [--waves FILE.png] [--scene FILE.png] [--contact FILE.png [--filter TEXT] [--scale N]]");
            return 2;
    }
}

var content = Generator.Build();
var written = content.WriteTo(contentDir);
Console.WriteLine($"{content.Files.Count} files, {written} written to {contentDir}");
// Icons stay under the repository root even when --content redirects the rest.
var iconDir = Path.Combine(repoRoot, AppIcons.Folder);
var icons = AppIcons.Build();
Console.WriteLine($"{icons.Files.Count} files, {icons.WriteTo(iconDir)} written to {iconDir}");
if (sounds)
    foreach (var (file, bytes) in content.Files.Where(f => f.Key.EndsWith(".wav", StringComparison.Ordinal)))
        Console.WriteLine($"{file,-28} {WavStats.Of(bytes)}");
if (waves is not null) File.WriteAllBytes(waves, PngFile.Encode(WaveformSheet.Draw(content)));
// --scale enlarges this picture too, not just the contact sheet.
if (scene is not null) File.WriteAllBytes(scene, PngFile.Encode(SceneMock.Draw().Enlarged(scale)));
if (contact is not null)
{
    File.WriteAllBytes(contact, PngFile.Encode(ContactSheet.Draw(content, filter, scale)));
    Console.WriteLine($"contact sheet {contact}");
}
return 0;

static string FindRepoRoot()
{
    // Climbs from the program's own folder, so the nearest parent holding Cavora.slnx wins
    // whatever the working directory.
    for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        if (File.Exists(Path.Combine(dir.FullName, "Cavora.slnx"))) return dir.FullName;
    return Directory.GetCurrentDirectory();
}
