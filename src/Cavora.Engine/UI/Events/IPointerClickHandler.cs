namespace Cavora.Engine;

/// <summary>Told when a finger goes down and lifts on it without dragging in between.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData eventData);
}
