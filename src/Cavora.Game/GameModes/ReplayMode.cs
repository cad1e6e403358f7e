using Cavora.Engine;
using vantrel.EventManager;
using vantrel.Utils;

namespace Cavora;

/// <summary>
/// Plays a replay string back through the player's driver: each pause is waited with steps blocked, then the step
/// is asked for; when the driver starts it, the next pause is read at once, so pauses count from a step's start
/// exactly as they were recorded. When the string is used up the level goes on in slow mode.
/// </summary>
/// <remarks>
/// To play a replay: <c>ModeManager.instance.enableReplayMode(replay)</c> once the level is built (the loader has
/// frozen the clock). It sets the time scale to <see cref="playSpeed"/> (1); raise <see cref="playSpeed"/> and
/// <c>Time.timeScale</c> together to play faster. Characters outside the grammar are skipped with a warning.
/// </remarks>
public sealed class ReplayMode : Behaviour, IReplayOrders
{
    public static readonly IReadOnlyDictionary<EDirection, char> dicDirChar = new Dictionary<EDirection, char>
    {
        [EDirection.left] = 'L',
        [EDirection.up] = 'U',
        [EDirection.right] = 'R',
        [EDirection.down] = 'D',
    };

    public static readonly IReadOnlyDictionary<char, EDirection> dicCharDir =
        dicDirChar.ToDictionary(pair => pair.Value, pair => pair.Key);

    public string recordString = "";
    public int recordPos;
    public float playSpeed = 1;
    public bool idle = true;
    public EDirection direction = EDirection.nothing;

    protected override void Awake() => enabled = false;

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.P))
        {
            stopReplay();
            Controls.instance!._lastButtonTouchTime = float.NegativeInfinity;
            return;
        }
        if (Input.GetKeyDown(KeyCode.KeypadPlus)) changeSpeed(2f);
        if (Input.GetKeyDown(KeyCode.KeypadMinus)) changeSpeed(0.5f);
    }

    private void changeSpeed(float factor)
    {
        playSpeed *= factor;
        if (Time.timeScale != 0) Time.timeScale = playSpeed;
    }

    public void init(string replay)
    {
        if (!TestMode.testEnabled) Debug.Log("Playing: " + LogText.OneLine(replay.TrimEnd(), MapLoader.ECHO_CHARS));
        Time.timeScale = 1;
        feed(replay);
        if (TestMode.testEnabled) Time.timeScale = playSpeed = TestMode.cappedSpeed;
        Controls.instance?.hideControls();
    }

    /// <summary>Starts feeding <paramref name="replay"/>'s orders to the driver from the clock's current moment.</summary>
    public void feed(string replay)
    {
        enabled = true;
        recordString = replay;
        recordPos = 0;
        playSpeed = 1;
        nextStatus();
    }

    /// <summary>The driver's input in replay mode.</summary>
    public void getStatus(ref bool idle, ref EDirection direction)
    {
        idle = this.idle;
        direction = this.direction;
    }

    public void playerEndMov() => nextStatus();

    /// <summary>The orders not played yet.</summary>
    public string getReplayLeft() => recordString[Math.Min(recordPos, recordString.Length)..];

    /// <summary>Reads orders until one has to wait: a pause, or a step the driver has still to start.</summary>
    public void nextStatus()
    {
        while (enabled && Player.instance is not null && !Player.instance.playerControl.blockMovement)
        {
            if (recordPos >= recordString.Length)
            {
                idle = true;
                enabled = false;
                // A rewind's rebuild ends in normal play at its own moment, not in slow mode.
                if (!Rewind.rebuilding) ModeManager.instance!.initSlowMode();
                return;
            }
            if (!executeNextOrder()) return;
        }
    }

    /// <summary>Carries out the next order; true when it is done at once and the following one should be read.</summary>
    public bool executeNextOrder()
    {
        var token = ReplayReader.read(recordString, ref recordPos, ReplayReader.PLAYBACK_WAIT_BASE);
        if (token.order == EReplayOrder.wait && token.delay == ReplayReader.MAX_DELAY) Debug.LogWarning(ReplayReader.tooLong(token));
        return ReplayReader.carryOut(token, this);
    }

    public void orderWaitTime(int delay)
    {
        idle = true;
        EventManager.instance!.AddEvent(delay, resumeReplay);
        Player.instance!.playerControl.blockMovement = true;
    }

    public void resumeReplay()
    {
        if (Player.instance is not null) Player.instance.playerControl.blockMovement = false;
        nextStatus();
    }

    public void orderDirection(EDirection direction)
    {
        var player = Player.instance!;
        if (player.playerControl.idle)
        {
            idle = false;
            this.direction = direction;
            EventManager.instance!.AddEvent(0, player.somethingChange);
            return;
        }
        // Still in a step: read this order again when the step ends.
        idle = true;
        recordPos--;
    }

    /// <summary>Presses a dynamite button for the live player; the reading goes on at once.</summary>
    public void orderDynamiteButton(bool isBig)
    {
        var buttons = GameButtonsController.instance;
        if (buttons is null) return;
        if (isBig) buttons.dynamiteBigButtonClick();
        else buttons.dynamiteButtonClick();
    }

    /// <summary>Stops the playback; the world freezes 1 ms before the current step ends and slow mode takes over.</summary>
    public void stopReplay()
    {
        enabled = false;
        idle = true;
        Controls.instance!.idle = true;
        ModeManager.instance!.initSlowMode();
        var player = Player.instance;
        if (player is null || player.playerControl.idle)
        {
            Time.timeScale = 0;
            return;
        }
        var clock = EventManager.instance!;
        if (clock.FindLastEvent(player.movable, out var stepEnd))
            clock.AddEvent(stepEnd - clock.GameTime - 1, player.playerControl.slowModePause);
    }
}
