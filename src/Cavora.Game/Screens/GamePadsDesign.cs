using Cavora.Engine;
using vantrel.Utils;

namespace Cavora;

/// <summary>
/// The arrows of the four pads. Together: two full crosses, one in each bottom corner, of which the player uses
/// either. Separated: left and right at the bottom left, up and down at the bottom right. Each pad scales about its
/// outer corner, so a bigger pad grows into the screen.
/// </summary>
public static class GamePadsDesign
{
    public const string SHEET = "Sprites/UI/pad";

    /// <summary>One arrow's side in reference pixels: the arrows' own size, so they are drawn 1:1 at 720 rows.</summary>
    public const float ARROW = 48;
    public const float MARGIN = 16;

    private static readonly Vector2 BOTTOM_LEFT = new(0, 1);
    private static readonly Vector2 BOTTOM_RIGHT = new(1, 1);

    private static readonly ColorBlock COLORS = ColorBlock.defaultColorBlock with
    {
        highlightedColor = new Color(1, 1, 1, 0.6f),
        pressedColor = new Color(1, 1, 1, 0.8f),
        selectedColor = Pad.NORMAL_COLOR,
        fadeDuration = 0.05f,
    };

    public static void build(Controls controls)
    {
        var canvas = ScreenWidgets.canvas("Pads", 5);
        canvas.gameObject.SetActive(false);
        controls.padsGroup = canvas.gameObject.AddComponent<CanvasGroup>();
        EDirection[] cross = [EDirection.left, EDirection.up, EDirection.right, EDirection.down];
        lay(canvas, controls, controls.leftPadTogether, true, BOTTOM_LEFT, cross);
        lay(canvas, controls, controls.rightPadTogether, false, BOTTOM_RIGHT, cross);
        lay(canvas, controls, controls.leftPadSeparated, true, BOTTOM_LEFT, [EDirection.left, EDirection.right]);
        lay(canvas, controls, controls.rightPadSeparated, false, BOTTOM_RIGHT, [EDirection.up, EDirection.down]);
        canvas.gameObject.SetActive(true);
    }

    /// <summary>A cross is three arrows square; a pair lies side by side (left, right) or stacked (up, down).</summary>
    private static void lay(Canvas canvas, Controls controls, Pad pad, bool leftControls, Vector2 corner, EDirection[] directions)
    {
        pad.transform.SetParent(canvas.transform, false);
        var full = directions.Length == 4;
        var across = full ? 3 : directions[0] == EDirection.left ? 2 : 1;
        var down = full ? 3 : directions[0] == EDirection.up ? 2 : 1;
        var rect = RectTransform.Of(pad.gameObject);
        rect.anchorMin = rect.anchorMax = rect.pivot = new Vector2(corner.x, 1 - corner.y);
        rect.anchoredPosition = new Vector2(corner.x == 0 ? MARGIN : -MARGIN, MARGIN);
        rect.sizeDelta = new Vector2(across * ARROW, down * ARROW);

        var buttons = new List<Button>();
        foreach (var direction in directions)
        {
            var (column, row) = cell(direction, full);
            buttons.Add(arrow(pad, controls, direction, leftControls, column, row));
        }
        pad.buttons = buttons.ToArray();
    }

    /// <summary>Column and row (from the top) of an arrow in its pad.</summary>
    private static (int column, int row) cell(EDirection direction, bool full) => direction switch
    {
        EDirection.left => (0, full ? 1 : 0),
        EDirection.right => (full ? 2 : 1, full ? 1 : 0),
        EDirection.up => (full ? 1 : 0, 0),
        _ => (full ? 1 : 0, full ? 2 : 1),
    };

    private static Button arrow(Pad pad, Controls controls, EDirection direction, bool leftControls, int column, int row)
    {
        var name = direction.ToString();
        var image = ScreenWidgets.place<Image>(pad, name, column * ARROW, row * ARROW, ARROW, ARROW, Vector2.zero);
        var normal = Resources.Load<Sprite>($"{SHEET}/{name}");
        image.sprite = normal;
        var button = image.gameObject.AddComponent<Button>();
        button.targetGraphic = image;
        button.colors = COLORS;
        var press = image.gameObject.AddComponent<PadButton>();
        press.image = image;
        press.normalSprite = normal;
        press.pressedSprite = Resources.Load<Sprite>($"{SHEET}/{name}Pressed");
        var (onDown, onUp) = handlers(controls, direction);
        press.down = () => onDown(leftControls);
        press.up = () => onUp(leftControls);
        return button;
    }

    private static (Action<bool> down, Action<bool> up) handlers(Controls controls, EDirection direction) => direction switch
    {
        EDirection.left => (controls.buttonLeftDown, controls.buttonLeftUp),
        EDirection.up => (controls.buttonUpDown, controls.buttonUpUp),
        EDirection.right => (controls.buttonRightDown, controls.buttonRightUp),
        _ => (controls.buttonDownDown, controls.buttonDownUp),
    };
}
