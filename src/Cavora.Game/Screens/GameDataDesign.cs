using Cavora.Engine;

namespace Cavora;

/// <summary>The "game" screen's <see cref="GameData"/> with the animations of the player and the spiders.</summary>
public static class GameDataDesign
{
    public static GameData build()
    {
        var data = new GameObject("GameData").AddComponent<GameData>();
        data.playerAnimator = Resources.Load<AnimatorController>("Animators/Player");
        data.enemy1Animator = Resources.Load<AnimatorController>("Animators/Enemy1");
        data.enemy2Animator = Resources.Load<AnimatorController>("Animators/Enemy2");
        return data;
    }
}
