namespace Cavora.Desktop.Input;

/// <summary>
/// The mouse moving to a window pixel (from the top-left), or a button going down or up there (0 primary,
/// 1 secondary, 2 middle, 3 and 4 the side buttons; a move has no button).
/// </summary>
public readonly record struct MouseEvent(MouseEventKind kind, int button, int x, int y)
{
    public static MouseEvent Moved(int x, int y) => new(MouseEventKind.Move, -1, x, y);

    public static MouseEvent Pressed(int button, int x, int y) => new(MouseEventKind.Press, button, x, y);

    public static MouseEvent Released(int button, int x, int y) => new(MouseEventKind.Release, button, x, y);
}
