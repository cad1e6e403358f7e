/*
 * Pairs template paths with the methods that build their objects, and is run from
 * GameScreen.Register, next to the scene's own registration. The dialogs bring their own builders,
 * while the two dynamite effects are put together here by picture.
 */
using Cavora.Engine;

namespace Cavora;

/// <summary>The object templates of the "game" screen: the restart dialog and what the elements copy into the cave.</summary>
public static class GameTemplates
{
    public const string DynamiteBlack = "Prefabs/Game/DynamiteBlack";
    public const string DynamiteParticles = "Prefabs/Game/DynamiteParticles";

    public static void Register()
    {
        Templates.Register(RestartMenuTemplate.PATH, RestartMenuTemplate.build);
        Templates.Register(FinishBanner.PATH, FinishBannerTemplate.build);
        Templates.Register(GameHackKeyboard.TEMPLATE, GameHackKeyboardTemplate.build);
        // MenuScreen.Register makes this same call, so it must stand being run once for each
        // screen.
        SettingsMenuTemplate.Register();
        NoticeDesign.Register();
        Templates.Register(DynamiteBlack, static () => picture("black", "Sprites/Elements/Dynamite/effects/black"));
        Templates.Register(DynamiteParticles, static () =>
        {
            // The renderer starts out with the single sprite sparks_0; the controller for the
            // Animator is loaded separately.
            var particles = picture("particles", "Sprites/Elements/Dynamite/effects/sparks_0");
            particles.AddComponent<Animator>().runtimeAnimatorController = Resources.Load<AnimatorController>("Animators/DynamiteParticles");
            return particles;
        });
    }

    /// <summary>
    /// Makes a new object on each call, with the sprite as its only added component; name labels
    /// the object and plays no part in the template's path.
    /// </summary>
    private static GameObject picture(string name, string spritePath)
    {
        var go = new GameObject(name);
        go.AddComponent<SpriteRenderer>().sprite = Resources.Load<Sprite>(spritePath);
        return go;
    }
}
