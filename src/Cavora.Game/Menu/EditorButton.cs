using Cavora.Engine;

namespace Cavora;

/// <summary>The menu's way into the map editor; it counts how often the editor was entered from here.</summary>
public sealed class EditorButton : Behaviour
{
    public const string EDITOR_EVER_ENTERED = "EDITOR_EVER_ENTERED";
    public const string EDITOR_SCREEN = "editor";

    /// <summary>The button shows only once the editor screen is part of the game.</summary>
    protected override void Awake() => gameObject.SetActive(SceneManager.Has(EDITOR_SCREEN));

    public void openEditor()
    {
        PlayerPrefs.SetInt(EDITOR_EVER_ENTERED, PlayerPrefs.GetInt(EDITOR_EVER_ENTERED, 0) + 1);
        SceneManager.LoadScene(EDITOR_SCREEN);
    }
}
