using Cavora.Engine;
using vantrel.EventManager;
using vantrel.Utils;

namespace Cavora;

/// <summary>Blasts the 3x3 around it when it lands after a fall, when a hard rock falls on it, or when hit by a blast.</summary>
public class Bomb : Rock
{
    private static Sprite? spriteBomb;

    public override void inicialize()
    {
        LoadSprite(ref spriteBomb, "Sprites/Elements/Bombs/bomb1");
        inicializeLoose(EElementGroup.normalDrop);
    }

    public override void explode() => Explosion.blast(this, getExplodeTiles());

    public virtual Tile?[] getExplodeTiles() => tile!.getNearTiles();

    /// <summary>Pushed like a rock; a hard rock falling on it sets it off, takes one hit itself and falls in.</summary>
    public override bool tryMoveToThis(CanMoveElement movingElement, EDirection direction)
    {
        if (base.tryMoveToThis(movingElement, direction)) return true;
        if (!isSmashedBy(movingElement, direction)) return false;
        var clock = EventManager.instance!;
        clock.AddEvent(0, explode);
        clock.AddEvent(0, movingElement.explode);
        return true;
    }

    /// <summary>A bomb blasts where it lands, without waiting to roll off.</summary>
    public override void finishMoveCallback()
    {
        moving = false;
        checkDrop();
        if (!moving) explode();
    }

    /// <summary>Only the fall check right after a push crushes what is right below.</summary>
    public override void finishMoveCallbackPush()
    {
        moving = false;
        group = EElementGroup.crush | EElementGroup.normalDrop;
        checkDrop(true);
        group = EElementGroup.normalDrop;
    }
}
