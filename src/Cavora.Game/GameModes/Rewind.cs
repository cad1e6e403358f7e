using Cavora.Engine;
using vantrel.EventManager;

namespace Cavora;

/// <summary>
/// Takes the attempt back in time. The recording is cut at an earlier order and the cave is built again from the
/// level's start with the cut recording played into it at once, in one frame, so the attempt goes on from that
/// moment exactly as if the later orders had never been given. Held, it steps back about four orders a second, faster
/// the longer it is held, and it rests at a jump through the time machine before it goes on into the attempt before.
/// </summary>
[ExecutionOrder(-950)]
public sealed class Rewind : Behaviour
{
    /// <summary>The key slots of the rewind binding, after the movement, dynamite and pause slots.</summary>
    public const int FIRST_SLOT = 21;
    public const int SLOTS = 3;

    /// <summary>Real seconds a held rewind waits before it repeats, then between steps at first and at its fastest.</summary>
    public const float HOLD_DELAY = 0.35f;
    public const float FIRST_INTERVAL = 0.25f;
    public const float FASTEST_INTERVAL = 0.04f;
    public const float SPEED_UP_SECONDS = 3f;

    /// <summary>Real seconds a held rewind rests at a jump before it goes on into the attempt before it.</summary>
    public const float JUMP_REST = 0.8f;

    public static Rewind? instance;

    /// <summary>A rebuild is under way: no sounds, no blast pictures, and a used-up playback leaves normal play behind.</summary>
    public static bool rebuilding;

    /// <summary>Rewinds of this attempt, a press or a hold counting once; a restart from the start clears it.</summary>
    public int rewinds;

    /// <summary>The rewind button of the top bar, shown while rewind is there to use.</summary>
    public static GameObject? padButton;

    /// <summary>The on-screen rewind button is held down.</summary>
    public bool padHeld;

    public void holdPad(bool down) => padHeld = down;

    private bool _holding;
    private float _heldSince;
    private float _nextStepAt;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Rewind is there in normal play only: never while a replay or a stored solution plays, nor in the test run.</summary>
    public static bool allowedNow
    {
        get
        {
            if (!Dat.allowRewind || TestMode.testEnabled || TimeMachine.returningInTime || SceneManager.isLoadPending) return false;
            var modes = ModeManager.instance;
            var loader = MapLoader.instance;
            if (modes is null || modes.mode != ModeManager.EMode.normal || loader is null || loader.reloading) return false;
            return Player.instance is not { finishing: true } && !FinishBanner.exists;
        }
    }

    protected override void Update()
    {
        showPadButton();
        var held = (keyHeld() || padHeld) && allowedNow;
        if (!held)
        {
            if (_holding) letGo();
            return;
        }
        var now = Time.realtimeSinceStartup;
        if (!_holding)
        {
            _holding = true;
            _heldSince = now;
            _nextStepAt = now + HOLD_DELAY;
            if (stepBack() is not null) rewinds++;
        }
        else if (now >= _nextStepAt)
        {
            var reached = stepBack();
            _nextStepAt = now + (reached is { isJump: true } ? JUMP_REST : interval(now - _heldSince));
        }
        // While held the miner stays put: an arrow held with it walks once the rewind is let go.
        if (Player.instance is { } player) player.playerControl.blockMovement = true;
    }

    /// <summary>The bar's button is there in normal play with rewind allowed; a playback or the test run has none.</summary>
    private static void showPadButton()
    {
        if (padButton is null || !padButton.IsAlive) return;
        var shown = Dat.allowRewind && !TestMode.testEnabled && ModeManager.instance?.mode == ModeManager.EMode.normal;
        if (padButton.activeSelf != shown) padButton.SetActive(shown);
    }

    private void letGo()
    {
        _holding = false;
        if (Player.instance is { } player) player.playerControl.blockMovement = false;
    }

