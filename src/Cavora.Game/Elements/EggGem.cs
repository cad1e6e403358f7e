using Cavora.Engine;
using vantrel.EventManager;
using vantrel.Utils;

namespace Cavora;

/// <summary>
/// An egg with a gem inside: lies, falls and is pushed like a rock, and turns into a diamond where it lands or when
/// a blast reaches it. Between landing and turning it can already be taken as a diamond.
/// </summary>
public class EggGem : Rock
{
    private static Sprite? spriteEggGem;

    public override void inicialize()
    {
        LoadSprite(ref spriteEggGem, "Sprites/Elements/Eggs/eggGem");
        inicializeLoose(EElementGroup.normalDrop | EElementGroup.crush);
    }

    public override void finishMoveCallback()
    {
        moving = false;
        checkDrop(true);
        if (moving) return;
        group = EElementGroup.playerCatchIt;
        EventManager.instance!.AddEvent(0, breakEgg);
    }

    public override void explode() => breakEgg();

    public override bool tryMoveToThis(CanMoveElement movingElement, EDirection direction)
    {
        if (Util.isGroup(movingElement.group, EElementGroup.player) && Util.isGroup(group, EElementGroup.playerCatchIt))
        {
            playerCatchIt((PlayerBase)movingElement);
            return true;
        }
        if (base.tryMoveToThis(movingElement, direction)) return true;
        if (isSmashedBy(movingElement, direction)) breakEgg();
        return false;
    }

    /// <summary>Taken in the moment between landing and turning: it counts as the diamond it was about to be.</summary>
    public override void playerCatchIt(PlayerBase player)
    {
        base.playerCatchIt(player);
        destroyElement(0);
        Counter.catchDiamond();
    }

    /// <summary>A diamond takes the egg's tile, and the egg is gone at once.</summary>
    public void breakEgg()
    {
        createElement(tile, EElement.diamond);
        Sounds.playSound(Sounds.ESound.eggGem, 1f);
        DestroyImmediate(gameObject);
    }
}
