using Cavora.Engine;
using vantrel.EventManager;
using vantrel.Utils;

namespace Cavora;

/// <summary>
/// The live player and its past self: movers that never fall, collect things, dig grass and die in three ways.
/// </summary>
public abstract class PlayerBase : CanMoveElement
{
    /// <summary>Duration of one step in ms of game time; a sand clock halves it.</summary>
    public int movementTime = Dat.PLAYER_MOVEMENT_TIME;

    /// <summary>Game time of the last collection or dig; enemies cannot kill the player for a step after it.</summary>
    public int timeLastElementCatch;

    public bool _isDead;

    /// <summary>The search that chasing spiders use to find this player.</summary>
    public PlayerEnemyIA enemyIA = null!;

    /// <summary>Elements that want to hear when this player starts a step (lit dynamite it stands on).</summary>
    public List<ElementInterface> listeners = new();

    /// <summary>The animation of the player's picture, on its "Graphics" child.</summary>
    public Animator animator { get; set; } = null!;

    public void inicialize(EElement type)
    {
        this.type = type;
        group = EElementGroup.player;
        var graphics = new GameObject("Graphics");
        graphics.transform.SetParent(transform, false);
        graphics.transform.localPosition = Vector3.zero;
        // The picture lives on the child, so the death and door animations can outlast the element.
        if (Exists(spriteRenderer)) DestroyImmediate(spriteRenderer);
        spriteRenderer = graphics.AddComponent<SpriteRenderer>();
        animator = graphics.AddComponent<Animator>();
        animator.runtimeAnimatorController = GameData.instance?.playerAnimator;
        listeners = new List<ElementInterface>();
        enemyIA = AddComponent<PlayerEnemyIA>();
    }

    /// <summary>Keeps enemies off for a moment after taking something, so the step that follows is safe.</summary>
    public virtual void set20msInvulnerableToEnemiesBeforeMove() => timeLastElementCatch = EventManager.instance!.GameTime;

    /// <summary>A blast kills a player that can still move; one inside the door or already dead is not hurt.</summary>
    public override void explode()
    {
        if (Exists(movable)) normalDead();
    }

    /// <summary>
    /// Something enters the player's tile: loose things falling onto him are caught, an enemy kills him (except
    /// just after he took something), a crushing thing at the end of a fall squashes him; the rest is refused.
    /// </summary>
    protected bool letInto(CanMoveElement movingElement, EDirection direction)
    {
        if (Util.isGroup(movingElement.group, EElementGroup.playerCatchIt))
        {
            if (movingElement.wasMoving) movingElement.playerCatchIt(this);
            return false;
        }
        if (Util.isGroup(movingElement.group, EElementGroup.enemy))
        {
            if (EventManager.instance!.GameTime <= movementTime + timeLastElementCatch + Player.PROTECTION_MARGIN) return false;
            normalDead();
            return true;
        }
        if (direction == EDirection.down && Util.isGroup(movingElement.group, EElementGroup.crush) && movingElement.wasMoving)
        {
            squash();
            return true;
        }
        return false;
    }

    public override void somethingChange()
    {
    }

    public void normalDead()
    {
        if (_isDead) return;
        setTrigger("dead");
        Sounds.playSound(Sounds.ESound.playerDead, 1);
        dead();
    }

    public void squash()
    {
        if (_isDead) return;
        setTrigger("squash");
        Sounds.playSound(Sounds.ESound.playerDead, 1);
        dead();
    }

    /// <summary>The past self died, so this player never was.</summary>
    public void pastDontExistDead()
    {
        Sounds.playSound(Sounds.ESound.disappear, 1);
        dead();
    }

    /// <summary>Tells the listeners, in order, that the player started a step; a listener may leave the list meanwhile.</summary>
    public void notifyListeners()
    {
        if (listeners.Count == 0) return;
        foreach (var listener in listeners.ToArray()) listener.somethingChange();
    }

    public abstract void dead();

    /// <summary>Sets an animation flag of the picture, if the picture has the player's animation.</summary>
    public void setBool(string name, bool value)
    {
        if (animator?.runtimeAnimatorController is not null) animator.SetBool(name, value);
    }

    /// <summary>Sets an animation trigger of the picture; a screen without the player's animation has none to set.</summary>
    public void setTrigger(string trigger)
    {
        if (animator?.runtimeAnimatorController is not null) animator.SetTrigger(trigger);
    }
}
