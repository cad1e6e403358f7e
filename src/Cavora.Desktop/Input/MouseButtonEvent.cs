namespace Cavora.Desktop.Input;

/// <summary>A mouse button going down or up (0 primary, 1 secondary, 2 middle, 3 and 4 the side buttons) at a window pixel from the top-left.</summary>
public readonly record struct MouseButtonEvent(int button, bool down, int x, int y);
