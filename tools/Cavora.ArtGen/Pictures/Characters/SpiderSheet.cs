using Cavora.ArtGen.Output;

namespace Cavora.ArtGen.Pictures.Characters;

/// <summary>The frames of one spider kind: walk in four headings, squash, explode.</summary>
internal static class SpiderSheet
{
    /// <summary>A step takes 350 ms; four frames a step.</summary>
    public const float WalkRate = 11.4f;

    public static IReadOnlyList<Clip> Write(ContentSet content, string resourcePath, SpiderKind kind)
    {
        var sheet = new Sheet(resourcePath);
        var clips = new List<Clip>();
        foreach (var side in Enum.GetValues<Side>())
            clips.Add(sheet.AddClip("walk_" + side.ToString().ToLowerInvariant(),
                Enumerable.Range(0, 4).Select(f => SpiderArt.Walk(kind, side, f)), WalkRate, true));
        clips.Add(sheet.AddClip("squash", Enumerable.Range(0, 3).Select(f => SpiderArt.Squashed(kind, f)), 12f, false));
        clips.Add(sheet.AddClip("explode", SpiderArt.Exploded(kind), 10f, false));
        sheet.WriteTo(content);
        return clips;
    }
}
