using Cavora.Engine;
using vantrel.EventManager;
using vantrel.Utils;

namespace Cavora;

/// <summary>
/// The live player. Enemies moving into it kill it (except just after it took something), loose things falling
/// onto it are collected or crush it, and walking into the open door finishes the level: the result and the
/// replay are stored and the screen goes back to the menu, or to the editor for an editor's map.
/// </summary>
public sealed class Player : PlayerBase
{
    /// <summary>How long the player shows the door animation before the level ends, in ms of game time.</summary>
    public const int FINISH_WAIT = 2700;

    /// <summary>While a past player still walks, the level speeds up by this every 200 ms, up to 8.</summary>
    public const float FINISH_SPEED_STEP = 0.05f;
    public const int FINISH_SPEED_INTERVAL = 200;
    public const float FINISH_MAX_SPEED = 8;

    /// <summary>Beyond the step itself, enemies are kept off this long after a collection.</summary>
    public const int PROTECTION_MARGIN = 20;

    public static Player? instance;

    public PlayerControl playerControl { get; set; } = null!;

    public override void inicialize()
    {
        instance = this;
        inicialize(EElement.player);
        playerControl = AddComponent<PlayerControl>();
        AddComponent<PlayerCamera>();
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>The door has taken the player: the finish runs and nothing can take the attempt back any more.</summary>
    public bool finishing;

    public override bool tryMoveToThis(CanMoveElement movingElement, EDirection direction) => letInto(movingElement, direction);

    /// <summary>Something changed nearby: try the held direction again, so a way that opens is taken at once.</summary>
    public override void somethingChange() => playerControl.tryMove();

    public bool isInPosition(Point p) => tile is not null && tile.pos == p;

    /// <summary>
    /// The player leaves the grid; its picture, driver and camera stay where it fell, the clock runs on, and the
    /// restart dialog comes up. In the test run the level just ends.
    /// </summary>
    public override void dead()
    {
        if (TestMode.testEnabled)
        {
            Debug.Log(TestMode.deadLine(Util.CURRENT_MAP, Counter.getNumDiamonds()));
            EventManager.instance!.Restart();
            SceneManager.LoadScene("menu");
            return;
        }
        _isDead = true;
        GameButtonsController.instance?.restart();
        Instantiate("Prefabs/Game/RestartMenu");
        playerControl.blockMovement = true;
        instance = null;
        tile?.ClearElement(this);
        DestroyImmediate(movable);
        DestroyImmediate(enemyIA);
        DestroyImmediate(this);
    }

    /// <summary>The door accepts the player: the step onto it is the last one.</summary>
    public void finish()
    {
        finishing = true;
        DestroyImmediate(enemyIA);
        EventManager.instance!.AddEvent(movementTime, finish2);
        Sounds.playSound(Sounds.ESound.door, 1);
    }

    /// <summary>The player stands on the door: it can no longer move or be hurt, and the door animation plays.</summary>
    public void finish2()
    {
        // The glide's last placement, done now: the move's own end is never going to come.
        transform.position = new Vector3(movable.toVector2.x, movable.toVector2.y, transform.position.z);
        DestroyImmediate(movable);
        setTrigger("door");
        if (!TestMode.testEnabled) Instantiate(FinishBanner.PATH)?.GetComponent<FinishBanner>()?.show(Counter.getNumDiamonds(), transform.position);
        if (PastPlayer.instance is null && !TestMode.testEnabled) Time.timeScale = 1;
        EventManager.instance!.AddEvent(FINISH_WAIT, finish3);
    }

    /// <summary>Stores the result and the replay and leaves the level, once a past self has finished its walk.</summary>
    public void finish3()
    {
        if (_isDead) return;
        if (PastPlayer.instance is not null)
        {
            // The level waits for the past self, faster and faster.
            if (Time.timeScale < FINISH_MAX_SPEED) Time.timeScale += FINISH_SPEED_STEP;
            EventManager.instance!.AddEvent(FINISH_SPEED_INTERVAL, finish3);
            return;
        }
        var raised = Util.CURRENT_MAP != -1 && Dat.setMapDiamonds(Util.CURRENT_MAP, Counter.getNumDiamonds(), true);
        if (TestMode.testEnabled) Debug.Log(TestMode.completedLine(Util.CURRENT_MAP, Counter.getNumDiamonds()));
        var recorder = ModeManager.instance!.saveReplay;
        recorder.saveReplay();
        if (Util.CURRENT_MAP != -1) recorder.saveBestReplay(raised);
        EventManager.instance!.Restart();
        SceneManager.LoadScene(Util.CURRENT_MAP == -1 ? "editor" : "menu");
    }
}
