/*
 * Puts itself in the enemy group and hands each step to movable with the enemy movement time;
 * somethingChange is empty, so calling it starts no move.
 */
using vantrel.Utils;

namespace Cavora.Game.Tests;

/// <summary>A stand-in enemy that moves only when told to.</summary>
public sealed class Crawler : CanMoveElement
{
    public override void inicialize() => group = EElementGroup.enemy;

    public void step(EDirection direction) => movable.move(direction, Dat.ENEMY_MOVEMENT_TIME, finishMoveCallback);

    public override void somethingChange()
    {
    }

    public static Crawler place(int x, int y) =>
        (Crawler)ElementInterface.createElement(Map.map[x, y], EElement.enemy1, typeof(Crawler));
}
