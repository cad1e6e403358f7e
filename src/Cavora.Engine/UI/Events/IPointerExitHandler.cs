namespace Cavora.Engine;

/// <summary>Told when a pointer leaves it or lifts.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEventData eventData);
}
