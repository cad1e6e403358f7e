namespace Cavora.Engine;

/// <summary>Told when the event system makes it the selected object (a field takes the keyboard).</summary>
public interface ISelectHandler
{
    void OnSelect();
}
