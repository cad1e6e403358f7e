namespace Cavora.Engine;

/// <summary>Told each frame a finger dragging it moves; a handler of this is what a drag goes to.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEventData eventData);
}
