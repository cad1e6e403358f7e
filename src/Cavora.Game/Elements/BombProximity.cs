/*
 * Driven by somethingChange, which looks for an adjacent enemy and then checks for a fall, so a
 * lit fuse does not hold the bomb in place.
 */
using Cavora.Engine;
using vantrel.EventManager;

namespace Cavora;

/// <summary>A rock-like bomb that arms when an enemy comes next to it and blasts 240 ms later.</summary>
public sealed class BombProximity : Rock
{
    private const int FUSE_TIME = 240;

    private static Sprite? spriteBombProximity;

    public bool activated;

    public override void inicialize()
    {
        LoadSprite(ref spriteBombProximity, "Sprites/Elements/Bombs/bombProximity");
        // Without the crush flag, Enemy.tryMoveToThis would refuse the falling bomb instead of
        // dying under it.
        inicializeLoose(EElementGroup.crush | EElementGroup.normalDrop);
    }

    public override void somethingChange()
    {
        checkEnemyNear();
        checkDrop();
    }

    public override void explode() => Explosion.blast(this, getExplodeTiles());

    public Tile?[] getExplodeTiles() => tile!.getNearTiles();

    public void checkEnemyNear()
    {
        // Once set, the flag keeps later changes from queuing a second blast.
        if (activated || !isEnemyNear()) return;
        activated = true;
        Sounds.playSound(Sounds.ESound.bip, 0.9f);
        EventManager.instance!.AddEvent(FUSE_TIME, explode);
    }

    public bool isEnemyNear()
    {
        // The group must equal enemy exactly; enemy combined with another flag does not match.
        foreach (var near in tile!.getNearTiles())
            if (near.hasElement && near.element!.group == EElementGroup.enemy) return true;
        return false;
    }
}
