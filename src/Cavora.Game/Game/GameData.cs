using Cavora.Engine;

namespace Cavora;

/// <summary>The "game" screen's holder of shared visuals that the elements use; the screen's design fills it.</summary>
public sealed class GameData : Behaviour
{
    public static GameData? instance;

    public AnimatorController? playerAnimator;
    public AnimatorController? enemy1Animator;
    public AnimatorController? enemy2Animator;

    /// <summary>The plain look of a sprite; a chasing spider goes back to it when it stops following.</summary>
    public Material spritesDefault = new(Material.DefaultStyle, "SpritesDefault");

    /// <summary>A chasing spider on a player's track is drawn tinted red.</summary>
    public Material enemy2FollowMaterial = new("Tint", "Enemy2Follow") { color = new Color(1f, 0.45f, 0.45f, 1f) };

    /// <summary>Grass is drawn with it: the edge style reads the four sides of "_Sides".</summary>
    public Material borderMaterial = new("GrassEdge", "GrassBorder");

    /// <summary>The player's past self walks as a pale blue ghost.</summary>
    public Material pastPlayerMaterial = new("Tint", "PastPlayer") { color = new Color(0.6f, 0.8f, 1f, 0.7f) };

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }
}
