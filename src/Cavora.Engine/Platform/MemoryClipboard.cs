namespace Cavora.Engine;

/// <summary>A clipboard of this process only: headless runs and tests copy and paste through it.</summary>
public sealed class MemoryClipboard : IClipboard
{
    private string _text = "";

    public string GetText() => _text;

    public bool SetText(string text)
    {
        _text = text;
        return true;
    }
}
