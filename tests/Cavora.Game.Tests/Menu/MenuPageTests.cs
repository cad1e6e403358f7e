/*
 * Checks the menu's level pages: when a page opens, what tiles and padlocks show, how a locked
 * tile answers a tap or a key, and how the tiles fit windows of different shapes. Stored progress
 * has to be in place before Open, which builds the menu from it; the tests then look a loaded page
 * up with Page, or send input and run frames so the menu can react. A page holds 18 levels, so
 * page n, counted from 0, starts at level 18n + 1.
 */
using Cavora.Engine;

namespace Cavora.Game.Tests;

public sealed class MenuPageTests : MenuFixture
{
    /// <summary>
    /// WorldHolds fills levels with up to 30 each: 299 is nine levels of 30 and one of 29, 300 is
    /// ten of 30, and 540 is 18 x 30, the most it can store in one world.
    /// </summary>
    [Theory]
    [InlineData(299, true)]
    [InlineData(300, false)]
    [InlineData(540, false)]
    public void APageOpensOnceThePageBeforeHolds300Diamonds(int worldZero, bool locked)
    {
        WorldHolds(0, worldZero);
        Open();

        var page = Page(1);
        Assert.Equal(locked, page.isLocked());
        Assert.Equal(locked, page.padlock!.activeSelf);
        // A locked page keeps its tiles' colliders on, because a tap there still has to be
        // answered with the shake and the reason.
        Assert.All(page.menuElements, tile => Assert.True(tile.buttonCollider!.enabled));
        Assert.All(page.menuElements, tile => Assert.Equal(locked ? 0.3f : 1f, tile.levelText!.color.a));
        Assert.True(Page(2).isLocked());
    }

    [Fact]
    public void AFreshInstallOpensOnlyTheFirstPage()
    {
        Open();

        Assert.False(Page(0).isLocked());
        Assert.False(Page(0).padlock!.activeSelf);
        foreach (var numPage in new[] { 1, 2 })
        {
            var page = Page(numPage);
            Assert.True(page.padlock!.activeSelf);
            // The padlock shows the gem of the page whose diamonds open it: sprite 0 on page 1,
            // sprite 1 on page 2.
            Assert.Same(menu.gemSprites[numPage - 1], page.padlockSprite!.sprite);
        }
    }

    [Fact]
    public void MergedProgressWithADiamondInAPageOpensItAtOnce()
    {
        // Level 100 lies on page 5, which covers levels 91 to 108. As the last level played it
        // gets that page loaded; Page(5) would throw otherwise.
        PlayerPrefs.SetInt("LAST_LEVEL_PLAYED", 100);
        WorldHolds(4, 120);
        Open();
        Assert.True(Page(5).isLocked());

        // The 1 is the hundredth of 144 digits, eight pages of 18, so it falls on page 5. No frame
        // runs before the asserts, so the page has to open within this call.
        Dat.loadSaveData("[2]" + new string('0', 99) + "1" + new string('0', 44));

        Assert.False(Page(5).isLocked());
        Assert.False(Page(5).padlock!.activeSelf);
        Assert.True(Page(5).menuElements[0].buttonCollider!.enabled);
        Assert.True(log.Contains("Menu Controller checkUnlocked"));
    }

    [Fact]
    public void TheUnlockWordOpensEveryPage()
    {
        MenuController.unlockHack = true;
        Open();

        Assert.All(menu.pages, page => Assert.False(page.padlock!.activeSelf));
    }

    /// <summary>
    /// Level 4's tile, with a best of <paramref name="best"/> (-1: every diamond its map offers). A level won without
    /// a diamond keeps only its replay, and still reads as won.
    /// </summary>
    [Theory]
    [InlineData(0, false, null)]
    [InlineData(0, true, "tileDone")]
    [InlineData(5, false, "tileDone")]
    [InlineData(-1, true, "tilePerfect")]
    public void ATileShowsItsBestAgainstTheCavesDiamondsAndWhetherItWasWon(int best, bool replayKept, string? badge)
    {
        // The diamonds on offer are counted from the map text itself, past its first four
        // characters, so the expected number does not rest on the game's own count.
        var map = File.ReadAllText(Path.Combine(Resources.DefaultContentRoot, "Maps", "map4.txt")).Trim();
        var offered = map.Skip(4).Count(c => c is '3' or 'E');
        if (best < 0) best = offered;
        Dat.setMapDiamonds(4, best, false);
        // The two cases with a best of 0 differ in this replay alone, so it is what tells a won
        // level from an unplayed one.
        if (replayKept) PlayerPrefs.SetString("RECORD_4", "R0.260");
        Open();

        var tile = Page(0).menuElements[3];
        Assert.Equal(4, tile.numMap);
        Assert.Equal("4", tile.levelText!.text);
        Assert.Equal($"{best}/{offered}", tile.diamondText!.text);
        Assert.Equal(badge is not null, tile.badge!.gameObject.activeSelf);
        if (badge is not null) Assert.Equal(badge, tile.badge.sprite!.name);
        Assert.Equal(badge is null ? MenuElement.UNPLAYED_RIM : Color.white, tile.panel!.color);
        Assert.Equal(badge == "tilePerfect" ? MenuElement.PERFECT_COUNT : Color.white, tile.diamondText.color);
        Assert.Same(menu.gemSprites[0], tile.gem!.sprite);
        Assert.Equal([4], tile.button!.intParameters!);
    }

