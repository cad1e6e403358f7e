using Cavora.Engine;

namespace Cavora;

/// <summary>One on-screen direction pad. The colour is what each of its buttons shows while not pressed.</summary>
public sealed class Pad : Behaviour
{
    public static readonly Color TRANSPARENCY_COLOR = new(1, 1, 1, 0.35f);
    public static readonly Color NORMAL_COLOR = new(1, 1, 1, 0.5f);

    /// <summary>The direction buttons of this pad, set when the screen is authored.</summary>
    public Button[] buttons = [];

    public Color normalColor = NORMAL_COLOR;

    public bool visible => gameObject.activeSelf;

    public void setTransparencyColor() => setColor(TRANSPARENCY_COLOR);

    public void setNormalColor() => setColor(NORMAL_COLOR);

    public void show() => gameObject.SetActive(true);

    public void hide() => gameObject.SetActive(false);

    /// <summary>Only the normal state's tint changes; pressed and the rest stay as authored.</summary>
    private void setColor(Color color)
    {
        normalColor = color;
        foreach (var button in buttons)
        {
            var colors = button.colors;
            colors.normalColor = color;
            button.colors = colors;
        }
    }
}
