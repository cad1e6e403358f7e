using Cavora.Engine;
using vantrel.EventManager;
using vantrel.Utils;

namespace Cavora;

/// <summary>
/// The player's past self after a time-machine jump: it walks the earlier attempt again, order by order at the
/// recorded game times, until it steps into the machine. If it dies, or one of its steps stays impossible for
/// 8 seconds, the present cannot exist and the live player fades away.
/// </summary>
public sealed class PastPlayer : PlayerBase, IReplayOrders
{
    /// <summary>A refused step is checked again this often, in ms of game time.</summary>
    public const int CHECK_INTERVAL = 200;

    /// <summary>After this many failed checks the live player starts to fade.</summary>
    public const int FADE_CHECKS = 11;

    /// <summary>Beyond this many failed checks a warning sounds on every seventh one.</summary>
    public const int WARNING_CHECKS = 10;

    public const int WARNING_EVERY = 7;

    /// <summary>At this many failed checks (8 s) the present ends.</summary>
    public const int STALL_CHECKS = 40;

    /// <summary>The live player outlives a dead past self by this much.</summary>
    public const int PRESENT_DEATH_DELAY = 900;

    public static PastPlayer? instance;

    public string replay = "";
    private int recordPos;
    public bool controlsIdle = true;
    public EDirection controlsDirection = EDirection.down;
    public bool blockMovement;
    public int cantExecuteMoveOrder;
    public int dynamiteCount;
    public int bigDynamiteCount;
    private Action? _checkIfNoMovingAction;

    public override void inicialize()
    {
        instance = this;
        inicialize(EElement.pastPlayer);
        if (GameData.instance?.pastPlayerMaterial is { } material) animator.GetComponent<SpriteRenderer>()!.sharedMaterial = material;
        EventManager.instance!.AddEvent(0, nextStatus);
    }

    public void init(string replay) => this.replay = replay;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void Update() => setAnimatorParameters();

    public void setAnimatorParameters()
    {
        if (animator?.runtimeAnimatorController is null) return;
        animator.SetBool("idle", !moving);
        animator.SetInteger("direction", (int)controlsDirection);
    }

    /// <summary>Reads orders until one has to wait; at the end of the recording nothing more happens.</summary>
    public void nextStatus()
    {
        while (enabled && recordPos < replay.Length && executeNextOrder())
        {
        }
    }

    /// <summary>Carries out the next order; true when it is done at once and the following one should be read.</summary>
    public bool executeNextOrder()
    {
        var token = ReplayReader.read(replay, ref recordPos, movementTime + ReplayReader.WAIT_STEP);
        return ReplayReader.carryOut(token, this);
    }

    public void orderWaitTime(int delay)
    {
        blockMovement = true;
        EventManager.instance!.AddEvent(delay, resumeWaitTime);
    }

    public void resumeWaitTime()
    {
        blockMovement = false;
        nextStatus();
    }

    /// <summary>
    /// Sets down dynamite the past player picked up itself, through the shared inventory; the reading goes on at
    /// once. The order is dropped when either count is 0.
    /// </summary>
    public void orderDynamiteButton(bool isBig)
    {
        var buttons = GameButtonsController.instance;
        if (buttons is null) return;
        if (isBig)
        {
            if (bigDynamiteCount > 0 && buttons.dynamiteBigButtonClick(this)) bigDynamiteCount--;
        }
        else if (dynamiteCount > 0 && buttons.dynamiteButtonClick(this))
        {
            dynamiteCount--;
        }
    }

    /// <summary>Dynamite the past player picked up on its way.</summary>
    public void catchDynamite(bool isBig)
    {
        if (isBig) bigDynamiteCount++;
        else dynamiteCount++;
    }

    public void orderDirection(EDirection direction)
    {
        controlsIdle = false;
        controlsDirection = direction;
        tryMove();
        // A step that started has taken the order; one still in a step waits for finishMoving.
        if (controlsIdle) return;
        cantExecuteMoveOrder = 0;
        EventManager.instance!.AddEvent(CHECK_INTERVAL, _checkIfNoMovingAction ??= checkIfNoMoving);
    }

    public void tryMove()
    {
        if (moving || controlsIdle || blockMovement) return;
        if (!tile!.getNextTile(controlsDirection).tryMoveHere(this, controlsDirection)) return;
        controlsIdle = true;
        moving = true;
        movable.move(controlsDirection, movementTime, finishMoving);
        notifyListeners();
        nextStatus();
    }

    public void finishMoving()
    {
        moving = false;
        tryMove();
    }

    /// <summary>What may enter the past player's tile: the same as for the live player.</summary>
    public override bool tryMoveToThis(CanMoveElement movingElement, EDirection direction) => letInto(movingElement, direction);

    /// <summary>A step that was refused is tried again whenever something nearby changes.</summary>
    public override void somethingChange() => tryMove();

    /// <summary>Every 200 ms while an ordered step has not started: the present fades, warns, and at 8 s ends.</summary>
    public void checkIfNoMoving()
    {
        if (moving)
        {
            Player.instance?.setBool("fadeOffSlow", false);
            return;
        }
        tryMove();
        var n = ++cantExecuteMoveOrder;
        if (n > WARNING_CHECKS && n % WARNING_EVERY == 0)
        {
            var volume = (n - WARNING_CHECKS) / 30f;
            Debug.Log("Sound: " + volume.ToString(System.Globalization.CultureInfo.InvariantCulture));
            Sounds.playSound(Sounds.ESound.pastTimeDead, volume);
        }
        if (n == FADE_CHECKS) Player.instance?.setBool("fadeOffSlow", true);
        if (n >= STALL_CHECKS)
        {
            Player.instance?.pastDontExistDead();
            return;
        }
        EventManager.instance!.AddEvent(CHECK_INTERVAL, _checkIfNoMovingAction ??= checkIfNoMoving);
    }

    /// <summary>
    /// The past self is gone, so the present cannot be: the live player fades and dies 900 ms later, and in
    /// between it can neither die otherwise nor finish the level. The body stays to show its death.
    /// </summary>
    public override void dead()
    {
        _isDead = true;
        var present = Player.instance;
        if (present is not null && present.animator.GetComponent<SpriteRenderer>()!.color.a > 0.5f) present.setBool("fadeOff", true);
        instance = null;
        tile?.ClearElement(this);
        DestroyImmediate(enemyIA);
        DestroyImmediate(this);
        if (present is null) return;
        EventManager.instance!.AddEvent(PRESENT_DEATH_DELAY, present.pastDontExistDead);
        present._isDead = true;
    }
}
