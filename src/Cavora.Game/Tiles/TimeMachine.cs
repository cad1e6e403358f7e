using Cavora.Engine;
using vantrel.EventManager;
using vantrel.Utils;

namespace Cavora;

/// <summary>
/// Sends the live player back to the start of the level. The level is built again from the same seed and clock,
/// the player now begins on the machine, and its past self walks the earlier attempt from the usual start tile
/// until it steps into the machine and vanishes. A machine works once per attempt.
/// </summary>
public sealed class TimeMachine : Tile
{
    public const string SPRITE_ON = "Sprites/World/TimeMachine/timeMachineOn";
    public const string SPRITE_OFF = "Sprites/World/TimeMachine/timeMachineOff";
    public const string MATERIAL_ON = "ShadersMaterials/TimeMachine/TimeMachineOn";
    public const string MATERIAL_OFF = "ShadersMaterials/TimeMachine/TimeMachineOff";

    /// <summary>A jump is under way: set when the player leaves through a machine, cleared by the reloaded one.</summary>
    public static bool returningInTime;

    /// <summary>The recording of the attempt that entered the machine, for the past player to walk again.</summary>
    public static string replay = "";

    /// <summary>Where the jumped attempts inside <see cref="replay"/> begin, for a rewind of the new attempt.</summary>
    public static int[] replayAttemptStarts = [];

    /// <summary>What a playback had still to play when its player entered the machine; it goes on after the jump.</summary>
    public static string? replayLeftInReplayMode;

    private static Sprite? spriteOn;
    private static Sprite? spriteOff;
    private static Material? materialOn;
    private static Material? materialOff;

    public bool isUsed;

    /// <summary>The past player's object once it has walked into this machine.</summary>
    public GameObject? pastPlayer;

    /// <summary>A machine of a reloaded level is the one the player came back through; it brings him out.</summary>
    public override void inicialize(Point pos, EMapTile type)
    {
        base.inicialize(pos, type);
        enemyCanMove = false;
        if (returningInTime)
        {
            isUsed = true;
            returningInTime = false;
            EventManager.instance!.AddEvent(0, initWithBackFuture);
        }
        else
        {
            replayLeftInReplayMode = null;
        }
        setLook();
    }

    public override bool tryMoveHere(CanMoveElement movingElement, EDirection direction)
    {
        if (!Util.isGroup(movingElement.group, EElementGroup.player) || !base.tryMoveHere(movingElement, direction)) return false;
        enterMachine((PlayerBase)movingElement);
        return true;
    }

    public void enterMachine(PlayerBase player)
    {
        if (player is PastPlayer)
        {
            pastPlayer = player.gameObject;
            EventManager.instance!.AddEvent(player.movementTime, destroyPastPlayer);
            return;
        }
        if (isUsed || player is not Player live) return;
        var modes = ModeManager.instance!;
        if (modes.mode == ModeManager.EMode.replay) replayLeftInReplayMode = modes.replayMode.getReplayLeft();
        live.playerControl.blockMovement = true;
        Sounds.playSound(Sounds.ESound.timeBack, 1);
        EventManager.instance!.AddEvent(player.movementTime, backInTime2);
    }

    /// <summary>The player has arrived in the machine: the level starts again with the attempt carried across.</summary>
    public void backInTime2()
    {
        returningInTime = true;
        var recorder = ModeManager.instance!.saveReplay;
        replay = recorder.events;
        replayAttemptStarts = recorder.attemptStarts.ToArray();
        MapLoader.instance!.restart();
    }

    /// <summary>Game time 0 of the jumped attempt: the player comes out of the machine and its past self appears.</summary>
    public void initWithBackFuture()
    {
        var player = Player.instance;
        if (player is null) return;
        var start = player.tile!;
        start.element = null;
        player.tile = this;
        player.transform.SetParent(transform, false);
        player.transform.localPosition = new Vector3(0, 0, -1);
        player.GetComponent<PlayerCamera>()?.setCameraToPlayer();
        element = player;
        createPastPlayer(start);
        var modes = ModeManager.instance!;
        modes.saveReplay.addEvents(replay);
        modes.saveReplay.beginJumpedAttempt(replayAttemptStarts);
        if (!string.IsNullOrEmpty(replayLeftInReplayMode)) modes.enableReplayMode(replayLeftInReplayMode);
    }

    public void createPastPlayer(Tile playerStartTile)
    {
        var past = (PastPlayer?)ElementInterface.createElement(playerStartTile, EElement.pastPlayer);
        past?.init(replay);
    }

    public void destroyPastPlayer()
    {
        if (pastPlayer is null || !pastPlayer.IsAlive) return;
        if (element is not null && element.gameObject == pastPlayer) element = null;
        DestroyImmediate(pastPlayer);
        pastPlayer = null;
    }

    private void setLook()
    {
        spriteRenderer.sprite = isUsed ? spriteOff ??= Resources.Load<Sprite>(SPRITE_OFF) : spriteOn ??= Resources.Load<Sprite>(SPRITE_ON);
        if (!isUsed)
        {
            // A fresh machine shimmers like a teleport.
            TeleportGlow.addTo(this, materialOn ??= Resources.Load<Material>(MATERIAL_ON));
            return;
        }
        materialOff ??= Resources.Load<Material>(MATERIAL_OFF);
        if (materialOff is not null) spriteRenderer.sharedMaterial = materialOff;
    }
}
