using Cavora.Engine;
using vantrel.EventManager;

namespace Cavora;

/// <summary>
/// Lit dynamite set down by a player from the inventory. It shares the player's tile until he steps away, then
/// owns the tile; it blasts after its fuse, where it lands after a fall, or when a blast reaches it.
/// </summary>
public class DynamiteActive : Dynamite
{
    public const int EXPLOIT_TIME = 3000;

    private static AnimatorController? dynamiteAnimator;
    private static AnimatorController? dynamiteBigAnimator;
    private static AudioClip? fuseClip;

    /// <summary>The tile it was set down on, while the player who set it down still stands there.</summary>
    public Tile? activateInTile;
    public PlayerBase? playerWhoPutDynamite;

    public override void inicialize() => inicialize(dynamiteSprite, false);

    public void inicialize(Sprite? sprite, bool isBig)
    {
        group = EElementGroup.normalDrop | EElementGroup.playerCatchIt;
        showDynamite(sprite);
        addChildTemplate(GameTemplates.DynamiteBlack, "black");
        addChildTemplate(GameTemplates.DynamiteParticles, "particles");
        var animator = AddComponent<Animator>();
        animator.runtimeAnimatorController = isBig
            ? dynamiteBigAnimator ??= Resources.Load<AnimatorController>("Animators/DynamiteBig")
            : dynamiteAnimator ??= Resources.Load<AnimatorController>("Animators/Dynamite");
        AddFuseSound();
        var clock = EventManager.instance!;
        clock.AddEvent(EXPLOIT_TIME, explode);
        clock.AddEvent(0, somethingChange);
    }

    /// <summary>Right after creation: down on the player's tile, which stays his until he steps off it.</summary>
    public void startInTile(PlayerBase playerBase)
    {
        tile = playerBase.tile;
        transform.SetParent(tile!.transform, false);
        transform.localPosition = new Vector3(0, 0, -1);
        playerWhoPutDynamite = playerBase;
        activateInTile = playerBase.tile;
        playerBase.listeners.Add(this);
    }

    public override void somethingChange()
    {
        tryAssignToTile();
        checkDrop();
    }

    public void tryAssignToTile()
    {
        if (activateInTile is null || activateInTile.hasElement) return;
        activateInTile.element = this;
        removeListener();
    }

    public override void checkDrop()
    {
        base.checkDrop(false);
        if (moving) removeListener();
    }

    public void removeListener()
    {
        if (activateInTile is not null && Exists(playerWhoPutDynamite)) playerWhoPutDynamite!.listeners.Remove(this);
        activateInTile = null;
    }

    public void AddFuseSound()
    {
        if (!Dat.soundEnabled) return;
        var source = AddComponent<AudioSource>();
        source.clip = fuseClip ??= Resources.Load<AudioClip>("Audio/fuse");
        source.Play();
    }

    /// <summary>A player still standing on it when it blasts dies with it.</summary>
    public override void explode()
    {
        if (deactivate) return;
        removeListener();
        if (tile!.hasElement && tile.element == Player.instance) tile.element!.explode();
        Explosion.blast(this, getExplodeTiles());
    }

    protected override void OnDestroy() => removeListener();

    private void addChildTemplate(string templatePath, string childName)
    {
        if (!Templates.Has(templatePath)) return;
        var child = Templates.Instantiate(templatePath, transform)!;
        child.name = childName;
    }
}
