using Cavora.Desktop.Tests.Window;

namespace Cavora.Desktop.Tests.Screens;

/// <summary>The app started without a screen option, as a player starts it: the level menu, as the window drew it.</summary>
[Collection(WindowCollection.Name)]
public sealed class MenuWindowTests
{
    private readonly Picture _picture;
    private readonly GameProcess.Result _result;

    public MenuWindowTests(WindowFixture window)
    {
        var screenshot = Path.Combine(window.Scratch, "menu.png");
        var (w, h) = window.Display.WindowSize;
        _result = window.RunGame("--frames", "30", "--screenshot", screenshot, "--data-dir", Path.Combine(window.Scratch, "menu-data"), "--size", $"{w}x{h}");
        _picture = Picture.Load(screenshot);
    }

    private float PixelsPerUnit => _picture.Height / (2 * MenuScreen.CAMERA_SIZE);

    private (int x, int y) World(float x, float y) =>
        ((int)(_picture.Width / 2 + x * PixelsPerUnit), (int)(_picture.Height / 2 - y * PixelsPerUnit));

    private (byte r, byte g, byte b) At((int x, int y) p) => _picture.At(p.x, p.y);

    [Fact]
    public void TheAppOpensOnTheFirstPageOfLevels()
    {
        Assert.True(_result.ExitCode == 0, _result.Errors);
        var pageWidth = 2 * MenuScreen.CAMERA_SIZE * _picture.Width / _picture.Height;

        // Level 1's tile, not yet won, has a dim grey rim beside its number; the tile of level 6 too.
        foreach (var column in new[] { 1, 6 })
        {
            var (rr, rg, rb) = At(World(pageWidth / 7 * column - pageWidth / 2 - 0.52f, 1.0f));
            Assert.True(rr is > 50 and < 140 && Math.Abs(rr - rb) < 40, $"the rim of tile {column} is ({rr}, {rg}, {rb})");
        }

        // The first of the eight page dots is the lit one.
        var (r, g, b) = At(World(-3.5f * MenuScreen.DOTS_SPACING, MenuScreen.DOTS_Y));
        Assert.True(r > 200 && b < 160, $"the first page dot is ({r}, {g}, {b})");
    }

    /// <summary>The logo's stone letters stand in the top bar left of the counter, lit white along their tops.</summary>
    [Fact]
    public void The_games_name_stands_in_the_top_bar_beside_the_counter()
    {
        Assert.True(_result.ExitCode == 0, _result.Errors);
        var scale = _picture.Height / 720f;
        var lit = 0;
        for (var y = (int)(20 * scale); y < (int)(76 * scale); y++)
            for (var x = (int)(120 * scale); x < _picture.Width / 2 - (int)(40 * scale); x++)
            {
                var (r, g, b) = _picture.At(x, y);
                if (r > 230 && g > 230 && b > 220) lit++;
            }
        Assert.True(lit > 100, $"only {lit} white pixels where the logo should be");
    }
}
