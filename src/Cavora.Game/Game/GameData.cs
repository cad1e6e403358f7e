using Cavora.Engine;

namespace Cavora;

/// <summary>The "game" screen's holder of shared visuals that the elements use.</summary>
public sealed class GameData : Behaviour
{
    public static GameData? instance;

    public AnimatorController? playerAnimator;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }
}