    [Fact]
    public void ALockedPageShowsTheDiamondsOfThePageBeforeAgainstThe300ThatOpenIt()
    {
        WorldHolds(0, 212);
        Open();

        Assert.Equal("212 / 300", Page(1).padlockText!.text);
        Assert.False(Page(1).lockReason!.gameObject.activeSelf);
    }

    [Fact]
    public void ATapOnALockedTileShakesItAndSaysWhatOpensThePage()
    {
        WorldHolds(0, 212);
        // Level 20 is on page 1, so the menu goes there. Settle waits for the scroll to stop,
        // since the tap is aimed at where the tile is on the screen.
        PlayerPrefs.SetInt("LAST_LEVEL_PLAYED", 20);
        Open();
        Settle();
        var tile = Page(1).menuElements[4];
        var home = tile.transform.localPosition;

        Tap(tile);
        var swing = new List<float>();
        for (var i = 0; i < 10; i++)
        {
            host.RunFrame();
            swing.Add(tile.transform.localPosition.x - home.x);
        }

        Assert.Equal(0, gameOpened);
        Assert.True(swing.Min() < -0.01f && swing.Max() > 0.01f, "the tile swings to both sides");
        Assert.True(Page(1).lockReason!.gameObject.activeSelf);
        Assert.Contains("88", Page(1).lockReason!.text);
        // The shake has to be over within these 60 frames and leave the tile in its place in the
        // grid.
        host.RunFrames(60);
        Assert.Equal(home, tile.transform.localPosition);
    }

    [Fact]
    public void TheKeyboardFrameOnALockedTileSaysWhyAndReturnOnlyShakesIt()
    {
        WorldHolds(0, 299);
        PlayerPrefs.SetInt("LAST_LEVEL_PLAYED", 20);
        Open();
        Settle();

        // Putting the frame on a locked tile is enough to show the reason, without a press: 300 -
        // 299 leaves 1 more.
        Press(KeyCode.DownArrow);
        Assert.True(Page(1).lockReason!.gameObject.activeSelf);
        Assert.Contains("1 more", Page(1).lockReason!.text);
        Press(KeyCode.Return);
        Assert.Equal(0, gameOpened);

        Press(KeyCode.UpArrow);
        Assert.False(Page(1).lockReason!.gameObject.activeSelf);
    }

    [Fact]
    public void TilesSitInSixColumnsAndThreeRowsAcrossThePage()
    {
        Open();

        // The camera shows 3 × 16/9 × 2 = 10.667 units across.
        var tiles = Page(0).menuElements;
        var w = 3f * 1280 / 720 * 2;
        // Columns stand at sevenths of the width, measured from the middle: the first at 1.524 -
        // 5.333 = -3.810, the sixth at 9.143 - 5.333 = 3.810. Rows go down by 1.3 from 1.0, so the
        // third is at -1.6.
        Assert.Equal(w / 7 - w / 2, tiles[0].transform.localPosition.x, 4);
        Assert.Equal(1.0f, tiles[0].transform.localPosition.y, 4);
        Assert.Equal(w / 7 * 5 + w / 7 - w / 2, tiles[17].transform.localPosition.x, 4);
        Assert.Equal(1.0f - 1.3f * 2, tiles[17].transform.localPosition.y, 4);
        Assert.Equal(w, menu.screenWidth, 4);
    }

    /// <summary>From a wide window down to a square one: the outer tiles never reach under the arrows, nor into each other.</summary>
    [Theory]
    [InlineData(1600)]
    [InlineData(1280)]
    [InlineData(960)]
    [InlineData(720)]
    public void TheOuterTilesStayClearOfThePageArrows(int screenWidth)
    {
        Open();
        Screen.width = screenWidth;
        host.RunFrames(2);

        var tiles = Page(0).menuElements;
        // The layout may scale the tiles, so half a tile's width has to include the scale. Index 5
        // is in the right-hand column either way: it ends the first row of six, or the second row
        // of three.
        var half = MenuScreen.TILE_SIZE / 2 * tiles[5].transform.localScale.x;
        var arrow = menu.menuScroll!.nextArrow!.transform.position.x - MenuScreen.ARROW_SIZE / 2;
        Assert.True(tiles[5].transform.position.x + half < arrow, $"tile 6 reaches {tiles[5].transform.position.x + half}, the arrow starts at {arrow}");
        Assert.Equal(-tiles[5].transform.localPosition.x, tiles[0].transform.localPosition.x, 4);
        Assert.True(tiles[1].transform.localPosition.x - tiles[0].transform.localPosition.x > 2 * half, "neighbouring tiles overlap");
    }

