/*
 * Runs the base dispatcher's frame, then polls the current touches and messages whatever button
 * lies under each, regardless of where that finger landed.
 */
using Cavora.Engine;
using vantrel.Utils;

namespace vantrel.Buttons;

/// <summary>The dispatcher that also sends "buttonPressing" every frame a finger is over a button (held buttons).</summary>
public sealed class MultiTouchButtonControllerExtended : MultiTouchButtonController
{
    /// <summary>
    /// Hides the base field; created claims this one instead, so OnDestroy has to release this one
    /// too.
    /// </summary>
    public new static MultiTouchButtonControllerExtended? instance;

    public bool checkPressing = true;

    protected override void created() => this.ClaimInstance(ref instance);

    protected override void frame()
    {
        // Runs first so that a landing finger's buttonDown precedes its first buttonPressing.
        base.frame();
        if (!checkPressing) return;
        var touches = Input.touches;
        foreach (var touch in touches)
        {
            var button = buttonAt(touch.position);
            if (button is null) continue;
            if (touches.Length == 1 || button.GetComponent<ButtonExtended>()?.allowMultitouch == true)
                Messages.Send(button, "buttonPressing", touch.fingerId);
        }
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }
}
