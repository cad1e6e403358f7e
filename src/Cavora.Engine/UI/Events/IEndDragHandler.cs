namespace Cavora.Engine;

/// <summary>Told when the finger dragging it lifts.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEventData eventData);
}
