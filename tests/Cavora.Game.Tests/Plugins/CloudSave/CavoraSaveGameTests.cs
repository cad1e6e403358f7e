/*
 * Checks how local progress and a saved game in a cloud folder are merged, written, refused or
 * left pending. The constructor switches cloud saving on and points it at a folder unique to the
 * test; a test then prepares local results and perhaps a cloud file before openAndSignIn opens the
 * menu, because the merge happens during sign-in. Outcomes are read from Dat, the preferences, the
 * file itself and the log. Network.online is shared static state, so disposal switches it off
 * again.
 */
using System.Text;
using Cavora.Engine;

namespace Cavora.Game.Tests;

/// <summary>The cloud save of the real "menu" screen over a cloud folder of its own, with the internet switched on.</summary>
public sealed class CavoraSaveGameTests : MenuFixture, IDisposable
{
    /// <summary>
    /// A fresh GUID gives each test its own path, so tests cannot see each other's files. The
    /// folder is not created here, since some tests need it to be missing.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "cavora-cloud-" + Guid.NewGuid().ToString("N"));

    public CavoraSaveGameTests()
    {
        Network.online = true;
        PlayerPrefs.SetString(FolderCloud.SETTING, _dir);
        PlayerPrefs.SetInt("GOOGLE_PLAY_ENABLED", 1);
    }

    /// <summary>
    /// Listing IDisposable again on this class makes a call through the interface land here, so the
    /// base cleanup has to be called by hand at the end.
    /// </summary>
    void IDisposable.Dispose()
    {
        Network.online = false;
        // Some tests put a plain file at this path to block the folder, so both kinds are looked
        // for.
        if (Directory.Exists(_dir)) Directory.Delete(_dir, true);
        if (File.Exists(_dir)) File.Delete(_dir);
        base.Dispose();
    }

    private string file => Path.Combine(_dir, "savegame1.save");

    /// <summary>A progress string whose level <paramref name="level"/> holds <paramref name="best"/> and every other level nothing.</summary>
    private static string progress(params (int level, int best)[] bests)
    {
        // One character for each of 144 levels, numbered from 1: progress((5, 3)) puts the encoded
        // 3 at index 4 and leaves the other 143 at '0'. The [2] in front is part of the stored
        // text.
        var levels = new string('0', 144).ToCharArray();
        foreach (var (level, best) in bests) levels[level - 1] = ProgressString.encode(best);
        return "[2]" + new string(levels);
    }

    private void cloudHolds(string text, long playedMs = 10)
    {
        Directory.CreateDirectory(_dir);
        File.WriteAllText(file, SavedGameFile.write(Encoding.ASCII.GetBytes(text), "d", TimeSpan.FromMilliseconds(playedMs)));
    }

    private string cloudProgress()
    {
        // The status is checked first, so a damaged file fails the test here and not as a puzzling
        // difference in text.
        Assert.Equal(ESavedGameStatus.success, SavedGameFile.read(File.ReadAllText(file), out var data, out _, out _, out _));
        return Encoding.ASCII.GetString(data);
    }

    private void openAndSignIn()
    {
        Open();
        // Sign-in and the load that follows are spread over frames; ten are enough for both to
        // finish or fail.
        host.RunFrames(10);
    }

    private static CavoraSaveGame save => CavoraSaveGame.instance!;

    private bool logged(string line) => log.Entries.Any(e => e.message == line);

    /// <summary>Types <paramref name="text"/> into the settings dialog's cloud folder field and presses Return.</summary>
    private void typeCloudFolder(string text)
    {
        SettingsMenu.loadMenu();
        host.RunFrames(2);
        var field = SettingsMenu.instance!.cloudFolderField!;
        field.ActivateInputField();
        // The field is emptied without raising its change event, so the typed text replaces the
        // old folder and the newline alone submits it.
        field.SetTextWithoutNotify("");
        InputEvents.Text(text + "\n");
        host.RunFrames(10);
    }

