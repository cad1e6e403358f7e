/*
 * Runs the menu screen through key presses, taps and drags, and checks the page in view, the pages
 * kept loaded around it, the diamond counter, the dialogs and the level that gets started. Values
 * in PlayerPrefs and Dat are mostly stored before Open, because the menu picks its starting page
 * while opening. Input then goes through the fixture's helpers, and Settle or extra frames let
 * scrolling and layout finish before positions are compared. Window pixels and world units are
 * both in use: the view is 6 units high, so its width follows from the window's aspect ratio.
 */
using Cavora.Engine;
using vantrel.Audio2D;

namespace Cavora.Game.Tests;

public sealed class MenuControllerTests : MenuFixture
{
    /// <summary>
    /// A page holds 18 levels, so level 18 is still on page 0 and level 19 opens page 1; level 0,
    /// nothing played yet, also gives page 0. Three pages are loaded, the one in view and its
    /// neighbours, shifted inwards at the ends: page 7 keeps 5, 6 and 7.
    /// </summary>
    [Theory]
    [InlineData(0, 0, new[] { 0, 1, 2 })]
    [InlineData(18, 0, new[] { 0, 1, 2 })]
    [InlineData(19, 1, new[] { 0, 1, 2 })]
    [InlineData(37, 2, new[] { 1, 2, 3 })]
    [InlineData(144, 7, new[] { 5, 6, 7 })]
    public void TheMenuOpensOnThePageOfTheLastLevelPlayed(int lastLevel, int page, int[] loaded)
    {
        PlayerPrefs.SetInt("LAST_LEVEL_PLAYED", lastLevel);
        Open();

        Assert.Equal(page, scroll.menuPosition);
        Assert.Equal(page, scroll.scrollPosition);
        Assert.Equal(loaded, LoadedPages);
        Assert.All(menu.pages, p => Assert.Equal(menu.screenWidth * p.numPage, p.transform.localPosition.x, 4));
        // The scroller takes its place only after a frame. It moves against the pages: page 2 lies
        // at two widths, so the scroller goes to minus two widths to bring it into view.
        host.RunFrame();
        Assert.Equal(-menu.screenWidth * page, menu.menuScroll!.transform.localPosition.x, 4);
    }

    /// <summary>
    /// The counter's plate hugs the count and the gem with one margin each side, at 10 and at 245 diamonds, centred
    /// at the top: alone on a narrow window, as a pair with the logo on its left on a wide one.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(600, 900)]
    public void TheCountersPlateHugsTheCountAndTheGemAndStaysCentred(int width, int height)
    {
        WorldHolds(0, 10);
        OpenAt(width, height);
        // The margin scales with the window's height: 12 pixels at 720, 15 at 900.
        var margin = 12 * height / 720f;
        var plates = new List<Rect>();
        foreach (var diamonds in new[] { 10, 245 })
        {
            WorldHolds(0, diamonds);
            menu.updateGems(0);
            host.RunFrames(2);

            var text = menu.menuCounter!.counterText!;
            Assert.Equal(diamonds + " x", text.text);
            var font = PixelFont.Load()!;
            var box = text.rectTransform.screenRect;
            // The count ends at its box's right edge, so its visible left edge is that edge less
            // the measured width. The box may be wider than the digits and would give a wrong
            // margin.
            var ink = box.xMax - font.MeasureString(text.text, font.ScaleFor(text.pixelFontSize)).x;
            var plate = RectTransform.Of(menu.menuCounter.gameObject).screenRect;
            var gem = menu.menuCounter.gemSpriteImage!.rectTransform.screenRect;
            Assert.Equal(margin, ink - plate.xMin, 0);
            Assert.Equal(margin, plate.xMax - gem.xMax, 0);
            var logo = GameObject.Find("Title")!.GetComponent<Image>()!.rectTransform.screenRect;
            // With the logo under the bar the plate is centred alone; otherwise the centred span
            // runs from the logo's left edge to the plate's right edge.
            var pairLeft = TitleLogo.placeFor(width, height).underBar ? plate.xMin : logo.xMin;
            Assert.Equal(width / 2f, (pairLeft + plate.xMax) / 2, 0);
            plates.Add(plate);
        }
        Assert.True(plates[1].width > plates[0].width, "three digits widen the plate");
    }