    /// <summary>Seconds between held steps: a quarter of a second at first, down to 1/25 s after three seconds more.</summary>
    public static float interval(float heldSeconds)
    {
        var t = Math.Clamp((heldSeconds - HOLD_DELAY) / SPEED_UP_SECONDS, 0f, 1f);
        return FIRST_INTERVAL + (FASTEST_INTERVAL - FIRST_INTERVAL) * t;
    }

    /// <summary>One step back, counted as a rewind of its own (the pause overlay's and the restart dialog's buttons).</summary>
    public void press()
    {
        if (stepBack() is not null) rewinds++;
    }

    /// <summary>Goes back to the moment of the last order before now; null when the attempt is at its very start.</summary>
    public RewindPoint? stepBack()
    {
        if (!allowedNow) return null;
        var recorder = ModeManager.instance!.saveReplay;
        var now = new RewindPoint(recorder.attemptStarts.Count, recorder.events.Length, EventManager.instance!.GameTime);
        var target = RewindTimeline.before(RewindTimeline.points(recorder.events, recorder.attemptStarts), now);
        if (target is not { } point) return null;
        rebuild(point);
        Debug.Log($"Rewound to {point.time} ms" + (point.attempt > 0 ? $" after jump {point.attempt}" : ""));
        return point;
    }

    /// <summary>
    /// Builds the cave again as it stood at <paramref name="point"/> of the current recording: the level's reload, then
    /// the kept orders fed as a playback does while the clock runs straight to that moment. The world then stands
    /// still in normal play, as at a level's start, until the next step.
    /// </summary>
    public static void rebuild(RewindPoint point)
    {
        var modes = ModeManager.instance!;
        var recorder = modes.saveReplay;
        var events = recorder.events;
        var starts = recorder.attemptStarts.ToArray();
        var attemptBegin = point.attempt == 0 ? 0 : starts[point.attempt - 1];
        // The direction held on the keys or pads outlives the reload, so it walks on once the rewind is let go.
        var controls = Controls.instance;
        var wanted = controls?.idle ?? true;
        rebuilding = true;
        try
        {
            // An attempt after a jump comes back as the jump brought it: the machine hands the earlier attempt to the past self.
            TimeMachine.returningInTime = point.attempt > 0;
            TimeMachine.replay = events[..attemptBegin];
            TimeMachine.replayAttemptStarts = starts[..Math.Max(0, point.attempt - 1)];
            TimeMachine.replayLeftInReplayMode = null;
            closeDialogs();
            MapLoader.instance!.rebuildNow();
            modes.mode = ModeManager.EMode.replay;
            // The clock runs as in play, not frozen: a frozen world refuses dynamite.
            Time.timeScale = 1;
            modes.replayMode.feed(events[attemptBegin..point.cut]);
            EventManager.instance!.RunUntil(point.time);
            modes.replayMode.enabled = false;
            modes.replayMode.idle = true;
            modes.mode = ModeManager.EMode.normal;
        }
        finally
        {
            rebuilding = false;
        }
        if (controls is not null) controls.idle = wanted;
        Time.timeScale = 0;
        Player.instance?.GetComponent<PlayerCamera>()?.setCameraToPlayer();
    }

    /// <summary>A death is undone and a pause is over: the restart dialog goes, the pause overlay is put away.</summary>
    private static void closeDialogs()
    {
        if (RestartMenu.instance is { } restart) DestroyImmediate(restart.gameObject);
        if (GameButtonsController.instance?.pauseButtonBig is { activeSelf: true } pause) pause.SetActive(false);
        if (Controls.instance is { } controls) controls._lastButtonTouchTime = float.NegativeInfinity;
    }

    private static bool keyHeld()
    {
        var keys = Dat.keyControls;
        if (keys is null) return false;
        for (var slot = FIRST_SLOT; slot < FIRST_SLOT + SLOTS && slot < keys.Length; slot++)
        {
            var code = keys[slot];
            // A tap inside one frame counts too: the key is down in that frame though no longer held.
            if (code > 0 && code < Controls.AXIS_CODE && (Input.GetKey((KeyCode)code) || Input.GetKeyDown((KeyCode)code))) return true;
        }
        return false;
    }
}
