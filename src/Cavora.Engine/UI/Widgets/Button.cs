namespace Cavora.Engine;

/// <summary>Calls <see cref="onClick"/> when a finger goes down and lifts on it while it is usable.</summary>
public class Button : Selectable, IPointerClickHandler
{
    public UIEvent onClick { get; } = new();

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.button == PointerEventData.InputButton.Left && IsInteractable()) onClick.Invoke();
    }
}
