using Cavora.Engine;
using vantrel.EventManager;
using vantrel.Utils;

namespace Cavora;

/// <summary>
/// Dynamite lying in the cave: the player picks it up into the inventory; it blasts the 3x3 around it where it
/// lands after a fall, when a hard rock falls on it, or when a blast reaches it.
/// </summary>
public class Dynamite : CanMoveElement
{
    private const float TURN = -45f;

    private static Sprite? spriteDynamite;
    private static Sprite? spriteDynamiteBig;

    protected static Sprite? dynamiteSprite => spriteDynamite ??= Resources.Load<Sprite>("Sprites/Elements/Dynamite/dynamite");

    protected static Sprite? dynamiteBigSprite =>
        spriteDynamiteBig ??= Resources.Load<Sprite>("Sprites/Elements/Dynamite/dynamiteBig");

    /// <summary>Picked up: it will never blast.</summary>
    protected bool deactivate;

    public override void inicialize()
    {
        showDynamite(dynamiteSprite);
        inicializeLoose(EElementGroup.normalDrop | EElementGroup.playerCatchIt);
    }

    public override void finishMoveCallback()
    {
        moving = false;
        checkDrop(true);
        if (!moving) explode();
    }

    public override void explode()
    {
        if (moving || deactivate) return;
        Explosion.blast(this, getExplodeTiles());
    }

    public override bool tryMoveToThis(CanMoveElement movingElement, EDirection direction)
    {
        if (base.tryMoveToThis(movingElement, direction)) return true;
        if (!isSmashedBy(movingElement, direction)) return false;
        EventManager.instance!.AddEvent(0, explode);
        return true;
    }

    public virtual Tile?[] getExplodeTiles() => tile!.getNearTiles();

    public override void playerCatchIt(PlayerBase player)
    {
        player.set20msInvulnerableToEnemiesBeforeMove();
        Sounds.playSound(Sounds.ESound.takeDynamite, 1f);
        deactivate = true;
        catchDynamite(player);
    }

    /// <summary>Big dynamite, lying or lit: it goes into the big dynamite's place in the inventory.</summary>
    protected virtual bool isBig => false;

    /// <summary>Into the inventory, then gone at once.</summary>
    public void catchDynamite(PlayerBase player)
    {
        var buttons = GameButtonsController.instance;
        if (isBig) buttons?.takeDynamiteBig();
        else buttons?.takeDynamite();
        (player as PastPlayer)?.catchDynamite(isBig);
        DestroyImmediate(gameObject);
    }

    /// <summary>Dynamite is drawn turned a little, whichever kind it is.</summary>
    protected void showDynamite(Sprite? sprite)
    {
        spriteRenderer.sprite = sprite;
        transform.localRotation = TURN;
    }
}
