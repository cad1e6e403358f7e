using Cavora.Engine;
using vantrel.Utils;

namespace Cavora;

/// <summary>
/// A spider's egg: lies, falls and is pushed like a rock, and hatches when it lands after a fall or a blast reaches
/// it. The spider's seed is drawn when the egg is laid, so eggs hatched in any order give the same spiders.
/// </summary>
public class Egg : Rock
{
    private static Sprite? spriteEgg;

    /// <summary>The seed the hatched spider steers with.</summary>
    public int spiderSeed;

    public override void inicialize()
    {
        LoadSprite(ref spriteEgg, "Sprites/Elements/Eggs/egg");
        spiderSeed = Enemy.seedDraw();
        inicializeLoose(EElementGroup.normalDrop | EElementGroup.crush);
    }

    /// <summary>End of a fall: it falls on, or hatches where it landed. A push alone never hatches it.</summary>
    public override void finishMoveCallback()
    {
        moving = false;
        checkDrop(true);
        if (!moving) breakEgg();
    }

    public override void explode() => breakEgg();

    /// <summary>A hard rock coming down on the egg hatches it and crushes the spider; the rock stops on top this time.</summary>
    public override bool tryMoveToThis(CanMoveElement movingElement, EDirection direction)
    {
        var pushed = base.tryMoveToThis(movingElement, direction);
        if (!pushed && isSmashedBy(movingElement, direction)) breakEgg().dead(true);
        return pushed;
    }

    /// <summary>The spider takes the egg's tile, and the egg is gone at once.</summary>
    public Enemy breakEgg()
    {
        var enemy = (Enemy)createElement(tile, EElement.enemy1)!;
        enemy.initRandomSeed(spiderSeed);
        Sounds.playSound(Sounds.ESound.egg, 1f);
        DestroyImmediate(gameObject);
        return enemy;
    }
}
