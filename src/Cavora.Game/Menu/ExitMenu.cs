using Cavora.Engine;

namespace Cavora;

/// <summary>
/// The menu's "leave the game?" dialog: cancel closes it, exit quits the app. It opens with cancel in hand, so the
/// first Return stays. While it is open the level tiles and the page scroll ignore the finger, so a press on the
/// dialog never starts a level underneath.
/// </summary>
public sealed class ExitMenu : Behaviour
{
    /// <summary>Tab, the arrows and Return between its two buttons.</summary>
    public readonly DialogNavigation navigation = new();

    protected override void Awake()
    {
        if (GetComponent<Canvas>() is { } canvas) canvas.worldCamera = Camera.main;
        ScreenTouch.enable(false);
    }

    protected override void Update() => navigation.update();

    protected override void OnDestroy() => ScreenTouch.enable(true);

    public void cancelClick() => Destroy(gameObject);

    public void exitClick() => Application.Quit();
}
