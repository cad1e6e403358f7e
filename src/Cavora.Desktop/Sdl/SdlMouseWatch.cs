using System.Runtime.InteropServices;
using Cavora.Desktop.Input;
using Cavora.Engine;

namespace Cavora.Desktop.Sdl;

/// <summary>
/// Hears every mouse move and button event as SDL queues it. MonoGame only offers a polled state, which misses a
/// click shorter than a frame and, while a button is held, keeps the position where the press began, so a drag
/// would be seen only when it ends. Touch-made mouse events are left out: real touches come through the touch panel.
/// </summary>
public static class SdlMouseWatch
{
    private const uint MouseMotion = 0x400;
    private const uint MouseButtonDown = 0x401;
    private const uint MouseButtonUp = 0x402;
    private const uint TouchMouseId = uint.MaxValue;

    private static MouseEvents? _target;
    private static EventFilter? _filter;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int EventFilter(IntPtr userData, IntPtr sdlEvent);

    [DllImport(SdlLibrary.Name, CallingConvention = CallingConvention.Cdecl)]
    private static extern void SDL_AddEventWatch(EventFilter filter, IntPtr userData);

    /// <summary>Starts recording into <paramref name="target"/>; false (and the mouse is polled) when SDL cannot be reached.</summary>
    public static bool TryStart(MouseEvents target)
    {
        try
        {
            SdlLibrary.EnsureResolvable();
            _target = target;
            _filter = OnEvent;
            SDL_AddEventWatch(_filter, IntPtr.Zero);
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or InvalidOperationException)
        {
            Debug.LogWarning($"The mouse is polled once a frame: {e.Message}");
            _target = null;
            return false;
        }
    }

    // SDL_MouseMotionEvent and SDL_MouseButtonEvent both begin type, timestamp, windowID, which (4 bytes each) and
    // keep x and y at bytes 20 and 24; a button event has its button at byte 16.
    private static int OnEvent(IntPtr userData, IntPtr sdlEvent)
    {
        var type = (uint)Marshal.ReadInt32(sdlEvent, 0);
        if (type is not (MouseMotion or MouseButtonDown or MouseButtonUp)) return 1;
        if ((uint)Marshal.ReadInt32(sdlEvent, 12) == TouchMouseId) return 1;
        var x = Marshal.ReadInt32(sdlEvent, 20);
        var y = Marshal.ReadInt32(sdlEvent, 24);
        if (type == MouseMotion)
        {
            _target?.Record(MouseEvent.Moved(x, y));
            return 1;
        }
        var button = Marshal.ReadByte(sdlEvent, 16) switch
        {
            1 => 0,
            3 => 1,
            2 => 2,
            4 => 3,
            5 => 4,
            _ => -1,
        };
        if (button >= 0) _target?.Record(type == MouseButtonDown ? MouseEvent.Pressed(button, x, y) : MouseEvent.Released(button, x, y));
        return 1;
    }
}
