namespace vantrel.Utils;

/// <summary>An on-screen keyboard that was opened: its text, and whether it is still open.</summary>
public interface IScreenKeyboard
{
    string text { get; set; }

    bool active { get; }
}
