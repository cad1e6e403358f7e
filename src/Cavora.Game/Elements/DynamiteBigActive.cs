namespace Cavora;

/// <summary>Lit big dynamite: the shadowed 5x5 blast.</summary>
public sealed class DynamiteBigActive : DynamiteActive
{
    public override void inicialize() => inicialize(dynamiteBigSprite, true);

    public override Tile?[] getExplodeTiles() => tile!.getNearTilesX2();

    protected override bool isBig => true;
}
