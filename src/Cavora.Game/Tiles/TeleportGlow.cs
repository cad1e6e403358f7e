using Cavora.Engine;

namespace Cavora;

/// <summary>
/// The shimmer of a teleport tile: its picture may swirl, and every fifth frame its own parameter block tells the
/// glow how long the app has run, which is all the shader needs to animate.
/// </summary>
public sealed class TeleportGlow : Behaviour
{
    public const int FRAMES_BETWEEN_UPDATES = 5;

    private readonly MaterialPropertyBlock _block = new();
    private SpriteRenderer _renderer = null!;

    /// <summary>Puts the glow on the tile's picture, with the shared material and the swirl when there are some.</summary>
    public static void addTo(Tile tile, Material? material, AnimatorController? swirl = null)
    {
        if (material is not null) tile.spriteRenderer.sharedMaterial = material;
        if (swirl is not null) tile.AddComponent<Animator>().runtimeAnimatorController = swirl;
        tile.AddComponent<TeleportGlow>()._renderer = tile.spriteRenderer;
    }

    protected override void Update()
    {
        if (Time.frameCount % FRAMES_BETWEEN_UPDATES != 0) return;
        _block.SetFloat("_pos", Time.realtimeSinceStartup);
        _renderer.SetPropertyBlock(_block);
    }
}
