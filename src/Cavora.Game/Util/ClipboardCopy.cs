using Cavora.Engine;

namespace Cavora;

/// <summary>Puts a cave or a run on the clipboard and tells the player whether it went.</summary>
public static class ClipboardCopy
{
    public static bool copy(string text, string done)
    {
        var copied = Application.clipboard.SetText(text);
        Notice.show(copied ? done : ShareTexts.copyRefused);
        return copied;
    }
}