    [Fact]
    public void SigningInToTheCloudFolderNeedsNoInternet()
    {
        Network.online = false;
        openAndSignIn();
        Assert.True(save.isLogged);
        Assert.True(save.dataLoaded);
    }

    [Fact]
    public void AFolderTypedInTheSettingsIsTakenAndTheCloudSignsInThereMergingWhatItHolds()
    {
        Dat.setMapDiamonds(5, 3, false);
        openAndSignIn();
        // This folder lies beside _dir, not inside it, so Dispose does not remove it and the
        // finally block must.
        var other = _dir + "-synced";
        try
        {
            Directory.CreateDirectory(other);
            File.WriteAllText(Path.Combine(other, "savegame1.save"), SavedGameFile.write(Encoding.ASCII.GetBytes(progress((9, 11))), "d", TimeSpan.FromMilliseconds(5)));

            typeCloudFolder(other);

            Assert.Equal(other, PlayerPrefs.GetString(FolderCloud.SETTING));
            Assert.Equal("", SettingsMenu.instance!.cloudFolderStatus!.text);
            Assert.True(save.isLogged);
            // Level 5 comes from the local results and level 9 from the new folder; the file there
            // is then rewritten with both.
            Assert.Equal((3, 11), (Dat.getMapDiamonds(5), Dat.getMapDiamonds(9)));
            SavedGameFile.read(File.ReadAllText(Path.Combine(other, "savegame1.save")), out var data, out _, out _, out _);
            Assert.Equal(progress((5, 3), (9, 11)), Encoding.ASCII.GetString(data));
        }
        finally
        {
            Directory.Delete(other, true);
        }
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsRefusedWithAWordAndTheSettingKept()
    {
        openAndSignIn();
        // A folder cannot be made beneath a plain file, so the path typed next is sure to be
        // refused.
        File.WriteAllText(_dir + ".file", "");
        typeCloudFolder(Path.Combine(_dir + ".file", "cloud"));

        Assert.Equal(_dir, PlayerPrefs.GetString(FolderCloud.SETTING));
        Assert.Equal("Cannot write there", SettingsMenu.instance!.cloudFolderStatus!.text);
        Assert.Contains(log.Entries, e => e.type == LogType.Warning && e.message.StartsWith("Cloud folder refused: ", StringComparison.Ordinal));
        File.Delete(_dir + ".file");
    }

    [Fact]
    public void TheCloudCopyIsMergedAndThePendingSaveWritten()
    {
        Dat.setMapDiamonds(5, 3, false);
        Dat.setMapDiamonds(6, 9, false);
        PlayerPrefs.SetInt("GOOGLE_NEED_SAVE", 1);
        // The better result wins level by level: 5 has 3 here and 7 in the cloud and becomes 7, 6
        // keeps its local 9, and 30 takes the cloud's 12.
        cloudHolds(progress((5, 7), (30, 12)));

        openAndSignIn();

        Assert.True(save.isLogged);
        Assert.True(save.dataLoaded);
        Assert.Equal(7, Dat.getMapDiamonds(5));
        Assert.Equal(9, Dat.getMapDiamonds(6));
        Assert.Equal(12, Dat.getMapDiamonds(30));
        Assert.Equal(progress((5, 7), (6, 9), (30, 12)), cloudProgress());
        Assert.False(Dat.googleNeedSave);
        // The default of 1 makes a missing key fail too, so the cleared flag must really have been
        // stored.
        Assert.Equal(0, PlayerPrefs.GetInt("GOOGLE_NEED_SAVE", 1));
        Assert.True(logged("saveGameSuccess"));
        Assert.Contains(log.Entries, e => e.message == "Menu Controller checkUnlocked");
    }

    [Fact]
    public void ACloudCopyEqualToTheLocalProgressClearsThePendingSaveWithoutWriting()
    {
        Dat.setMapDiamonds(5, 3, false);
        PlayerPrefs.SetInt("GOOGLE_NEED_SAVE", 1);
        // The played time of 777 ms marks this file, so reading the same value back at the end
        // shows that it was not written again.
        cloudHolds(progress((5, 3)), 777);

        openAndSignIn();

        Assert.False(Dat.googleNeedSave);
        Assert.False(logged("openSaveGameSuccess"));
        SavedGameFile.read(File.ReadAllText(file), out _, out _, out var played, out _);
        Assert.Equal(777, played.TotalMilliseconds);
    }

    [Fact]
    public void ABetterResultWhileSignedInIsWrittenAtOnceAndAMissingCloudCopyIsMade()
    {
        openAndSignIn();
        // A missing cloud file counts as loaded, with nothing to merge, which is what lets the
        // next better result be written straight away.
        Assert.True(save.dataLoaded);
        Assert.False(File.Exists(file));

        Assert.True(Dat.setMapDiamonds(40, 11, true));

        Assert.Equal(progress((40, 11)), cloudProgress());
        Assert.False(Dat.googleNeedSave);
        // 11 only equals the stored best, so it is not taken as a new result.
        Assert.False(Dat.setMapDiamonds(40, 11, true));
    }

    /// <summary>
    /// Each entry breaks at a different stage: the saved-game wrapper, the text inside it, the
    /// version of the progress, or reading the file at all. The content of the unreadable case is
    /// not used, as a folder takes the file's place.
    /// </summary>
    public static TheoryData<string, string> BrokenCloudFiles => new()
    {
        { "truncated", SavedGameFile.write(Encoding.ASCII.GetBytes(progress((5, 30))), "d", TimeSpan.FromSeconds(1))[..40] },
        { "not a saved game", "hello, cloud" },
        { "newer file format", "{\"format\":9,\"playedMs\":5,\"description\":\"d\",\"data\":\"\"}" },
        { "bytes that are not text", SavedGameFile.write([0x5b, 0x32, 0x5d, 0xff, 0xfe], "d", TimeSpan.FromSeconds(1)) },
        { "progress of a newer game", SavedGameFile.write(Encoding.ASCII.GetBytes("[3]" + new string('N', 160)), "d", TimeSpan.FromSeconds(1)) },
        { "unreadable", "" },
    };

    [Theory]
    [MemberData(nameof(BrokenCloudFiles))]
    public void ABrokenCloudFileNeverLowersProgressAndLeavesTheSavePending(string kind, string content)
    {
        Dat.setMapDiamonds(5, 3, false);
        PlayerPrefs.SetInt("GOOGLE_NEED_SAVE", 1);
        Directory.CreateDirectory(_dir);
        // A folder where the file should be cannot be read as one.
        if (kind == "unreadable") Directory.CreateDirectory(file);
        else File.WriteAllText(file, content);

        openAndSignIn();
        // With dataLoaded false, the new result is kept locally and stays pending. Writing it
        // would replace a cloud file whose progress could not be read.
        Assert.True(Dat.setMapDiamonds(6, 4, true));

        Assert.True(save.isLogged);
        Assert.False(save.dataLoaded);
        Assert.Equal(3, Dat.getMapDiamonds(5));
        Assert.Equal(4, Dat.getMapDiamonds(6));
        Assert.Equal(0, Dat.getMapDiamonds(7));
        Assert.True(Dat.googleNeedSave);
        Assert.Contains(log.Entries, e => e.message is "openloadDataError" or "loadDataError");
        Assert.Contains(log.Entries, e => e.type == LogType.Warning && e.message.StartsWith("Cloud save:", StringComparison.Ordinal));
        if (kind != "unreadable") Assert.Equal(content, File.ReadAllText(file));
    }

    [Fact]
    public void AFailedWriteStaysPendingAndIsRetriedWhenTheMenuIsEnteredAgain()
    {
        openAndSignIn();
        // Replacing the folder by a file of the same name makes the next write fail after a
        // successful sign-in.
        Directory.Delete(_dir, true);
        File.WriteAllText(_dir, "in the way");

        Assert.True(Dat.setMapDiamonds(2, 5, true));
        Assert.True(Dat.googleNeedSave);
        Assert.True(logged("openSaveGameError"));

        File.Delete(_dir);
        Directory.CreateDirectory(_dir);
        var first = save;
        // Entering the menu again retries the pending save. The same CavoraSaveGame must survive
        // this, without a second one beside it.
        Open();
        host.RunFrames(2);

        Assert.Same(first, CavoraSaveGame.instance);
        Assert.Single(EngineObject.FindObjectsOfType<CavoraSaveGame>());
        Assert.False(Dat.googleNeedSave);
        Assert.Equal(progress((2, 5)), cloudProgress());
    }

    [Fact]
    public void WithoutInternetOrAWritableFolderSignInWaitsAMinute()
    {
        File.WriteAllText(_dir, "a file, not a folder");
        PlayerPrefs.SetString(FolderCloud.SETTING, Path.Combine(_dir, "cloud"));
        openAndSignIn();

        var wrapper = save.googleSaveGame!;
        Assert.False(wrapper.isLogged);
        Assert.True(Dat.googlePlayEnabled);
        Assert.Contains(log.Entries, e => e.message.StartsWith("Autentication: Error ", StringComparison.Ordinal));
        // The wait is 60 seconds from the failure, and the range leaves up to one second for the
        // frames run since.
        Assert.InRange(wrapper.nextTimeTryReconect - Time.realtimeSinceStartup, 59, 60);

        Network.online = false;
        // Setting the time to zero makes a new attempt due at once. The folder is still blocked,
        // so this one fails too and starts another wait, giving two GOOGLE INIT entries in all.
        wrapper.nextTimeTryReconect = 0;
        wrapper.wantTryConnect();
        host.RunFrames(3);
        Assert.InRange(wrapper.nextTimeTryReconect - Time.realtimeSinceStartup, 59, 60);
        Assert.Equal(2, log.Entries.Count(e => e.message == "******* GOOGLE INIT"));
    }

    [Fact]
    public void RefusingToSignInSwitchesCloudSavingOffForGood()
    {
        openAndSignIn();
        var wrapper = save.googleSaveGame!;

        wrapper.playAuthenticate(false, GoogleSaveGame.CANCELED);

        Assert.False(Dat.googlePlayEnabled);
        Assert.Equal(0, PlayerPrefs.GetInt("GOOGLE_PLAY_ENABLED", 1));
        Assert.False(wrapper.wantConnect);
        Assert.False(wrapper.isLogged);
        // Asking again after a refusal must do nothing, so the only GOOGLE INIT entry is the one
        // from the first sign-in.
        wrapper.wantTryConnect();
        Assert.Single(log.Entries, e => e.message == "******* GOOGLE INIT");
    }

    [Fact]
    public void WithCloudSavingOffNothingIsAsked()
    {
        // This overrides the 1 set by the constructor and must come before the menu opens.
        PlayerPrefs.SetInt("GOOGLE_PLAY_ENABLED", 0);
        openAndSignIn();

        Assert.False(save.googleSaveGame!.wantConnect);
        Assert.DoesNotContain(log.Entries, e => e.message == "******* GOOGLE INIT");
        Assert.False(Directory.Exists(_dir));
    }

    [Fact]
    public void SwitchingCloudSavingOnInTheSettingsSignsInAndWritesTheMergedProgress()
    {
        PlayerPrefs.SetInt("GOOGLE_PLAY_ENABLED", 0);
        Dat.setMapDiamonds(3, 8, false);
        cloudHolds(progress((4, 6)));
        openAndSignIn();
        menu.settingsButton();
        host.RunFrame();

        SettingsMenu.instance!.googlePlayButtonClick();
        host.RunFrames(10);

        Assert.True(save.isLogged);
        Assert.Equal(progress((3, 8), (4, 6)), cloudProgress());
        Assert.Equal(SettingsMenu.instance.connectedText, SettingsMenu.instance.googlePlayButtonText.text);

        // The same button also switches off, and this takes effect at once, without running a
        // frame.
        SettingsMenu.instance.googlePlayButtonClick();
        Assert.False(save.isLogged);
        Assert.False(save.googleSaveGame!.wantConnect);
    }
}
