namespace Cavora;

/// <summary>Big dynamite lying in the cave: its blast covers the shadowed 5x5.</summary>
public sealed class DynamiteBig : Dynamite
{
    public override void inicialize()
    {
        showDynamite(dynamiteBigSprite);
        inicializeLoose(EElementGroup.normalDrop | EElementGroup.playerCatchIt);
    }

    public override Tile?[] getExplodeTiles() => tile!.getNearTilesX2();

    protected override bool isBig => true;
}
