/*
 * Looks up a clip by exact name, taking the first match and throwing when there is none.
 */
using Cavora.ArtGen.Output;

namespace Cavora.ArtGen.Animation;

/// <summary>Finding a clip by its name.</summary>
internal static class ClipList
{
    public static Clip Named(this IReadOnlyList<Clip> clips, string name) =>
        clips.FirstOrDefault(c => c.Name == name) ?? throw new InvalidOperationException($"no clip {name}");
}
