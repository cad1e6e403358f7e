using Cavora.Engine;
using vantrel.EventManager;
using vantrel.Utils;

namespace Cavora;

/// <summary>
/// Turns the held direction into steps of the live player. Whenever the player is free it asks the current mode
/// where to go and asks that tile whether the player may enter; the tile's answer does the digging, pushing,
/// collecting or finishing. A step's end tries the next one at once, so a held direction walks without a gap.
/// </summary>
[ExecutionOrder(-800)]
public sealed class PlayerControl : Behaviour
{
    public EDirection direction;
    public bool idle = true;
    public bool controlsIdle;
    public bool blockMovement;
    public ElementInterface element = null!;
    private Animator? _animator;
    private Dictionary<ModeManager.EMode, Action> dicGetStatusFunc = null!;

    protected override void Awake()
    {
        element = GetComponent<ElementInterface>()!;
        dicGetStatusFunc = new Dictionary<ModeManager.EMode, Action>
        {
            [ModeManager.EMode.normal] = getStatusNormal,
            [ModeManager.EMode.slow] = getStatusSlow,
            [ModeManager.EMode.replay] = getStatusReplay,
        };
    }

    protected override void Start()
    {
        idle = true;
        _animator = Player.instance?.animator;
    }

    protected override void Update()
    {
        tryMove();
        setAnimatorParameters();
    }

    private static ModeManager.EMode mode => ModeManager.instance?.mode ?? ModeManager.EMode.normal;

    public bool isReadyToMove()
    {
        var player = Player.instance;
        if (!idle || blockMovement || player is null || player.moving) return false;
        dicGetStatusFunc[mode]();
        return !controlsIdle && !(Time.timeScale == 0 && SettingsMenu.exists);
    }

    public void tryMove()
    {
        if (!isReadyToMove()) return;
        var player = Player.instance!;
        var currentMode = mode;
        if (currentMode == ModeManager.EMode.normal && Time.timeScale == 0)
        {
            // The first attempt of a level starts its clock; an attempt while paused or rewound resumes the game.
            Time.timeScale = SandClock.playingTimeScale;
            var pause = GameButtonsController.instance?.pauseButtonBig;
            if (pause is not null && pause.activeSelf) pause.SetActive(false);
        }
        var accepted = player.tile!.getNextTile(direction).tryMoveHere(player, direction);
        idle = !accepted;
        var modes = ModeManager.instance;
        if (currentMode == ModeManager.EMode.slow)
        {
            modes!.slowMode.cantMov = !accepted;
            if (!accepted) Time.timeScale = 1;
        }
        if (!accepted) return;
        modes?.saveReplay.addEvent(direction);
        if (currentMode == ModeManager.EMode.slow)
        {
            if (Time.timeScale == 0) Time.timeScale = 1;
            EventManager.instance!.AddEvent(player.movementTime - 1, slowModePause);
        }
        player.movable.move(direction, player.movementTime, finishMoving);
        if (Player.instance is not null) player.notifyListeners();
        if (currentMode == ModeManager.EMode.replay) EventManager.instance!.AddEvent(0, modes!.replayMode.nextStatus);
    }

    public void getStatusNormal() => Controls.getStatus(ref controlsIdle, ref direction);

    public void getStatusReplay() => ModeManager.instance!.replayMode.getStatus(ref controlsIdle, ref direction);

    /// <summary>A refused step in slow mode is tried again without a new press.</summary>
    public void getStatusSlow()
    {
        if (ModeManager.instance!.slowMode.cantMov)
        {
            controlsIdle = false;
            return;
        }
        var controls = Controls.instance!;
        controlsIdle = controls.idle;
        direction = controls._direction;
    }

    /// <summary>The end of a step: the next one is tried at the same game time, before the end notifications run.</summary>
    public void finishMoving()
    {
        if (Player.instance is not null) Player.instance.moving = false;
        idle = true;
        if (mode == ModeManager.EMode.replay) ModeManager.instance!.replayMode.playerEndMov();
        if (Player.instance is not null) tryMove();
    }

    /// <summary>Slow mode: the world stops 1 ms before the step ends, and the next step needs a new press.</summary>
    public void slowModePause()
    {
        Time.timeScale = 0;
        Controls.instance!.idle = true;
    }

    public void setAnimatorParameters()
    {
        if (_animator?.runtimeAnimatorController is null) return;
        _animator.SetBool("idle", idle);
        _animator.SetInteger("direction", (int)direction);
    }
}
