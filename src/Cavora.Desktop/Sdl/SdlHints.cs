using System.Runtime.InteropServices;
using Cavora.Engine;

namespace Cavora.Desktop.Sdl;

/// <summary>
/// Settings handed to SDL itself. They must go through SDL: the runtime's own environment is not the one native
/// code reads, so setting a variable from here would not reach it.
/// </summary>
public static class SdlHints
{
    [DllImport(SdlLibrary.Name, CallingConvention = CallingConvention.Cdecl)]
    private static extern int SDL_SetHint([MarshalAs(UnmanagedType.LPUTF8Str)] string name, [MarshalAs(UnmanagedType.LPUTF8Str)] string value);

    /// <summary>Real touches come as touches only: SDL must not also turn them into mouse clicks.</summary>
    public static void KeepTouchesApartFromTheMouse()
    {
        try
        {
            SdlLibrary.EnsureResolvable();
            SDL_SetHint("SDL_TOUCH_MOUSE_EVENTS", "0");
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            Debug.LogWarning($"Touches may also move the mouse: {e.Message}");
        }
    }
}
