using Cavora.Engine;
using vantrel.EventManager;
using vantrel.Utils;

namespace Cavora;

/// <summary>The blast picture, in front of the elements; it removes itself when its animation is back at "idle".</summary>
public sealed class Explosion : Behaviour
{
    private static AnimatorController? explosionAnimator;

    private Animator _animator = null!;

    public static void makeExplosionEffect(Point p)
    {
        // The blasts of a rebuilt past are long over.
        if (Rewind.rebuilding) return;
        var effect = new GameObject("explosion");
        effect.transform.position = new Vector3(p.x, p.y, -2);
        effect.AddComponent<SpriteRenderer>();
        var animator = effect.AddComponent<Animator>();
        animator.runtimeAnimatorController = explosionAnimator ??= Resources.Load<AnimatorController>("Animators/Explosion");
        effect.AddComponent<Explosion>()._animator = animator;
    }

    /// <summary>
    /// The blast of any explosive: it leaves its tile, every open tile of its footprint is hit in order (a hit
    /// explosive blasts to the end before the next tile), then the centre hears of it.
    /// </summary>
    public static void blast(ElementInterface explosive, Tile?[] footprint)
    {
        var centre = explosive.tile!;
        explosive.destroyElement(0);
        foreach (var hit in footprint)
        {
            if (hit is null || hit.type == EMapTile.solid) continue;
            makeExplosionEffect(hit.pos);
            hit.explode();
        }
        makeExplosionEffect(centre.pos);
        Sounds.playSound(Sounds.ESound.explosion, 0.5f);
        EventManager.instance!.AddEvent(0, centre.somethingChange);
    }

    protected override void Update()
    {
        if (_animator.runtimeAnimatorController is null || _animator.GetCurrentAnimatorStateInfo(0).IsName("idle"))
            Destroy(gameObject);
    }
}
