using Cavora.Engine;

namespace Cavora;

/// <summary>The packaged "Prefabs/Game/GameHackKeyboard": a keyboard button under the diamond counter, clear of the pads.</summary>
public static class GameHackKeyboardTemplate
{
    public static GameObject build()
    {
        var canvas = ScreenWidgets.canvas("GameHackKeyboard", 50);
        canvas.gameObject.SetActive(false);
        var keyboard = canvas.gameObject.AddComponent<GameHackKeyboard>();
        ScreenWidgets.iconButton(canvas, "KeyboardButton", "keyboard", 24, 96, new Vector2(0, 0)).onClick.AddListener(keyboard.buttonOpenKeyboard);
        canvas.gameObject.SetActive(true);
        return canvas.gameObject;
    }
}
