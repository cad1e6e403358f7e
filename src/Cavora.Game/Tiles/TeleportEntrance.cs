using Cavora.Engine;
using vantrel.EventManager;
using vantrel.Utils;

namespace Cavora;

/// <summary>
/// A teleport. A player who steps in is gone for a moment, comes out on the exit with the same number and can
/// move on a moment later; the exit stays blocked to everyone else for the whole trip.
/// </summary>
public sealed class TeleportEntrance : Tile
{
    /// <summary>How long the player is away, and how long he then stands on the exit before moving on (ms).</summary>
    public const int TELEPORT_TIME = 750;

    private static Sprite? spriteTeleport;
    private static Material? materialTeleport;
    private static AnimatorController? swirlTeleport;

    public int connection;
    public TeleportExit? teleportExit;
    public PlayerBase? teleportingPlayer;

    protected override void Awake()
    {
        base.Awake();
        enemyCanMove = false;
        spriteRenderer.sprite = spriteTeleport ??= Resources.Load<Sprite>("Sprites/Elements/Teleports/teleport");
        TeleportGlow.addTo(this, materialTeleport ??= Resources.Load<Material>("ShadersMaterials/Teleport/teleport"),
            swirlTeleport ??= Resources.Load<AnimatorController>("Animators/Teleport"));
    }

    /// <summary>Only a player, and only when the exit is there, empty and not expecting someone else.</summary>
    public override bool tryMoveHere(CanMoveElement movingElement, EDirection direction)
    {
        if (!Util.isGroup(movingElement.group, EElementGroup.player)) return false;
        if (teleportExit is null || teleportExit.hasElement || teleportExit.blocked) return false;
        teleportingPlayer = (PlayerBase)movingElement;
        takeTeleport();
        teleportExit.blocked = true;
        return true;
    }

    /// <summary>Scheduled before the player's own step, so at its end the controls are already held.</summary>
    public void takeTeleport() => EventManager.instance!.AddEvent(teleportingPlayer!.movementTime, enterTeleport);

    /// <summary>The player stands on the entrance and fades away.</summary>
    public void enterTeleport()
    {
        if (teleportingPlayer is Player live) live.playerControl.blockMovement = true;
        teleportingPlayer!.setTrigger("teleport");
        Sounds.playSound(Sounds.ESound.teleportEnter, 1);
        EventManager.instance!.AddEvent(TELEPORT_TIME, exitTeleport);
    }

    /// <summary>The player appears on the exit; neither tile tells its neighbours.</summary>
    public void exitTeleport()
    {
        var exit = teleportExit!;
        var player = teleportingPlayer!;
        element = null;
        // A player killed on the way (a blast beside the entrance) does not come out again.
        if (!Exists(player))
        {
            exit.blocked = false;
            return;
        }
        player.tile = exit;
        exit.element = player;
        player.transform.SetParent(exit.transform, false);
        player.transform.localPosition = new Vector3(0, 0, -1);
        Sounds.playSound(Sounds.ESound.teleportExit, 1);
        player.setTrigger("teleportExit");
        EventManager.instance!.AddEvent(TELEPORT_TIME, endTeleport);
    }

    /// <summary>The player may move on, and the exit is free for the next trip.</summary>
    public void endTeleport()
    {
        if (teleportingPlayer is PastPlayer past) past.tryMove();
        else if (teleportingPlayer is Player live)
        {
            live.playerControl.blockMovement = false;
            live.playerControl.tryMove();
        }
        teleportExit!.blocked = false;
    }
}
