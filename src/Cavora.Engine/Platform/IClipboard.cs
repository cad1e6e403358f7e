namespace Cavora.Engine;

/// <summary>The system's clipboard of text, where the player copies caves and runs to share them.</summary>
public interface IClipboard
{
    /// <summary>The text on the clipboard; empty when it holds none.</summary>
    string GetText();

    /// <summary>Puts <paramref name="text"/> on the clipboard; false when the system refused it.</summary>
    bool SetText(string text);
}
