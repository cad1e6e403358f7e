using vantrel.Utils;

namespace Cavora.Game.Tests;

/// <summary>A stand-in enemy: walks only when told to, as the enemies' own rules would make it.</summary>
public sealed class Crawler : CanMoveElement
{
    public override void inicialize() => group = EElementGroup.enemy;

    public override void somethingChange()
    {
    }

    public bool walk(EDirection direction)
    {
        if (!tile!.getNextTile(direction).tryMoveHere(this, direction)) return false;
        movable.move(direction, Dat.ENEMY_MOVEMENT_TIME, finishMoveCallback);
        return true;
    }

    public static Crawler place(int x, int y) =>
        (Crawler)ElementInterface.createElement(Map.map[x, y], EElement.enemy1, typeof(Crawler));
}
