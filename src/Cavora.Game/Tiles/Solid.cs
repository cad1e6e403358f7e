using Cavora.Engine;
using vantrel.Utils;

namespace Cavora;

/// <summary>Impassable, indestructible rock; it frames every cave and shadows big blasts.</summary>
public sealed class Solid : Tile
{
    private static Sprite? spriteSolid;

    protected override void Awake()
    {
        base.Awake();
        enemyCanMove = false;
        spriteRenderer.sprite = spriteSolid ??= Resources.Load<Sprite>("Sprites/World/solid");
    }

    public override bool tryMoveHere(CanMoveElement movingElement, EDirection direction) => false;
}
