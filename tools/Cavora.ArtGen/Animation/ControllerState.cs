using Cavora.ArtGen.Output;

namespace Cavora.ArtGen.Animation;

/// <summary>A state: the clip it plays and the transitions tried from it, in order.</summary>
internal sealed record ControllerState(Clip Clip, IReadOnlyList<Transition> Transitions)
{
    public string Name => Clip.Name;
}
