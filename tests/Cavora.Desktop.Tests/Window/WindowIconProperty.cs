using System.Runtime.InteropServices;

namespace Cavora.Desktop.Tests.Window;

/// <summary>The icon a window hands the desktop (_NET_WM_ICON), read straight from the X server.</summary>
public static class WindowIconProperty
{
    private const string X11 = "libX11.so.6";
    private static readonly IntPtr AnyPropertyType = IntPtr.Zero;

    [DllImport(X11)]
    private static extern IntPtr XOpenDisplay(string name);

    [DllImport(X11)]
    private static extern int XCloseDisplay(IntPtr display);

    [DllImport(X11)]
    private static extern IntPtr XInternAtom(IntPtr display, string name, bool onlyIfExists);

    [DllImport(X11)]
    private static extern int XGetWindowProperty(IntPtr display, IntPtr window, IntPtr property, IntPtr offset, IntPtr length, bool delete,
        IntPtr requestedType, out IntPtr actualType, out int actualFormat, out IntPtr items, out IntPtr bytesAfter, out IntPtr data);

    [DllImport(X11)]
    private static extern int XFree(IntPtr data);

    /// <summary>The first icon's size and its pixels as 0xAARRGGBB, row by row; null when the window has none.</summary>
    public static (int width, int height, uint[] argb)? Read(string display, string window)
    {
        var x = XOpenDisplay(display);
        if (x == IntPtr.Zero) throw new InvalidOperationException($"cannot open the display {display}");
        try
        {
            var atom = XInternAtom(x, "_NET_WM_ICON", false);
            var status = XGetWindowProperty(x, (IntPtr)long.Parse(window, System.Globalization.CultureInfo.InvariantCulture), atom, 0, int.MaxValue / 4, false,
                AnyPropertyType, out _, out var format, out var items, out _, out var data);
            if (status != 0 || data == IntPtr.Zero) return null;
            try
            {
                // Format 32 comes back as C longs, one per value: the width, the height, then the pixels.
                var values = new long[(int)items];
                Marshal.Copy(data, values, 0, values.Length);
                if (format != 32 || values.Length < 2) return null;
                int width = (int)values[0], height = (int)values[1];
                return (width, height, values.Skip(2).Take(width * height).Select(v => (uint)v).ToArray());
            }
            finally
            {
                XFree(data);
            }
        }
        finally
        {
            XCloseDisplay(x);
        }
    }
}
