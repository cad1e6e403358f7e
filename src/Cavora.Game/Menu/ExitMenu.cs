using Cavora.Engine;
using vantrel.Buttons;

namespace Cavora;

/// <summary>
/// The menu's "leave the game?" dialog: cancel closes it, exit quits the app. While it is open the level tiles
/// and the page scroll ignore the finger, so a press on the dialog never starts a level underneath.
/// </summary>
public sealed class ExitMenu : Behaviour
{
    protected override void Awake()
    {
        if (GetComponent<Canvas>() is { } canvas) canvas.worldCamera = Camera.main;
        switchMenu(false);
    }

    protected override void OnDestroy() => switchMenu(true);

    public void cancelClick() => Destroy(gameObject);

    public void exitClick() => Application.Quit();

    private static void switchMenu(bool on)
    {
        if (MultiTouchButtonController.instance is { } buttons) buttons.enabled = on;
        if (MenuController.instance?.menuScroll is { } scroll) scroll.enabled = on;
    }
}
