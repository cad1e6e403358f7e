/*
 * Types developer words into the opened menu and checks the static state they change: the level
 * unlock, the test run, the ads switch and the stored diamonds. typeWord sends a word as key
 * presses, while the dot sequence reaches the same words through the on-screen keyboard. Because
 * those switches are static, they outlive a test and Dispose has to reset them.
 */
using Cavora.Engine;
using vantrel.Ads;

namespace Cavora.Game.Tests;

/// <summary>The developer words typed in the real "menu" screen.</summary>
public sealed class HackTests : MenuFixture, IDisposable
{
    /// <summary>
    /// Naming IDisposable again on this class routes the interface's call here, so the switches are
    /// reset before the fixture's own clean-up runs.
    /// </summary>
    void IDisposable.Dispose()
    {
        TestMode.testEnabled = false;
        MenuController.unlockHack = false;
        base.Dispose();
    }

    /// <summary>The start key, then each character as its key, then Return.</summary>
    private void typeWord(string word)
    {
        Press(vantrel.Utils.HackDetector.START_KEYS[0]);
        // Letters and digits become keys by their distance from 'a' or '0': 'b' gives A + 1, which
        // is B, and '7' gives Alpha7. Only letters, digits and '-' map to a meaningful key.
        foreach (var c in word)
            Press(c switch
            {
                '-' => KeyCode.Minus,
                >= '0' and <= '9' => KeyCode.Alpha0 + (c - '0'),
                _ => KeyCode.A + (char.ToLowerInvariant(c) - 'a'),
            });
        Press(KeyCode.Return);
    }

    [Fact]
    public void BravixUnlocksEveryPage()
    {
        Open();
        Assert.True(Page(1).padlock!.activeSelf);

        typeWord("bravix");

        Assert.True(MenuController.unlockHack);
        Assert.All(menu.pages, p => Assert.False(p.padlock!.activeSelf));
        Assert.Contains("Detected: BRAVIX", log.Messages);
    }

    [Fact]
    public void TheDotsInTheHiddenOrderUnlockAndOpenTheKeyboardWhoseWordStartsTheTestRun()
    {
        Open();
        foreach (var page in vantrel.Utils.HackDetector.SEQUENCE) menu.menuScroll!.indicatorTouch(page);
        host.RunFrame();

        Assert.True(MenuController.unlockHack);
        Assert.NotNull(EngineObject.FindObjectOfType<KeyboardOverlay>());
        // The newline stands for Return and submits the word; the number after the dash becomes
        // the speed, here 7.
        InputEvents.Text("kqvo-7\n");
        host.RunFrames(3);

        Assert.Null(EngineObject.FindObjectOfType<KeyboardOverlay>());
        Assert.True(TestMode.testEnabled);
        Assert.Equal(7, TestMode.speed);
    }

    [Theory]
    [InlineData("kqvo", 100)]
    [InlineData("kqvo-20", 20)]
    public void KqvoStartsTheTestRunFromTheMenuAndSwitchesTheAdsOff(string word, int speed)
    {
        // Stored before the menu opens, so that the ads being off below is the word's doing and
        // not the default.
        PlayerPrefs.SetString(HouseAdNetwork.SETTING, "house");
        Open();
        typeWord(word);
        host.RunFrames(2);

        Assert.Equal(speed, TestMode.speed);
        Assert.Equal(1, gameOpened);
        Assert.Equal(1, Util.CURRENT_MAP);
        Assert.False(AdsManager.AreEnabled());
        Assert.True(TestMode.reactiveAds);
    }

    [Fact]
    public void GornikSwitchesTheAdsOnWhereTheSettingKeepsThemOffAndFlumpOff()
    {
        Open();
        Assert.False(AdsManager.AreEnabled());

        typeWord("gornik");
        Assert.True(AdsManager.AreEnabled());
        typeWord("flump");
        Assert.False(AdsManager.AreEnabled());
        typeWord("gornik");
        Assert.True(AdsManager.AreEnabled());
        Assert.Single(EngineObject.FindObjectsOfType<AdsManager>());
    }

    /// <summary>
    /// Level 1 belongs to world 0, levels 19 and 20 to world 1. Forgetting level 19 leaves 7 of
    /// world 1's 5 + 7 diamonds; without a number both worlds drop to 0.
    /// </summary>
    [Theory]
    [InlineData("whizzbang-19", new[] { 3, 0, 7 }, new[] { 3, 7 })]
    [InlineData("whizzbang", new[] { 0, 0, 0 }, new[] { 0, 0 })]
    public void WhizzbangForgetsTheDiamondsOfOneLevelOrOfAllAndOpensTheMenuAgain(string word, int[] levels1And19And20, int[] worlds)
    {
        Dat.setMapDiamonds(1, 3, false);
        Dat.setMapDiamonds(19, 5, false);
        Dat.setMapDiamonds(20, 7, false);
        Open();
        var before = menu;

        typeWord(word);
        host.RunFrame();

        Assert.Equal(levels1And19And20, new[] { 1, 19, 20 }.Select(Dat.getMapDiamonds));
        Assert.Equal(worlds, new[] { 0, 1 }.Select(Dat.getWorldDiamonds));
        Assert.NotSame(before, MenuController.instance);
        Assert.True(Dat.googleNeedSave);
    }

    [Fact]
    public void ArbitraryTypedTextChangesNothing()
    {
        Dat.setMapDiamonds(19, 5, false);
        Open();
        var stored = Dat.getSaveData();

        // Near misses: a letter too many, a speed that is no number, a word cut short and two
        // words run together.
        typeWord("whizzbangx");
        typeWord("kqvo-x");
        typeWord("brav");
        typeWord("flumpgornik");
        Press(KeyCode.Equals);
        Press(KeyCode.Return);
        host.RunFrames(3);

        Assert.Equal(stored, Dat.getSaveData());
        Assert.False(MenuController.unlockHack);
        Assert.False(TestMode.testEnabled);
        Assert.False(AdsManager.AreEnabled());
        Assert.Equal(0, gameOpened);
        Assert.DoesNotContain(log.Messages, m => m.StartsWith("Detected", StringComparison.Ordinal));
    }
}
