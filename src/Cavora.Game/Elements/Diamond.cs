using vantrel.Utils;

namespace Cavora;

/// <summary>A gem: falls and rolls like a rock, is collected by the player, and smashed by a falling hard rock.</summary>
public class Diamond : CanMoveElement
{
    public override void inicialize()
    {
        spriteRenderer.sprite = Dat.getGemSprite(Util.CURRENT_WORLD);
        inicializeLoose(EElementGroup.normalDrop | EElementGroup.playerCatchIt);
        AddComponent<DiamondSparkle>();
    }

    public override void finishMoveCallback() => finishDropStep(Sounds.ESound.diamondDrop, 0.6f);

    public override void playerCatchIt(PlayerBase player)
    {
        base.playerCatchIt(player);
        catchElement();
    }

    public virtual void catchElement()
    {
        destroyElement(0);
        Counter.catchDiamond();
    }

    public override bool tryMoveToThis(CanMoveElement movingElement, EDirection direction) =>
        collectOrBreak(movingElement, direction);
}
