namespace Cavora.ArtGen.Output;

/// <summary>A run of frames of one sheet that an animation state plays.</summary>
internal sealed record Clip(string Name, string Sheet, IReadOnlyList<string> Frames, float FrameRate, bool Loop)
{
    /// <summary>The same frames under another state name, rate or looping.</summary>
    public Clip As(string name, float? frameRate = null, bool? loop = null) =>
        this with { Name = name, FrameRate = frameRate ?? FrameRate, Loop = loop ?? Loop };
}
