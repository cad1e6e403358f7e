using Cavora.Engine;

namespace Cavora.Game.Tests;

public sealed class MenuPageTests : MenuFixture
{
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
        Assert.All(page.menuElements, tile => Assert.Equal(!locked, tile.buttonCollider!.enabled));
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
            Assert.Same(menu.gemSprites[numPage - 1], page.padlockSprite!.sprite);
        }
    }

    [Fact]
    public void MergedProgressWithADiamondInAPageOpensItAtOnce()
    {
        PlayerPrefs.SetInt("LAST_LEVEL_PLAYED", 100);
        WorldHolds(4, 120);
        Open();
        Assert.True(Page(5).isLocked());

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

    [Theory]
    [InlineData(0, 0f)]
    [InlineData(15, 0.5f)]
    [InlineData(30, 1f)]
    public void ATileGoesFromBlackToWhiteWithItsDiamonds(int diamonds, float shade)
    {
        Dat.setMapDiamonds(3, diamonds, false);
        Open();

        var tile = Page(0).menuElements[2];
        Assert.Equal(3, tile.numMap);
        Assert.Equal("3", tile.levelText!.text);
        Assert.Equal(diamonds.ToString(), tile.diamondText!.text);
        Assert.Equal(new Color(shade, shade, shade, 1), tile.panel!.color);
        Assert.Same(menu.gemSprites[0], tile.gem!.sprite);
        Assert.Equal([3], tile.button!.intParameters!);
    }

    [Fact]
    public void TilesSitInSixColumnsAndThreeRowsAcrossThePage()
    {
        Open();

        // The camera shows 3 × 16/9 × 2 = 10.667 units across.
        var tiles = Page(0).menuElements;
        var w = 3f * 1280 / 720 * 2;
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
        var half = MenuScreen.TILE_SIZE / 2 * tiles[5].transform.localScale.x;
        var arrow = menu.menuScroll!.nextArrow!.transform.position.x - MenuScreen.ARROW_SIZE / 2;
        Assert.True(tiles[5].transform.position.x + half < arrow, $"tile 6 reaches {tiles[5].transform.position.x + half}, the arrow starts at {arrow}");
        Assert.Equal(-tiles[5].transform.localPosition.x, tiles[0].transform.localPosition.x, 4);
        Assert.True(tiles[1].transform.localPosition.x - tiles[0].transform.localPosition.x > 2 * half, "neighbouring tiles overlap");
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
        Assert.Equal(23, Util.CURRENT_MAP);
    }
}
