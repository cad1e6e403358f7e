using System.Runtime.InteropServices;

namespace Cavora.Desktop.Sdl;

/// <summary>
/// The size of the surface GL really draws on: the current EGL surface's, or under GLX the X server's size of the
/// window being drawn. SDL's own idea of the window's size can be wrong: asked for full screen where no window
/// manager answers, it takes the display's size.
/// </summary>
public static class GlDrawable
{
    private const string Egl = "libEGL.so.1";
    private const string Glx = "libGL.so.1";
    private const string X11 = "libX11.so.6";
    private const int EGL_DRAW = 0x3059;
    private const int EGL_HEIGHT = 0x3056;
    private const int EGL_WIDTH = 0x3057;

    private static bool _eglMissing;
    private static bool _glxMissing;

    [DllImport(Egl)]
    private static extern IntPtr eglGetCurrentDisplay();

    [DllImport(Egl)]
    private static extern IntPtr eglGetCurrentSurface(int readDraw);

    [DllImport(Egl)]
    private static extern uint eglQuerySurface(IntPtr display, IntPtr surface, int attribute, out int value);

    [DllImport(Glx)]
    private static extern IntPtr glXGetCurrentDisplay();

    [DllImport(Glx)]
    private static extern IntPtr glXGetCurrentDrawable();

    [DllImport(X11)]
    private static extern int XGetGeometry(IntPtr display, IntPtr drawable, out IntPtr root, out int x, out int y,
        out uint width, out uint height, out uint border, out uint depth);

    /// <summary>The current drawable's size in pixels; false where neither EGL nor GLX draws (or on other systems).</summary>
    public static bool TryGetSize(out int width, out int height) => TryEgl(out width, out height) || TryGlx(out width, out height);

    /// <summary>The current EGL surface and its display, or zeros when EGL does not draw here.</summary>
    public static (IntPtr display, IntPtr surface) CurrentEglSurface()
    {
        if (_eglMissing) return (IntPtr.Zero, IntPtr.Zero);
        try
        {
            return (eglGetCurrentDisplay(), eglGetCurrentSurface(EGL_DRAW));
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            _eglMissing = true;
            return (IntPtr.Zero, IntPtr.Zero);
        }
    }

    public static bool TryGetEglSize(IntPtr display, IntPtr surface, out int width, out int height)
    {
        height = 0;
        return eglQuerySurface(display, surface, EGL_WIDTH, out width) != 0 && eglQuerySurface(display, surface, EGL_HEIGHT, out height) != 0;
    }

    private static bool TryEgl(out int width, out int height)
    {
        width = height = 0;
        var (display, surface) = CurrentEglSurface();
        return surface != IntPtr.Zero && TryGetEglSize(display, surface, out width, out height);
    }

    private static bool TryGlx(out int width, out int height)
    {
        width = height = 0;
        if (_glxMissing) return false;
        try
        {
            var display = glXGetCurrentDisplay();
            var drawable = glXGetCurrentDrawable();
            // SDL makes its context current on the X window itself, so the drawable is a window the server can measure.
            if (display == IntPtr.Zero || drawable == IntPtr.Zero) return false;
            if (XGetGeometry(display, drawable, out _, out _, out _, out var w, out var h, out _, out _) == 0) return false;
            (width, height) = ((int)w, (int)h);
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            _glxMissing = true;
            return false;
        }
    }
}
