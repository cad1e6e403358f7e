using Cavora.Engine;

namespace Cavora;

/// <summary>
/// One arrow of a pad: a finger (or the mouse) going down on it calls its down handler, lifting calls its up
/// handler, and the arrow shows its pressed picture meanwhile.
/// </summary>
public sealed class PadButton : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public Action? down;
    public Action? up;
    public Image? image;
    public Sprite? normalSprite;
    public Sprite? pressedSprite;
    private int _fingers;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (_fingers++ == 0) showPressed(true);
        down?.Invoke();
    }

    public void OnPointerUp(PointerEventData eventData) => release();

    private void release()
    {
        if (_fingers == 0) return;
        if (--_fingers == 0) showPressed(false);
        up?.Invoke();
    }

    /// <summary>A pad hidden under a held finger forgets the press; the controls are told the finger lifted.</summary>
    protected override void OnDisable()
    {
        while (_fingers > 0) release();
    }

    private void showPressed(bool pressed)
    {
        if (image is not null) image.sprite = pressed ? pressedSprite : normalSprite;
    }
}
