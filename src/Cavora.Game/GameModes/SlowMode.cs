using Cavora.Engine;
using vantrel.EventManager;

namespace Cavora;

/// <summary>
/// The step mode: the world stands still between the player's steps. Each press makes one step, and the driver
/// freezes the world again 1 ms before the step ends; P and L let the world run for 100 or 1000 ms.
/// </summary>
public sealed class SlowMode : Behaviour
{
    public bool pause;
    public bool cantMov;
    public int pauseTime;

    /// <summary>The P that stops a playback switches slow mode on; that same press is not also a timed run.</summary>
    private long _enabledFrame = -1;

    protected override void Start() => enabled = false;

    protected override void OnEnable() => _enabledFrame = Time.frameCount;

    protected override void Update()
    {
        var controls = Controls.instance!;
        if (Time.timeScale == 0)
        {
            controls.slowModeUpdateStatus();
            if (!controls.idle) Time.timeScale = 1;
        }
        if (pause || Time.frameCount == _enabledFrame) return;
        if (Input.GetKeyDown(KeyCode.P))
        {
            pauseTime = 100;
            pauseEvent();
        }
        else if (Input.GetKeyDown(KeyCode.L))
        {
            pauseTime = 1000;
            pauseEvent();
        }
    }

    public void pauseEvent()
    {
        var player = Player.instance;
        if (pause || player is null) return;
        var clock = EventManager.instance!;
        if (player.playerControl.idle)
        {
            pause = true;
            Time.timeScale = 1;
            clock.AddEvent(pauseTime, resumeSlowMode);
            return;
        }
        // Let the step finish first.
        Time.timeScale = 0.1f;
        clock.AddEvent(1, pauseEvent);
    }

    public void resumeSlowMode()
    {
        pause = false;
        Time.timeScale = 0;
        if (Player.instance is not null) EventManager.instance!.AddEvent(0, Player.instance.somethingChange);
    }
}
