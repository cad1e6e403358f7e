using Cavora.Engine;

namespace Cavora;

/// <summary>One on-screen direction pad. The colour is what each of its buttons shows while not pressed.</summary>
public sealed class Pad : Behaviour
{
    public static readonly Color TRANSPARENCY_COLOR = new(1, 1, 1, 0.35f);
    public static readonly Color NORMAL_COLOR = new(1, 1, 1, 0.5f);

    public Color normalColor = NORMAL_COLOR;

    public bool visible => gameObject.activeSelf;

    public void setTransparencyColor() => normalColor = TRANSPARENCY_COLOR;

    public void setNormalColor() => normalColor = NORMAL_COLOR;

    public void show() => gameObject.SetActive(true);

    public void hide() => gameObject.SetActive(false);
}
