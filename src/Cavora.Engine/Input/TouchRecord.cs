/*
 * Carries one finger's state from frame to frame; Begin overwrites every field, so a reused record
 * keeps no flags from an earlier finger.
 */
namespace Cavora.Engine;

/// <summary>A finger the snapshot is following across frames.</summary>
internal sealed class TouchRecord
{
    public int fingerId;
    public Vector2 position;
    public Vector2 lastFramePosition;
    public bool liftedSinceLastFrame;
    public bool canceled;
    public bool beganShown;
    public bool endShown;

    public void Begin(int id, Vector2 at)
    {
        fingerId = id;
        position = at;
        // Equal to position, so a new finger starts with no movement.
        lastFramePosition = at;
        liftedSinceLastFrame = false;
        canceled = false;
        beganShown = false;
        endShown = false;
    }
}
