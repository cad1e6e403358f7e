namespace vantrel.Utils;

/// <summary>Opens the platform's on-screen keyboard; where the platform has none, nothing opens.</summary>
public static class ScreenKeyboard
{
    /// <summary>The platform's keyboard, set by the game when it starts.</summary>
    public static Func<IScreenKeyboard>? opener;

    /// <summary>The keyboard with an empty text, or null.</summary>
    public static IScreenKeyboard? Open() => opener?.Invoke();
}
