namespace Cavora.Engine;

/// <summary>Told when a finger goes down on it (or on a graphic below it that nothing nearer handles).</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData eventData);
}
