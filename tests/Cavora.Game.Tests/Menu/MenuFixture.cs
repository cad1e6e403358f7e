using Cavora.Engine;

namespace Cavora.Game.Tests;

/// <summary>
/// The "menu" screen in a fresh engine on a 1280 x 720 screen, with a stand-in "game" screen that only notes it
/// was opened. Progress is stored first, then <see cref="Open"/> builds the menu and runs its first frame.
/// </summary>
public abstract class MenuFixture : IDisposable
{
    protected readonly HeadlessHost host = new();
    protected readonly MemoryLogSink log = new();
    protected int gameOpened;

    protected MenuFixture()
    {
        EngineLoop.Reset();
        Debug.AddSink(log);
        MenuController.firstTime = true;
        MenuController.unlockHack = false;
        Util.CURRENT_MAP = -1;
        Util.CURRENT_WORLD = 0;
        Util.frameLastBackButtonClick = -1;
        MenuScreen.Register();
        SceneManager.Register(GameScreen.Name, () => gameOpened++);
    }

    public void Dispose()
    {
        Debug.RemoveSink(log);
        EngineLoop.Reset();
        MenuController.firstTime = true;
        GC.SuppressFinalize(this);
    }

    protected static MenuController menu => MenuController.instance!;

    protected static GenericScroll scroll => menu.menuScroll!._genericScroll!;

    protected void Open()
    {
        SceneManager.LoadSceneImmediate(MenuScreen.Name);
        host.RunFrame();
    }

    /// <summary>Opens the menu and then turns the window to <paramref name="width"/> x <paramref name="height"/>.</summary>
    protected void OpenAt(int width, int height)
    {
        Open();
        Screen.width = width;
        Screen.height = height;
        host.RunFrames(2);
    }

    /// <summary>A sprite's rectangle in window pixels, grown by <paramref name="grow"/> of its size about its middle.</summary>
    protected static Rect OnScreen(SpriteRenderer renderer, float grow = 0)
    {
        var b = renderer.bounds;
        var camera = Camera.main!;
        var min = camera.WorldToScreenPoint(new Vector3(b.xMin - b.width * grow / 2, b.yMin - b.height * grow / 2, 0));
        var max = camera.WorldToScreenPoint(new Vector3(b.xMax + b.width * grow / 2, b.yMax + b.height * grow / 2, 0));
        return new Rect(min.x, min.y, max.x - min.x, max.y - min.y);
    }

    protected static bool Overlap(Rect a, Rect b) => a.xMin < b.xMax && b.xMin < a.xMax && a.yMin < b.yMax && b.yMin < a.yMax;

    /// <summary>The arrows shown, the page dots, the counter and the top buttons, in window pixels.</summary>
    protected static List<(string name, Rect rect)> Widgets()
    {
        var things = new List<(string name, Rect rect)>();
        foreach (var arrow in new[] { menu.menuScroll!.nextArrow!, menu.menuScroll.backArrow! }.Where(a => a.activeInHierarchy))
            things.Add((arrow.name, OnScreen(arrow.GetComponent<SpriteRenderer>()!)));
        var canvas = menu.menuCounter!.transform.parent!;
        var dots = canvas.parent!.Find("Indicators")!.gameObject;
        things.AddRange(dots.GetComponentsInChildren<SpriteRenderer>().Select(d => (d.gameObject.name, OnScreen(d))));
        foreach (var widget in new[] { "counter", "SettingsButton", "EditorButton" })
            things.Add((widget, RectTransform.Of(canvas.Find(widget)!.gameObject).screenRect));
        return things;
    }

    /// <summary>Gives every level of <paramref name="world"/> a best, filling levels with 30 until the sum is reached.</summary>
    protected static void WorldHolds(int world, int diamonds)
    {
        for (var i = 0; i < MenuController.NUM_LVLS_PER_PAGE && diamonds > 0; i++)
        {
            var best = Math.Min(30, diamonds);
            Dat.setMapDiamonds(world * MenuController.NUM_LVLS_PER_PAGE + i + 1, best, false);
            diamonds -= best;
        }
    }

    /// <summary>The loaded page object that shows <paramref name="numPage"/>.</summary>
    protected static MenuPage Page(int numPage) => menu.pages.Single(p => p.numPage == numPage);

    protected static int[] LoadedPages => menu.pages.Select(p => p.numPage).ToArray();

    protected void Settle() => Assert.True(host.RunUntil(() => scroll._state == GenericScroll.EScrollState.eNone, 600));

    protected void Press(KeyCode key)
    {
        InputEvents.KeyDown(key);
        host.RunFrame();
        InputEvents.KeyUp(key);
        host.RunFrame();
    }

    /// <summary>A tap of the mouse (finger 0) on the level's tile, where the camera shows it.</summary>
    protected void Tap(MenuElement tile) => TapAt((Vector2)Camera.main!.WorldToScreenPoint(tile.transform.position));

    /// <summary>A tap of the mouse at <paramref name="at"/> (pixels, y from the bottom).</summary>
    protected void TapAt(Vector2 at)
    {
        InputEvents.PointerDown(0, at);
        host.RunFrame();
        InputEvents.PointerUp(0, at);
        host.RunFrames(2);
    }

    /// <summary>A tap in the middle of a widget.</summary>
    protected void Tap(Component widget) => TapAt(RectTransform.Of(widget.gameObject).screenRect.center);

    /// <summary>A tap on a slider at <paramref name="fraction"/> of its length.</summary>
    protected void Slide(Slider slider, float fraction)
    {
        var r = slider.rectTransform.screenRect;
        TapAt(new Vector2(r.xMin + r.width * fraction, r.center.y));
    }
}