    /// <summary>
    /// At every shape of window the tiles form a grid of square tiles, 6 x 3 on a wide window and 3 x 6 on a square
    /// or tall one, big enough to read (at least a twelfth of the window's height), centred across the window,
    /// between the top bar and the page dots, clear of each other (grown under the finger included), of the arrows,
    /// the dots, the counter and the top buttons.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 6)]
    [InlineData(1920, 1080, 6)]
    [InlineData(2560, 1080, 6)]
    [InlineData(800, 600, 6)]
    [InlineData(1100, 1000, 6)]
    [InlineData(1024, 1024, 3)]
    [InlineData(600, 900, 3)]
    [InlineData(480, 900, 3)]
    [InlineData(1080, 1920, 3)]
    public void TheTilesFormAGridOfSquareTilesThatFitsTheWindow(int width, int height, int columns)
    {
        OpenAt(width, height);

        var tiles = Page(0).menuElements.Select(t => OnScreen(t.panel!)).ToArray();
        // Centres are rounded to whole pixels so that float noise does not count one column twice.
        Assert.Equal(columns, tiles.Select(r => MathF.Round(r.center.x)).Distinct().Count());
        Assert.Equal(18 / columns, tiles.Select(r => MathF.Round(r.center.y)).Distinct().Count());
        // Tile 2 is on the first row, left to right, and the next row is lower.
        Assert.True(tiles[1].center.x > tiles[0].center.x && tiles[columns].center.y < tiles[0].center.y);
        Assert.Equal(width / 2f, (tiles.Min(r => r.xMin) + tiles.Max(r => r.xMax)) / 2, 1);

        // With y growing upwards, the lowest edge of the top widgets and the highest edge of the
        // dots bound the room left for tiles.
        var topBar = Widgets().Where(w => w.name is "counter" or "SettingsButton" or "EditorButton").Min(w => w.rect.yMin);
        var dots = Widgets().Where(w => w.name.StartsWith("dot ")).Max(w => w.rect.yMax);
        foreach (var tile in tiles)
        {
            Assert.Equal(tile.width, tile.height, 1);
            Assert.True(tile.height >= height / 12f, $"a tile of {tile.height} pixels in a window {height} high");
            Assert.True(tile.xMin >= 0 && tile.xMax <= width && tile.yMax <= topBar && tile.yMin >= dots, $"a tile at {tile} leaves the room between the top bar and the dots");
        }
        // Growing by 0.08 about the middle adds 4 percent of the size on either side. Starting j
        // after i compares a pair once and no tile with itself.
        var grown = Page(0).menuElements.Select(t => OnScreen(t.panel!, 0.08f)).ToArray();
        for (var i = 0; i < grown.Length; i++)
        {
            for (var j = i + 1; j < grown.Length; j++) Assert.False(Overlap(grown[i], grown[j]), $"tiles {i + 1} and {j + 1} overlap");
            foreach (var (name, rect) in Widgets()) Assert.False(Overlap(grown[i], rect), $"tile {i + 1} at {grown[i]} is under {name} at {rect}");
        }
    }

    [Fact]
    public void TheTilesFollowTheWindowWhenItTurnsFromWideToTallAndBack()
    {
        OpenAt(1280, 720);
        var first = Page(0).menuElements[0].transform;
        var wide = first.localPosition;

        // This window is taller than wide, so the grid turns to three columns and index 3 starts
        // the second row, right under index 0.
        Screen.width = 1280;
        Screen.height = 1600;
        host.RunFrames(2);
        var page = Page(0).menuElements;
        Assert.Equal(page[0].transform.localPosition.x, page[3].transform.localPosition.x, 4);
        Assert.True(page[3].transform.localPosition.y < page[0].transform.localPosition.y);
        Assert.Equal(1600, menu.height);

        Screen.height = 720;
        host.RunFrames(2);
        Assert.Equal(wide, first.localPosition);
        Assert.Equal(page[0].transform.localPosition.y, page[5].transform.localPosition.y, 4);
    }

    [Fact]
    public void ForcingALockedPageOpenMakesItsTilesTappable()
    {
        Open();
        var page = Page(1);
        page.forceUnlockWhenBlocked();
        host.RunFrame();

        Tap(page.menuElements[4]);

        Assert.True(log.Contains("forceUnlockWhenBlocked"));
        // Page 1 starts at level 19, so its fifth tile is 23. The fixture sets CURRENT_MAP to -1,
        // so the number comes from the tap.
        Assert.Equal(23, Util.CURRENT_MAP);
    }
}
