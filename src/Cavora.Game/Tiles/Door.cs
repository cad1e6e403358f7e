/*
 * The exit tile, reachable through a static instance set in Awake. It refuses every move until
 * open() sets isOpen, and after that accepts only an element of type player, whose step finishes
 * the level.
 */
using Cavora.Engine;
using vantrel.Utils;

namespace Cavora;

/// <summary>The exit. Open from the start unless the map has a key; only the live player may go through.</summary>
public sealed class Door : Tile
{
    public static Door? instance;

    private static AnimatorController? doorAnimator;

    public bool isOpen;
    public Animator animator = null!;

    protected override void Awake()
    {
        base.Awake();
        instance = this;
        animator = AddComponent<Animator>();
        animator.runtimeAnimatorController = doorAnimator ??= Resources.Load<AnimatorController>("Animators/Door1");
        enemyCanMove = false;
    }

    protected override void OnDestroy()
    {
        // Cleared only if it still points here, so a door that registered later is not lost when
        // this one goes.
        if (instance == this) instance = null;
    }

    public void open()
    {
        animator.SetBool("open", true);
        isOpen = true;
    }

    public override bool tryMoveHere(CanMoveElement movingElement, EDirection direction)
    {
        if (movingElement.type != EElement.player || !isOpen) return false;
        // Runs before the base class handles the step.
        Player.instance!.finish();
        return base.tryMoveHere(movingElement, direction);
    }
}
