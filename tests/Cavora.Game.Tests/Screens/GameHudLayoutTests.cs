using Cavora.Engine;

namespace Cavora.Game.Tests;

/// <summary>
/// The top bar at every window shape: the counter and the buttons stand inside it, and the camera keeps the cave
/// below it, so no cell is ever behind the counter or a button.
/// </summary>
public sealed class GameHudLayoutTests : IDisposable
{
    public static readonly TheoryData<int, int> SHAPES = new()
    {
        { 1280, 720 }, { 1920, 1080 }, { 1440, 900 }, { 1024, 768 }, { 800, 600 }, { 1280, 1024 }, { 600, 900 },
    };

    private CameraCave? _cave;

    public void Dispose() => _cave?.Dispose();

    private static Rect onScreen(string name) => RectTransform.Of(GameObject.Find(name)!).screenRect;

    /// <summary>The cave of <paramref name="width"/> x <paramref name="height"/> cells with the player at a corner, seen in a window of that shape.</summary>
    private CameraCave open(int screenWidth, int screenHeight, int width, int height, bool playerAtTop)
    {
        _cave = new CameraCave(width, height, playerAtTop ? 1 : width, playerAtTop ? height : 1);
        Screen.width = screenWidth;
        Screen.height = screenHeight;
        _cave.settle();
        return _cave;
    }

    private static float barBottom => onScreen("TopBar").yMin;

    /// <summary>Where the glyphs of a left-aligned text end, in window pixels.</summary>
    private static float inkEnd(string name, string text)
    {
        var label = GameObject.Find(name)!.GetComponent<Text>()!;
        var font = PixelFont.Load()!;
        return label.rectTransform.screenRect.xMin + font.MeasureString(text, font.ScaleFor(label.pixelFontSize)).x;
    }

    /// <summary>With both kinds of dynamite in hand and sound off, beside the longest name and count; a narrow window shrinks the row.</summary>
    [Theory]
    [MemberData(nameof(SHAPES))]
    public void The_counter_the_cave_s_name_and_the_top_buttons_stand_inside_the_bar_apart(int screenWidth, int screenHeight)
    {
        open(screenWidth, screenHeight, 8, 6, true);
        var buttons = GameButtonsController.instance!;
        buttons.takeDynamite();
        buttons.takeDynamiteBig();
        GameController.instance!.ingameSoundButton!.gameObject.SetActive(true);
        Counter.instance!.counterText!.text = "30 / 30";
        Counter.instance.levelText!.text = "Cueva 144";
        _cave!.cave.host.RunFrame();
        var bar = onScreen("TopBar");
        Assert.True(bar.xMin <= 0 && bar.xMax >= screenWidth && bar.yMax >= screenHeight, "the bar runs the window's whole width along its top");
        string[] row = ["PauseButton", "SettingsButton", "IngameSoundButton", "DynamiteBigButton", "DynamiteButton"];
        foreach (var name in row.Concat(["Counter", "CounterText", "LevelText"]))
        {
            var widget = onScreen(name);
            Assert.True(widget.yMin >= bar.yMin && widget.yMax <= screenHeight && widget.xMin >= 0 && widget.xMax <= screenWidth, $"{name} at {widget} is not in the bar");
        }
        for (var i = 1; i < row.Length; i++)
            Assert.True(onScreen(row[i]).xMax <= onScreen(row[i - 1]).xMin, $"{row[i]} runs into {row[i - 1]}");
        Assert.All(row, name => Assert.True(onScreen(name).width >= 40, $"{name} shrank to {onScreen(name).width} pixels"));
        var leftmost = onScreen(row[^1]).xMin;
        Assert.True(inkEnd("CounterText", "30 / 30") <= leftmost && inkEnd("LevelText", "Cueva 144") <= leftmost, "the counter runs into the buttons");
    }

    /// <summary>Small caves, a cave like level 20's (21 x 13) and large ones, with the player at the top or the bottom.</summary>
    [Theory]
    [MemberData(nameof(SHAPES))]
    public void No_cell_lies_behind_the_bar_when_the_player_is_near_the_top(int screenWidth, int screenHeight)
    {
        foreach (var (width, height) in new[] { (6, 4), (19, 11), (38, 28), (48, 48) })
        {
            var c = open(screenWidth, screenHeight, width, height, true);
            var top = CameraCave.camera.WorldToScreenPoint(new Vector3(0, height + 1.5f, 0)).y;
            Assert.True(top <= barBottom + 0.5f, $"{width} x {height} at {screenWidth} x {screenHeight}: the top row reaches {top}, the bar begins at {barBottom}");
            c.Dispose();
        }
    }

    [Theory]
    [MemberData(nameof(SHAPES))]
    public void A_cave_that_fits_below_the_bar_stays_whole_below_it_wherever_the_player_is(int screenWidth, int screenHeight)
    {
        var c = open(screenWidth, screenHeight, 6, 4, false);
        var camera = CameraCave.camera;
        var top = camera.WorldToScreenPoint(new Vector3(0, 5.5f, 0)).y;
        var bottom = camera.WorldToScreenPoint(new Vector3(0, -0.5f, 0)).y;
        Assert.True(top <= barBottom + 0.5f, $"the cave's top at {top}, the bar from {barBottom}");
        Assert.True(bottom >= -0.5f, "the cave's bottom row is off the window");
        c.Dispose();
    }
}