    [Fact]
    public void KeysTurnThePagesAndTheLoadedPagesFollow()
    {
        // World 0 gets a count of its own, so the counter's text tells page 0 from page 1, which
        // holds none.
        WorldHolds(0, 300);
        Open();
        Assert.False(menu.menuScroll!.backArrow!.activeSelf);
        Assert.True(menu.menuScroll.nextArrow!.activeSelf);

        // Three presses without settling in between must each count, leading from page 0 to page
        // 3.
        Press(KeyCode.RightArrow);
        Press(KeyCode.PageDown);
        Press(KeyCode.RightArrow);
        Settle();
        Assert.Equal(3, scroll.menuPosition);
        Assert.Equal([2, 3, 4], LoadedPages);
        Assert.True(menu.menuScroll.backArrow.activeSelf);

        Press(KeyCode.LeftArrow);
        Press(KeyCode.PageUp);
        Settle();
        Assert.Equal(1, scroll.menuPosition);
        Assert.Equal([0, 1, 2], LoadedPages);
        Assert.Equal("0 x", menu.menuCounter!.counterText!.text);
        Press(KeyCode.LeftArrow);
        Settle();
        Assert.Equal("300 x", menu.menuCounter.counterText.text);
        Assert.Same(menu.gemSprites[0], menu.menuCounter.gemSpriteImage!.sprite);
    }

    [Fact]
    public void NoKeyGoesPastTheLastPage()
    {
        // Level 140 lies on page 7, the last one, so the menu opens with nowhere further to go.
        PlayerPrefs.SetInt("LAST_LEVEL_PLAYED", 140);
        Open();

        Press(KeyCode.RightArrow);
        Settle();

        Assert.Equal(7, scroll.menuPosition);
        Assert.False(menu.menuScroll!.nextArrow!.activeSelf);
        Assert.Equal([5, 6, 7], LoadedPages);
    }

    [Theory]
    [InlineData(7, 0, 0.04f)]
    [InlineData(100, 5, 0.03f)]
    public void TappingATileStartsItsLevel(int level, int world, float numberScale)
    {
        PlayerPrefs.SetInt("LAST_LEVEL_PLAYED", level);
        // LAST_LEVEL_PLAYED only brings the page into view. ALockedTileCannotBeTapped stores no
        // diamonds, and there the tap starts nothing.
        Dat.setMapDiamonds(level, 1, false);
        Open();
        host.RunFrame();

        // A tile's index restarts on each page: level 100 is (100 - 1) % 18 = 9, the tenth tile of
        // world 5.
        var tile = Page(world).menuElements[(level - 1) % 18];
        Assert.Equal(numberScale, tile.levelText!.transform.localScale.x);
        Tap(tile);
        host.RunFrame();

        Assert.Equal(level, Util.CURRENT_MAP);
        Assert.Equal(world, Util.CURRENT_WORLD);
        Assert.Equal(1, gameOpened);
        Assert.Equal(GameScreen.Name, SceneManager.activeSceneName);
    }

    [Fact]
    public void ALockedTileCannotBeTapped()
    {
        // Brings page 1 into view, so the tap really lands on its first tile, level 19, and fails
        // only because of the lock.
        PlayerPrefs.SetInt("LAST_LEVEL_PLAYED", 20);
        Open();
        host.RunFrame();

        Tap(Page(1).menuElements[0]);
        host.RunFrame();

        Assert.Equal(0, gameOpened);
        Assert.Equal(-1, Util.CURRENT_MAP);
    }

    [Fact]
    public void TheBackKeyOpensAndClosesTheExitDialogAndTheTilesWaitMeanwhile()
    {
        Open();
        Press(KeyCode.Escape);
        Assert.NotNull(GameObject.Find("exitMenu"));

        // The same tile is tapped again after the dialog closes and then starts its level, which
        // shows that the dialog alone held this tap back.
        Tap(Page(0).menuElements[0]);
        Assert.Equal(0, gameOpened);
        Press(KeyCode.Escape);

        Assert.Null(GameObject.Find("exitMenu"));
        Tap(Page(0).menuElements[0]);
        host.RunFrame();
        Assert.Equal(1, gameOpened);
    }

