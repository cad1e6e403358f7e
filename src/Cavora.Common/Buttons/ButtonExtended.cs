namespace vantrel.Buttons;

/// <summary>A touch button that can fire every frame while it is held (with the extended dispatcher).</summary>
public sealed class ButtonExtended : Button
{
    /// <summary>Fire every frame while held instead of on release.</summary>
    public bool pressing;

    public override void buttonUpInside(int fingerId)
    {
        if (!pressing && !onButtonDown) action(fingerId);
    }

    public void buttonPressing(int fingerId)
    {
        if (pressing) action(fingerId);
    }
}
