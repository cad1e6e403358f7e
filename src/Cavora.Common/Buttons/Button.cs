using Cavora.Engine;

namespace vantrel.Buttons;

/// <summary>
/// Makes a collider a touch button: a tap (or the landing finger, with <see cref="onButtonDown"/>) calls
/// <see cref="message"/> on the <see cref="listener"/>'s components, with the integer parameters or the finger id.
/// </summary>
public class Button : Behaviour
{
    /// <summary>Receives the message; nothing is sent while it is empty.</summary>
    public GameObject? listener;

    public string message = "";

    public int[]? intParameters = [];

    /// <summary>Whether the button reacts to a finger that landed or lifted together with another.</summary>
    public bool allowMultitouch = true;

    /// <summary>Fire when the finger lands instead of on release.</summary>
    public bool onButtonDown;

    /// <summary>Pass the finger id instead of <see cref="intParameters"/>.</summary>
    public bool sendFingerId;

    public void buttonDown(int fingerId)
    {
        if (onButtonDown) action(fingerId);
    }

    public void buttonUp()
    {
    }

    public virtual void buttonUpInside(int fingerId)
    {
        if (!onButtonDown) action(fingerId);
    }

    public void action(int fingerId)
    {
        if (!Exists(listener)) return;
        if (sendFingerId) Messages.Send(listener, message, fingerId);
        else if (intParameters is { Length: 1 }) Messages.Send(listener, message, intParameters[0]);
        else if (intParameters is { Length: > 1 }) Messages.Send(listener, message, intParameters);
        else Messages.Send(listener, message);
    }
}
