using System.Runtime.InteropServices;
using Cavora.Engine;

namespace Cavora.Desktop.Sdl;

/// <summary>
/// SDL's offscreen video driver (for machines without a display) draws into an EGL pbuffer made once, at the size
/// MonoGame first creates its window with, and never resized. Here a pbuffer of the window's size takes its place,
/// current with the same GL context, so every frame, the first included, is whole.
/// </summary>
public static class OffscreenSurface
{
    private const string Egl = "libEGL.so.1";
    private const int EGL_CONFIG_ID = 0x3028;
    private const int EGL_HEIGHT = 0x3056;
    private const int EGL_WIDTH = 0x3057;
    private const int EGL_NONE = 0x3038;

    private static IntPtr _own;
    private static (int width, int height) _refused;

    [DllImport(SdlLibrary.Name, CallingConvention = CallingConvention.Cdecl)]
    private static extern IntPtr SDL_GetCurrentVideoDriver();

    [DllImport(Egl)]
    private static extern IntPtr eglGetCurrentContext();

    [DllImport(Egl)]
    private static extern uint eglQueryContext(IntPtr display, IntPtr context, int attribute, out int value);

    [DllImport(Egl)]
    private static extern uint eglChooseConfig(IntPtr display, int[] attributes, IntPtr[] configs, int size, out int count);

    [DllImport(Egl)]
    private static extern IntPtr eglCreatePbufferSurface(IntPtr display, IntPtr config, int[] attributes);

    [DllImport(Egl)]
    private static extern uint eglMakeCurrent(IntPtr display, IntPtr draw, IntPtr read, IntPtr context);

    [DllImport(Egl)]
    private static extern uint eglDestroySurface(IntPtr display, IntPtr surface);

    /// <summary>Whether SDL draws with its offscreen driver.</summary>
    public static bool InUse()
    {
        SdlLibrary.EnsureResolvable();
        return Marshal.PtrToStringUTF8(SDL_GetCurrentVideoDriver()) == "offscreen";
    }

    /// <summary>Makes the surface GL draws on <paramref name="width"/> by <paramref name="height"/>, unless it is already.</summary>
    public static void Fit(int width, int height)
    {
        var (display, surface) = GlDrawable.CurrentEglSurface();
        if (surface == IntPtr.Zero || !GlDrawable.TryGetEglSize(display, surface, out var w, out var h) || (w, h) == (width, height) || _refused == (width, height)) return;
        var context = eglGetCurrentContext();
        var configs = new IntPtr[1];
        if (eglQueryContext(display, context, EGL_CONFIG_ID, out var id) == 0
            || eglChooseConfig(display, [EGL_CONFIG_ID, id, EGL_NONE], configs, 1, out var found) == 0 || found < 1)
        {
            Refuse(width, height, $"The offscreen surface keeps its size {w}x{h}: its GL configuration cannot be read");
            return;
        }
        var pbuffer = eglCreatePbufferSurface(display, configs[0], [EGL_WIDTH, width, EGL_HEIGHT, height, EGL_NONE]);
        if (pbuffer == IntPtr.Zero || eglMakeCurrent(display, pbuffer, pbuffer, context) == 0)
        {
            if (pbuffer != IntPtr.Zero) eglDestroySurface(display, pbuffer);
            Refuse(width, height, $"The offscreen surface keeps its size {w}x{h}: no {width}x{height} surface can be made");
            return;
        }
        if (_own != IntPtr.Zero) eglDestroySurface(display, _own);
        _own = pbuffer;
    }

    /// <summary>Said once for a size, not every frame.</summary>
    private static void Refuse(int width, int height, string why)
    {
        _refused = (width, height);
        Debug.LogWarning(why);
    }
}
