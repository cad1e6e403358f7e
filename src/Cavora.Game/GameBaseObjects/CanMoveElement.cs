using Cavora.Engine;
using vantrel.EventManager;
using vantrel.Utils;

namespace Cavora;

/// <summary>
/// Everything that moves. Loose things obey gravity here: fall while the tile below lets them in, otherwise roll
/// off the loose thing they rest on, left first, after a short wait.
/// </summary>
public abstract class CanMoveElement : ElementInterface
{
    private static readonly EDirection[] ROLL_SIDES = [EDirection.left, EDirection.right];

    public Movable movable = null!;

    /// <summary>The element was already in motion when its last fall check began; only then does it crush.</summary>
    public bool wasMoving;
    private Action? _checkDropSidesAction;

    protected override void Awake() => movable = AddComponent<Movable>();

    public override void somethingChange() => checkDrop();

    /// <summary>Things the player collects: a player moving into them takes them.</summary>
    public override bool tryMoveToThis(CanMoveElement movingElement, EDirection direction) => takenByPlayer(movingElement);

    private bool takenByPlayer(CanMoveElement movingElement)
    {
        if (!Util.isGroup(movingElement.group, EElementGroup.player)) return false;
        playerCatchIt((PlayerBase)movingElement);
        return true;
    }

    public override void destroyElement(int delay)
    {
        base.destroyElement(delay);
        EventManager.instance!.RemoveAllEvents(movable);
    }

    /// <summary>First action of a loose thing: with nothing under it, it starts falling at once.</summary>
    protected void inicializeLoose(EElementGroup flags)
    {
        group = flags;
        EventManager.instance!.AddEvent(0, checkDrop);
    }

    /// <summary>End of a fall or roll: fall on if possible, else land with <paramref name="sound"/>.</summary>
    protected void finishDropStep(Sounds.ESound sound, float volume)
    {
        moving = false;
        checkDrop(true);
        if (!moving) Sounds.playSound(sound, volume);
    }

    /// <summary>The rule of gems, keys and sand clocks: a player takes them; a hard rock falling on them smashes them.</summary>
    protected bool collectOrBreak(CanMoveElement movingElement, EDirection direction)
    {
        if (takenByPlayer(movingElement)) return true;
        if (!isSmashedBy(movingElement, direction)) return false;
        destroyElement(0);
        Sounds.playSound(Sounds.ESound.diamondBreak, 1f);
        return true;
    }

    public virtual void checkDrop() => checkDrop(false);

    public virtual void checkDrop(bool wasMoving)
    {
        if (moving) return;
        this.wasMoving = wasMoving;
        moving = tile!.getNextTile(EDirection.down).tryMoveHere(this, EDirection.down);
        if (moving) movable.move(EDirection.down, Dat.DROP_MOVEMENT_TIME, finishMoveCallback);
        else EventManager.instance!.AddEvent(Dat.DROP_SIDES_DELAY, _checkDropSidesAction ??= checkDropSides);
    }

    /// <summary>Rolls off a loose thing below into a free side whose diagonal above holds nothing loose.</summary>
    public void checkDropSides()
    {
        if (moving) return;
        var below = tile!.getNextTile(EDirection.down).element;
        if (!Exists(below) || !Util.isGroup(below!.group, EElementGroup.normalDrop)) return;
        if (below is CanMoveElement other && Exists(other.movable) && other.movable.isMoving) return;
        foreach (var side in ROLL_SIDES)
        {
            if (!canRollTo(side)) continue;
            movable.move(side, Dat.DROP_MOVEMENT_TIME, finishMoveCallback);
            moving = true;
            return;
        }
    }

    private bool canRollTo(EDirection side)
    {
        var diagonal = tile!.getNextTile(EDirection.up).getNextTile(side);
        if (diagonal.hasElement && Util.isGroup(diagonal.element!.group, EElementGroup.normalDrop)) return false;
        var beside = tile.getNextTile(side);
        var belowBeside = beside.getNextTile(EDirection.down);
        return beside.enemyCanMove && !beside.hasElement
            && belowBeside.enemyCanMove && !belowBeside.hasElement
            && beside.tryMoveHere(this, side)
            && belowBeside.tryMoveHere(this, EDirection.down);
    }
}
