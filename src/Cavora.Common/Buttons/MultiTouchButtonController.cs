using Cavora.Engine;
using vantrel.Utils;

namespace vantrel.Buttons;

/// <summary>
/// The touch-button dispatcher of a screen: for every finger that lands or lifts it finds the collider under it
/// and notifies that object with "buttonDown", "buttonUp" and "buttonUpInside".
/// </summary>
[ExecutionOrder(-190)]
public class MultiTouchButtonController : Behaviour
{
    public static MultiTouchButtonController? instance;

    /// <summary>The largest finger travel, in pixels, that still counts as a tap.</summary>
    public static readonly float MOVEMENT_ERROR = 0.05f * Screen.width + 0.05f * Screen.height;

    /// <summary>Only colliders on these layers are buttons.</summary>
    public LayerMask buttonLayer = Physics2D.AllLayers;

    /// <summary>The fingers currently holding a button, in the order they landed.</summary>
    public readonly List<ButtonSeleced> listButtonsPressed = new();

    public sealed class ButtonSeleced
    {
        public GameObject button;
        public int fingerId;

        /// <summary>Where the finger went down, in pixels.</summary>
        public Vector2 touchPosition;

        public ButtonSeleced(GameObject button, int fingerId, Vector2 touchPosition)
        {
            this.button = button;
            this.fingerId = fingerId;
            this.touchPosition = touchPosition;
        }
    }

    protected override void Awake() => created();

    /// <summary>Takes the screen's one dispatcher place, or removes this copy's object when it is taken.</summary>
    protected virtual void created() => this.ClaimInstance(ref instance);

    protected override void Update() => frame();

    protected virtual void frame()
    {
        var touches = TouchController.instance;
        if (touches is null) return;
        var landed = touches.newTouches;
        if (landed is not null)
        {
            foreach (var t in landed) fingerDown(t.position, t.fingerId, landed.Length > 1);
        }
        var lifted = touches.loseTouches;
        if (lifted is not null)
        {
            foreach (var t in lifted) fingerUp(t.position, t.fingerId, lifted.Length > 1);
        }
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>The object of the button collider under a point of the screen, or null.</summary>
    public GameObject? buttonAt(Vector2 screenPosition)
    {
        var camera = Camera.main;
        if (camera is null) return null;
        var world = camera.ScreenToWorldPoint(new Vector3(screenPosition.x, screenPosition.y, 0));
        return Physics2D.OverlapPoint((Vector2)world, buttonLayer)?.gameObject;
    }

    private void fingerDown(Vector2 position, int fingerId, bool multitouch)
    {
        var button = buttonAt(position);
        if (button is null) return;
        listButtonsPressed.Add(new ButtonSeleced(button, fingerId, position));
        if (!multitouch || allowsMultitouch(button)) Messages.Send(button, "buttonDown", fingerId);
    }

    private void fingerUp(Vector2 position, int fingerId, bool multitouch)
    {
        var index = listButtonsPressed.FindIndex(b => b.fingerId == fingerId);
        if (index < 0) return;
        var pressed = listButtonsPressed[index];
        listButtonsPressed.RemoveAt(index);
        if (EngineObject.Exists(pressed.button)) Messages.Send(pressed.button, "buttonUp");
        var under = buttonAt(position);
        if (under is null || under != pressed.button) return;
        if (multitouch && !allowsMultitouch(under)) return;
        if (Vector2.Distance(position, pressed.touchPosition) < MOVEMENT_ERROR) Messages.Send(under, "buttonUpInside", fingerId);
    }

    private static bool allowsMultitouch(GameObject button) => button.GetComponent<Button>()?.allowMultitouch == true;
}
