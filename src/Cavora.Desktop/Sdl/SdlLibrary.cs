using System.Reflection;
using System.Runtime.InteropServices;

namespace Cavora.Desktop.Sdl;

/// <summary>
/// The SDL that MonoGame ships beside the game, for the few things MonoGame does not pass on. Each system names the
/// file differently; it is the copy MonoGame already loaded, so both talk to the same SDL.
/// </summary>
public static class SdlLibrary
{
    public const string Name = "SDL2";

    private static readonly object Gate = new();
    private static bool _resolverSet;

    /// <summary>Teaches the runtime where "SDL2" is; once is enough for every import of this assembly.</summary>
    public static void EnsureResolvable()
    {
        lock (Gate)
        {
            if (_resolverSet) return;
            _resolverSet = true;
            NativeLibrary.SetDllImportResolver(typeof(SdlLibrary).Assembly, Resolve);
        }
    }

    private static IntPtr Resolve(string name, Assembly assembly, DllImportSearchPath? path)
    {
        if (name != Name) return IntPtr.Zero;
        var file = OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";
        return NativeLibrary.TryLoad(file, assembly, path, out var handle) ? handle : IntPtr.Zero;
    }
}
