using vantrel.Buttons;

namespace Cavora;

/// <summary>What a dialog switches off underneath itself: the screen's touch buttons and the menu's page scroll.</summary>
public static class ScreenTouch
{
    public static void enable(bool on)
    {
        if (MultiTouchButtonController.instance is { } buttons) buttons.enabled = on;
        if (MenuController.instance?.menuScroll is { } scroll) scroll.enabled = on;
    }
}
