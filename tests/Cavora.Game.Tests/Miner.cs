using vantrel.EventManager;
using vantrel.Utils;

namespace Cavora.Game.Tests;

/// <summary>A stand-in player for cave tests: steps only when told to, as the real driver would.</summary>
public sealed class Miner : PlayerBase
{
    public int caught;

    public override void inicialize() => group = EElementGroup.player;

    public override void set20msInvulnerableToEnemiesBeforeMove() => caught++;

    /// <summary>Asks the tile ahead, and steps into it if it lets him in.</summary>
    public bool walk(EDirection direction)
    {
        if (moving || !tile!.getNextTile(direction).tryMoveHere(this, direction)) return false;
        moving = true;
        movable.move(direction, movementTime, finishMoveCallback);
        return true;
    }

    public override void finishMoveCallback() => moving = false;

    public override void somethingChange()
    {
    }

    public int deaths;

    public override void dead() => deaths++;
}
