using System.Runtime.InteropServices;

namespace Cavora.Desktop.Sdl;

/// <summary>How dense the pixels of the window's monitor are, as SDL measures it from the monitor's physical size.</summary>
public static class SdlDisplay
{
    [DllImport(SdlLibrary.Name, CallingConvention = CallingConvention.Cdecl)]
    private static extern int SDL_GetWindowDisplayIndex(IntPtr window);

    [DllImport(SdlLibrary.Name, CallingConvention = CallingConvention.Cdecl)]
    private static extern int SDL_GetDisplayDPI(int displayIndex, out float diagonal, out float horizontal, out float vertical);

    /// <summary>The monitor's dots per inch across its diagonal; false when SDL cannot tell.</summary>
    public static bool TryGetDpi(IntPtr window, out float dpi)
    {
        dpi = 0;
        try
        {
            SdlLibrary.EnsureResolvable();
            var display = SDL_GetWindowDisplayIndex(window);
            if (display < 0 || SDL_GetDisplayDPI(display, out var diagonal, out _, out _) != 0) return false;
            dpi = diagonal;
            return dpi > 0 && float.IsFinite(dpi);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }
}
