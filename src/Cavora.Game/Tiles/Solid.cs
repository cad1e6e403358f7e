using vantrel.Utils;

namespace Cavora;

/// <summary>Impassable, indestructible rock; it frames every cave and shadows big blasts.</summary>
public sealed class Solid : Tile
{
    protected override void Awake() => enemyCanMove = false;

    public override bool tryMoveHere(CanMoveElement movingElement, EDirection direction) => false;
}
