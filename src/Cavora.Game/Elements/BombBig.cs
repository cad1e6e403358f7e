using Cavora.Engine;

namespace Cavora;

/// <summary>A bomb whose blast covers the 5x5 around it, shadowed by solid rock.</summary>
public sealed class BombBig : Bomb
{
    private static Sprite? spriteBombBig;

    public override void inicialize()
    {
        LoadSprite(ref spriteBombBig, "Sprites/Elements/Bombs/bombBig");
        inicializeLoose(EElementGroup.normalDrop);
    }

    public override Tile?[] getExplodeTiles() => tile!.getNearTilesX2();
}
