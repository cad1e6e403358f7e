/*
 * Moves text between managed strings and the desktop's clipboard through SDL. The constructor sets
 * up library lookup before the first native call; imports bind only when called, so a missing
 * library or function shows up inside a read or write, which logs it and returns a plain failure
 * value.
 */
using System.Runtime.InteropServices;
using System.Text;
using Cavora.Engine;

namespace Cavora.Desktop.Sdl;

/// <summary>The desktop's clipboard through SDL, which speaks UTF-8 and hands back text the caller must free.</summary>
public sealed class SdlClipboard : IClipboard
{
    [DllImport(SdlLibrary.Name, CallingConvention = CallingConvention.Cdecl)]
    private static extern int SDL_SetClipboardText(byte[] text);

    [DllImport(SdlLibrary.Name, CallingConvention = CallingConvention.Cdecl)]
    private static extern IntPtr SDL_GetClipboardText();

    [DllImport(SdlLibrary.Name, CallingConvention = CallingConvention.Cdecl)]
    private static extern void SDL_free(IntPtr memory);

    public SdlClipboard() => SdlLibrary.EnsureResolvable();

    /// <summary>
    /// Gives an empty string both for a null pointer from SDL and when SDL cannot be loaded.
    /// </summary>
    public string GetText()
    {
        try
        {
            var text = SDL_GetClipboardText();
            if (text == IntPtr.Zero) return "";
            try
            {
                return Marshal.PtrToStringUTF8(text) ?? "";
            }
            finally
            {
                // Frees with SDL's own allocator, even if decoding throws.
                SDL_free(text);
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            Debug.LogWarning($"No clipboard: {e.Message}");
            return "";
        }
    }

    /// <summary>
    /// True only when SDL returns 0; zero characters are dropped, so "a\0b" is stored as "ab".
    /// </summary>
    public bool SetText(string text)
    {
        try
        {
            // SDL reads up to the first zero byte; the text itself must hold none.
            var bytes = Encoding.UTF8.GetBytes(text.Replace("\0", "", StringComparison.Ordinal) + "\0");
            return SDL_SetClipboardText(bytes) == 0;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            Debug.LogWarning($"No clipboard: {e.Message}");
            return false;
        }
    }
}