    [Fact]
    public void TheFirstStartLoadsSettingsAndSoundsAndMigratesOldProgress()
    {
        // Version 1 marks progress in the old numbering. The migration moves level 73's diamonds
        // 18 levels on, to 91, empties 73 and raises the version to 2.
        PlayerPrefs.SetInt("VERSION", 1);
        PlayerPrefs.SetInt("DIAMONDS_MAP_73", 20);
        Open();

        Assert.False(MenuController.firstTime);
        Assert.Equal(1f, PlayerPrefs.GetFloat("MASTER_VOLUME", 0));
        Assert.Equal(2, PlayerPrefs.GetInt("VERSION", 0));
        Assert.Equal(20, Dat.getMapDiamonds(91));
        Assert.Equal(0, Dat.getMapDiamonds(73));
        var audio = Assert.IsType<AudioEngine2D>(AudioManager.instance!.audio2D);
        // Both sides are sorted because a dictionary promises no order of its keys.
        Assert.Equal(Sounds.audioPath.Values.Order(), audio.soundClipDic.Keys.Order());
        Assert.True(menu.music!.isPlaying);
    }

    [Fact]
    public void ALaterOpeningRunsNoStartUpWorkAgain()
    {
        Open();
        Dat.soundEnabled = false;
        // Puts old-style progress back after the first opening. Had the migration run again, the
        // version would be 2 and the diamonds would have left level 73.
        PlayerPrefs.SetInt("VERSION", 1);
        PlayerPrefs.SetInt("DIAMONDS_MAP_73", 20);
        SceneManager.LoadScene(MenuScreen.Name);
        host.RunFrames(2);

        Assert.Equal(1, PlayerPrefs.GetInt("VERSION", 0));
        Assert.Equal(20, Dat.getMapDiamonds(73));
        Assert.False(menu.music!.isPlaying);
    }

    [Fact]
    public void SwitchingSoundPausesAndResumesTheMusic()
    {
        Open();

        menu.soundEnabled(false);
        Assert.False(menu.music!.isPlaying);
        menu.soundEnabled(true);

        Assert.True(menu.music.isPlaying);
    }

    [Fact]
    public void AQuickMouseDragTurnsThePageAndThePagesFollowTheScroll()
    {
        WorldHolds(0, 300);
        Open();
        var start = new Vector2(900, 360);
        InputEvents.PointerDown(0, start);
        host.RunFrame();
        // Twelve steps of 25 pixels make 300, or 300 / 1280 = 0.234 of a page. That is well short
        // of half, yet letting go of this quick drag turns the page.
        for (var i = 1; i <= 12; i++)
        {
            InputEvents.PointerMove(0, start - new Vector2(25 * i, 0));
            host.RunFrame();
        }
        Assert.Equal(300 / 1280f, scroll.scrollPosition, 3);
        Assert.Equal(-menu.screenWidth * scroll.scrollPosition, menu.menuScroll!.transform.localPosition.x, 3);
        InputEvents.PointerUp(0, start - new Vector2(300, 0));
        host.RunFrames(2);
        Settle();
        host.RunFrame();

        Assert.Equal(1, scroll.menuPosition);
        Assert.Equal(-menu.screenWidth, menu.menuScroll.transform.localPosition.x, 4);
        Assert.Equal(0, gameOpened);
    }

    [Fact]
    public void ANarrowerWindowLaysThePagesOutAgain()
    {
        PlayerPrefs.SetInt("LAST_LEVEL_PLAYED", 40);
        Open();
        var next = menu.menuScroll!.nextArrow!.transform;
        // Half the view's width less the margin and half the arrow's 0.8 units.
        Assert.Equal(3f * 1280 / 720 - 0.48f, next.position.x, 3);
        Assert.Equal(-0.3f, next.position.y, 3);

        Screen.width = 960;
        host.RunFrames(2);

        Assert.Equal(960, menu.width);
        // Twice the half width: 3 * 960 / 720 * 2 = 8 units, so page 2 puts the scroller at -16.
        Assert.Equal(3f * 960 / 720 * 2, menu.screenWidth, 4);
        Assert.All(menu.pages, p => Assert.Equal(menu.screenWidth * p.numPage, p.transform.localPosition.x, 4));
        Assert.Equal(-menu.screenWidth * 2, menu.menuScroll!.transform.localPosition.x, 4);
        var tiles = Page(2).menuElements;
        // The tiles laid out for the narrower page: the first column moved in, clear of the arrow.
        Assert.Equal(MenuPage.layout(menu.screenWidth).position(0).x, tiles[0].transform.localPosition.x, 4);
        // Tiles are scaled to fit the page, so the half width needs the scale too before the
        // tile's left edge is compared with the arrow's right edge.
        var half = MenuScreen.TILE_SIZE / 2 * tiles[0].transform.localScale.x;
        Assert.True(tiles[0].transform.position.x - half > menu.menuScroll.backArrow!.transform.position.x + MenuScreen.ARROW_SIZE / 2);
        Assert.Equal(3f * 960 / 720 - 0.48f, next.position.x, 3);
        Assert.Equal(-(3f * 960 / 720 - 0.48f), menu.menuScroll.backArrow!.transform.position.x, 3);
    }

