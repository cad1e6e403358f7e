using Cavora.Engine;
using vantrel.Utils;

namespace Cavora;

/// <summary>Where a teleport puts the player down. Nothing walks onto it but a player, and only while it is free.</summary>
public sealed class TeleportExit : Tile
{
    private static Sprite? spriteTeleportExit;
    private static Material? materialTeleportExit;
    private static AnimatorController? swirlTeleportExit;

    public int connection;

    /// <summary>A player is on the way here or has just come out.</summary>
    public bool blocked;

    protected override void Awake()
    {
        base.Awake();
        enemyCanMove = false;
        spriteRenderer.sprite = spriteTeleportExit ??= Resources.Load<Sprite>("Sprites/Elements/Teleports/teleportExit");
        TeleportGlow.addTo(this, materialTeleportExit ??= Resources.Load<Material>("ShadersMaterials/Teleport/teleportExit"),
            swirlTeleportExit ??= Resources.Load<AnimatorController>("Animators/TeleportExit"));
    }

    public override bool tryMoveHere(CanMoveElement movingElement, EDirection direction) =>
        Util.isGroup(movingElement.group, EElementGroup.player) && !blocked && !hasElement;
}
