using System.Runtime.InteropServices;
using StbImageSharp;

namespace Cavora.Desktop.Sdl;

/// <summary>
/// The game's icon on its window, for the task bar, the window switcher and the title bar. The picture is the
/// packages' own icon, carried inside the game so that a run from anywhere shows it.
/// </summary>
public static class SdlWindowIcon
{
    public const string ResourceName = "cavora-icon.png";

    // SDL_PIXELFORMAT_ABGR8888: red, green, blue, alpha bytes in memory order on little-endian machines.
    private const uint RgbaBytes = 0x16762004;

    [DllImport(SdlLibrary.Name, CallingConvention = CallingConvention.Cdecl)]
    private static extern IntPtr SDL_CreateRGBSurfaceWithFormatFrom(IntPtr pixels, int width, int height, int depth, int pitch, uint format);

    [DllImport(SdlLibrary.Name, CallingConvention = CallingConvention.Cdecl)]
    private static extern void SDL_SetWindowIcon(IntPtr window, IntPtr surface);

    [DllImport(SdlLibrary.Name, CallingConvention = CallingConvention.Cdecl)]
    private static extern void SDL_FreeSurface(IntPtr surface);

    public static void Show(IntPtr window)
    {
        using var stream = typeof(SdlWindowIcon).Assembly.GetManifestResourceStream(ResourceName)
            ?? throw new InvalidOperationException($"the game carries no {ResourceName}");
        var image = ImageResult.FromStream(stream, ColorComponents.RedGreenBlueAlpha);
        SdlLibrary.EnsureResolvable();
        var pixels = GCHandle.Alloc(image.Data, GCHandleType.Pinned);
        try
        {
            var surface = SDL_CreateRGBSurfaceWithFormatFrom(pixels.AddrOfPinnedObject(), image.Width, image.Height, 32, image.Width * 4, RgbaBytes);
            if (surface == IntPtr.Zero) return;
            // SDL copies the pixels into the window's icon: the surface can go at once.
            SDL_SetWindowIcon(window, surface);
            SDL_FreeSurface(surface);
        }
        finally
        {
            pixels.Free();
        }
    }
}
