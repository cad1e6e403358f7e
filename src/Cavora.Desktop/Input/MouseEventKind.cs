/*
 * Sorts mouse events so consecutive queued moves merge while presses and releases stay.
 */
namespace Cavora.Desktop.Input;

public enum MouseEventKind
{
    Move,
    Press,
    Release,
}
