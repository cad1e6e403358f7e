using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;

namespace Cavora.Desktop.Sdl;

/// <summary>
/// Where the window stands and which display it is on, read and set through SDL, which MonoGame does not offer.
/// SDL runs the window, so it is always there to ask.
/// </summary>
public static class SdlWindowPlacement
{
    [DllImport(SdlLibrary.Name, CallingConvention = CallingConvention.Cdecl)]
    private static extern int SDL_GetWindowDisplayIndex(IntPtr window);

    [DllImport(SdlLibrary.Name, CallingConvention = CallingConvention.Cdecl)]
    private static extern int SDL_GetDisplayBounds(int displayIndex, out Rectangle bounds);

    [DllImport(SdlLibrary.Name, CallingConvention = CallingConvention.Cdecl)]
    private static extern void SDL_GetWindowPosition(IntPtr window, out int x, out int y);

    [DllImport(SdlLibrary.Name, CallingConvention = CallingConvention.Cdecl)]
    private static extern void SDL_SetWindowPosition(IntPtr window, int x, int y);

    [DllImport(SdlLibrary.Name, CallingConvention = CallingConvention.Cdecl)]
    private static extern void SDL_SetWindowSize(IntPtr window, int width, int height);

    /// <summary>The desktop area of the display the window is on; false when SDL cannot tell.</summary>
    public static bool TryGetDisplayBounds(IntPtr window, out Rectangle bounds)
    {
        SdlLibrary.EnsureResolvable();
        bounds = Rectangle.Empty;
        var display = SDL_GetWindowDisplayIndex(window);
        return display >= 0 && SDL_GetDisplayBounds(display, out bounds) == 0 && bounds.Width > 0 && bounds.Height > 0;
    }

    /// <summary>The window's top-left corner on the desktop.</summary>
    public static Point Position(IntPtr window)
    {
        SdlLibrary.EnsureResolvable();
        SDL_GetWindowPosition(window, out var x, out var y);
        return new Point(x, y);
    }

    public static void MoveTo(IntPtr window, Point at)
    {
        SdlLibrary.EnsureResolvable();
        SDL_SetWindowPosition(window, at.X, at.Y);
    }

    /// <summary>Lays the window over <paramref name="area"/>, as a window: its corner there and its client that size.</summary>
    public static void Cover(IntPtr window, Rectangle area)
    {
        SdlLibrary.EnsureResolvable();
        SDL_SetWindowPosition(window, area.X, area.Y);
        SDL_SetWindowSize(window, area.Width, area.Height);
    }
}
