namespace Cavora.Engine;

/// <summary>Told when the event system makes it stop being the selected object.</summary>
public interface IDeselectHandler
{
    void OnDeselect();
}
