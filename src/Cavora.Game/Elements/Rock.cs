using Cavora.Engine;
using vantrel.Utils;

namespace Cavora;

/// <summary>A loose rock: falls, rolls, crushes after a free fall, and is pushed sideways by a player.</summary>
public class Rock : CanMoveElement
{
    private static Sprite? spriteRock;

    public override void inicialize()
    {
        LoadSprite(ref spriteRock, "Sprites/Elements/Rocks/rock1");
        inicializeLoose(EElementGroup.normalDrop | EElementGroup.crush);
    }

    /// <summary>A player walking into the rock from the side shoves it one tile if the tile beyond is free.</summary>
    public override bool tryMoveToThis(CanMoveElement movingElement, EDirection direction)
    {
        if (moving) return false;
        if (!Util.isGroup(movingElement.group, EElementGroup.player)) return false;
        if (direction != EDirection.left && direction != EDirection.right) return false;
        if (!tile!.getNextTile(direction).tryMoveHere(this, direction)) return false;
        moving = true;
        movable.move(direction, Dat.DRAG_MOVEMENT_TIME, finishMoveCallbackPush);
        Sounds.playSound(Sounds.ESound.drag, 1f);
        return true;
    }

    public override void finishMoveCallback() => finishDropStep(Sounds.ESound.rock, 0.7f);

    /// <summary>End of a push: the rock may drop straight on, and crushes what is right below if it does.</summary>
    public virtual void finishMoveCallbackPush()
    {
        moving = false;
        checkDrop(true);
    }
}
