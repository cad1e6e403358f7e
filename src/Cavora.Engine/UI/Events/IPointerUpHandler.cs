namespace Cavora.Engine;

/// <summary>Told when the finger that went down on it lifts, wherever it is then.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData eventData);
}
