namespace Cavora.ContentGen;

/// <summary>Finds the repository's content folder, so the generator works from anywhere inside the checkout.</summary>
internal static class ContentFolder
{
    public static string? Find() => FindAbove(Directory.GetCurrentDirectory()) ?? FindAbove(AppContext.BaseDirectory);

    private static string? FindAbove(string start)
    {
        for (var dir = new DirectoryInfo(start); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Cavora.slnx"))) return Path.Combine(dir.FullName, "content");
        }
        return null;
    }
}
