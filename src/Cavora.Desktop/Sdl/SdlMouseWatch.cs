using System.Runtime.InteropServices;
using Cavora.Desktop.Input;
using Cavora.Engine;

namespace Cavora.Desktop.Sdl;

/// <summary>
/// Hears every mouse button event as SDL queues it (MonoGame only offers the buttons' state, which misses a click
/// shorter than a frame). Touch-made mouse events are left out: real touches come through the touch panel.
/// </summary>
public static class SdlMouseWatch
{
    private const uint MouseButtonDown = 0x401;
    private const uint MouseButtonUp = 0x402;
    private const uint TouchMouseId = uint.MaxValue;

    private static MouseButtonEvents? _target;
    private static EventFilter? _filter;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int EventFilter(IntPtr userData, IntPtr sdlEvent);

    [DllImport(SdlLibrary.Name, CallingConvention = CallingConvention.Cdecl)]
    private static extern void SDL_AddEventWatch(EventFilter filter, IntPtr userData);

    /// <summary>Starts recording into <paramref name="target"/>; false (and the buttons are polled) when SDL cannot be reached.</summary>
    public static bool TryStart(MouseButtonEvents target)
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
            Debug.LogWarning($"Mouse buttons are polled once a frame: {e.Message}");
            _target = null;
            return false;
        }
    }

    // SDL_MouseButtonEvent: type, timestamp, windowID, which (4 bytes each), button, state, clicks, padding, x, y.
    private static int OnEvent(IntPtr userData, IntPtr sdlEvent)
    {
        var type = (uint)Marshal.ReadInt32(sdlEvent, 0);
        if (type is not (MouseButtonDown or MouseButtonUp)) return 1;
        if ((uint)Marshal.ReadInt32(sdlEvent, 12) == TouchMouseId) return 1;
        var button = Marshal.ReadByte(sdlEvent, 16) switch
        {
            1 => 0,
            3 => 1,
            2 => 2,
            4 => 3,
            5 => 4,
            _ => -1,
        };
        if (button >= 0)
            _target?.Record(new MouseButtonEvent(button, type == MouseButtonDown, Marshal.ReadInt32(sdlEvent, 20), Marshal.ReadInt32(sdlEvent, 24)));
        return 1;
    }
}