    /// <summary>
    /// The two points lie 130 pixels left and right of the 1280-pixel window's middle, on cancel
    /// and on quit.
    /// </summary>
    [Theory]
    [InlineData(510, false)]
    [InlineData(770, true)]
    public void TheExitDialogsButtonsCancelOrQuit(float x, bool quits)
    {
        var quit = false;
        Application.quitHandler = () => quit = true;
        Open();
        Press(KeyCode.Escape);

        TapAt(new Vector2(x, 306));

        Assert.Equal(quits, quit);
        // The replaced handler does not end the program, so after quitting the dialog can still be
        // found; cancel removes it.
        Assert.Equal(quits, GameObject.Find("exitMenu") is not null);
    }

    [Fact]
    public void TheSettingsButtonOpensTheSettingsDialog()
    {
        // Registered before the tap, under the name the button asks for, so the object it creates
        // can be found afterwards.
        Templates.Register(MenuController.SETTINGS_MENU, () => new GameObject("SettingsMenu"));
        Open();

        // The 64-pixel button sits 24 pixels from the right and 20 from the top.
        TapAt(new Vector2(1280 - 24 - 32, 720 - 20 - 32));

        Assert.NotNull(GameObject.Find("SettingsMenu"));
        Assert.Equal(0, gameOpened);
    }

    [Fact]
    public void TheArrowsAndThePageDotsTurnThePages()
    {
        Open();
        var dots = GameObject.Find("Menu")!.transform.Find("Indicators")!;

        Click(dots.GetChild(5).position);
        Settle();
        Assert.Equal(5, scroll.menuPosition);
        Assert.Equal([4, 5, 6], LoadedPages);
        Click(menu.menuScroll!.backArrow!.transform.position);
        Settle();
        Assert.Equal(4, scroll.menuPosition);
        // The second click comes before the first turn has settled and still counts: page 4
        // becomes 6.
        Click(menu.menuScroll.nextArrow!.transform.position);
        Click(menu.menuScroll.nextArrow.transform.position);
        Settle();

        Assert.Equal(6, scroll.menuPosition);
        Assert.Equal(new Color(1f, 0.85f, 0.35f), dots.GetChild(6).GetComponent<SpriteRenderer>()!.color);
        Assert.Equal(0, gameOpened);
    }

    /// <summary>On a narrow window the page dots close up to stay inside it, apart, and each still turns to its page.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(480, 900)]
    [InlineData(1080, 1920)]
    public void ThePageDotsStayInsideTheWindowAndEachTurnsToItsPage(int width, int height)
    {
        OpenAt(width, height);
        var dots = Widgets().Where(w => w.name.StartsWith("dot ")).Select(w => w.rect).ToArray();
        Assert.Equal(8, dots.Length);
        Assert.All(dots, d => Assert.True(d.xMin >= 0 && d.xMax <= width, $"a dot at {d} leaves the window"));
        for (var n = 1; n < dots.Length; n++) Assert.True(dots[n].xMin > dots[n - 1].xMax, $"dots {n - 1} and {n} touch");

        var row = GameObject.Find("Menu")!.transform.Find("Indicators")!;
        // Page 7 comes first because the menu opens on page 0, so both clicks have to turn the
        // page. These two dots are neighbours, where a click landing on the wrong one would show.
        foreach (var page in new[] { 7, 6 })
        {
            Click(row.GetChild(page).position);
            Settle();
            Assert.Equal(page, scroll.menuPosition);
        }
    }

    /// <summary>
    /// Catalan has the Spanish question, not the English one.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.English, "Leave the game?")]
    [InlineData(SystemLanguage.Catalan, "¿Salir del juego?")]
    public void TheExitDialogSpeaksTheUsersLanguage(SystemLanguage language, string question)
    {
        Application.systemLanguage = language;
        Open();
        Press(KeyCode.Escape);

        var texts = GameObject.Find("exitMenu")!.GetComponentsInChildren<Text>().Select(t => t.text);
        Assert.Contains(question, texts);
    }

    /// <summary>
    /// Tests know widgets by world position, but TapAt takes window pixels; the cast drops the
    /// depth.
    /// </summary>
    private void Click(Vector3 world) => TapAt((Vector2)Camera.main!.WorldToScreenPoint(world));
}
