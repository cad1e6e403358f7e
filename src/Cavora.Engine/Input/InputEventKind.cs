/*
 * Tags each queued InputEvent so that its reader knows which of the shared fields carry data.
 */
namespace Cavora.Engine;

internal enum InputEventKind
{
    KeyDown,
    KeyUp,
    GamepadButtonDown,
    GamepadButtonUp,
    Text,
    PointerDown,
    PointerMove,
    PointerUp,
    PointerCancel,
    MouseMove,
    MouseWheel,
    Axis,
    GamepadConnected,
    GamepadDisconnected,
    ReleaseAll,
}
