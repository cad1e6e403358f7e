using Cavora.Engine;

namespace Cavora;

/// <summary>
/// Glides the picture of every element in the middle of a move, once a frame after the clock has run. One pass
/// over the moving ones only: a cave of a thousand resting rocks costs the frame nothing.
/// </summary>
[ExecutionOrder(-900)]
public sealed class MovableGlider : Behaviour
{
    protected override void Update()
    {
        var gliding = Movable.gliding;
        for (var i = 0; i < gliding.Count; i++) gliding[i].glide();
    }
}
