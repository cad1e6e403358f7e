/*
 * Exercises FolderCloud, which keeps saved games as files in an ordinary folder, against a real
 * temporary directory. Tests sign in first, which creates the folder, then place files by hand or
 * commit through the cloud, open a save, and compare both the answer and the files left on disk.
 * The callbacks are turned into plain return values by small helpers. The path tests only look at
 * the folder that the constructor worked out.
 */
using System.Text;

namespace Cavora.Game.Tests;

public sealed class FolderCloudTests : IDisposable
{
    /// <summary>
    /// The random part gives each test its own folder, since xUnit builds a new instance per test.
    /// Only the path is made here; signing in creates the directory.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "cavora-cloud-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // Some tests never create the folder and one deletes it, so its absence is normal here.
        if (Directory.Exists(_dir)) Directory.Delete(_dir, true);
    }

    /// <summary>
    /// Also used just to create the folder, which has to exist before write can put files into it.
    /// </summary>
    private FolderCloud signedIn()
    {
        var cloud = new FolderCloud(_dir, GoogleSaveGame.mergeProgress);
        cloud.authenticate((ok, _) => Assert.True(ok));
        return cloud;
    }

    /// <summary>
    /// Puts a well-formed save on disk without going through the cloud, as a file arriving from
    /// another device would. The description is fixed at "d" because no test that uses this looks
    /// at it.
    /// </summary>
    private void write(string file, string data, long playedMs) =>
        File.WriteAllText(Path.Combine(_dir, file), SavedGameFile.write(Encoding.ASCII.GetBytes(data), "d", TimeSpan.FromMilliseconds(playedMs)));

    /// <summary>
    /// The answer is returned straight after the call, so this works only if the callback has run
    /// by the time open returns.
    /// </summary>
    private static (ESavedGameStatus status, CloudSavedGame? game) open(FolderCloud cloud, string name = "savegame1")
    {
        (ESavedGameStatus, CloudSavedGame?) answer = default;
        cloud.open(name, (s, g) => answer = (s, g));
        return answer;
    }

    [Fact]
    public void SignInNeedsAFolderItCanWrite()
    {
        // An ordinary file stands where the parent directory would have to be, so the folder below
        // it cannot be created, whatever rights the user running the tests has.
        File.WriteAllText(_dir + ".file", "");
        try
        {
            var blocked = new FolderCloud(Path.Combine(_dir + ".file", "cloud"), GoogleSaveGame.mergeProgress);
            var message = "";
            blocked.authenticate((ok, m) => message = ok ? "" : m);
            Assert.Contains("cannot be written", message);
            Assert.False(blocked.isAuthenticated);
            Assert.Equal(ESavedGameStatus.badRequest, open(blocked).status);
        }
        finally
        {
            File.Delete(_dir + ".file");
        }
        var cloud = signedIn();
        Assert.True(Directory.Exists(_dir));
        // Whatever sign-in does to find out that the folder can be written, it must leave no file
        // behind.
        Assert.Empty(Directory.GetFiles(_dir));
        Assert.True(cloud.isAuthenticated);
    }

    [Fact]
    public void AWriteReplacesTheFileWholeAndReadsBack()
    {
        var cloud = signedIn();
        var (status, game) = open(cloud);
        Assert.Equal(ESavedGameStatus.success, status);
        Assert.Empty(game!.data);

        CloudSavedGame? written = null;
        cloud.commitUpdate(game, TimeSpan.FromMilliseconds(1234), "Saved game at noon", Encoding.ASCII.GetBytes("[2]0"), (s, g) => written = s == ESavedGameStatus.success ? g : null);

        Assert.NotNull(written);
        // Comparing the whole listing also shows that no temporary file outlives the write.
        Assert.Equal([Path.Combine(_dir, "savegame1.save")], Directory.GetFiles(_dir));
        var again = open(cloud).game!;
        Assert.Equal("[2]0", Encoding.ASCII.GetString(again.data));
        Assert.Equal("Saved game at noon", again.description);
        Assert.Equal(1234, again.playedTime.TotalMilliseconds);
    }

    /// <summary>
    /// Builds the full progress text: the "[2]" header and 144 level digits, with missing levels
    /// filled up as '0'. For "95" that is 9, 5 and 142 zeros.
    /// </summary>
    private static string bests(string levels) => "[2]" + levels.PadRight(144, '0');

    [Fact]
    public void ConflictCopiesMergeLevelByLevelIntoTheMainFileAndOnlyThenGo()
    {
        signedIn();
        write("savegame1.save", "[2]1", 500);
        write("savegame1 (conflicted copy).save", "[2]9", 900);
        write("savegame1.other.save", "[2]05", 100);
        // The name starts with the same letters but belongs to another save. If it were taken for
        // a copy, its 7 would not show in the levels, but its 5000 ms would, and the file would be
        // gone.
        write("savegame10.save", "[2]7", 5000);
        var cloud = signedIn();

        var game = open(cloud).game!;

        // Each level keeps its highest digit: the first has 1, 9 and 0, giving 9, and the second
        // has only the 5. The played time is the longest of 500, 900 and 100, not their sum.
        Assert.Equal(bests("95"), Encoding.ASCII.GetString(game.data));
        Assert.Equal(900, game.playedTime.TotalMilliseconds);
        Assert.Equal(["savegame1.save", "savegame10.save"], Directory.GetFiles(_dir).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        // With the copies gone, a second open can get the merged levels only from the main file,
        // so the merge must have been written there.
        Assert.Equal(bests("95"), Encoding.ASCII.GetString(open(cloud).game!.data));
    }

    [Fact]
    public void ACopyThatHoldsNoProgressIsNeitherMergedNorRemoved()
    {
        signedIn();
        write("savegame1.save", "[2]1", 500);
        write("savegame1 (2).save", "hello, this is not progress", 900);
        // Header and length are right here, but the characters are no level digits, so a check of
        // the length alone would let it through.
        write("savegame1 (3).save", "[2]" + new string('~', 144), 50);
        write("savegame1 (4).save", "[2]03", 10);
        var cloud = signedIn();

        var game = open(cloud).game!;

        Assert.Equal(ESavedGameStatus.success, open(cloud).status);
        // Only copy (4) held progress, so only it is merged and removed. In ordinal order a space
        // sorts before a dot, which puts the copies ahead of the main file.
        Assert.Equal(["savegame1 (2).save", "savegame1 (3).save", "savegame1.save"], Directory.GetFiles(_dir).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        Assert.Equal(bests("13"), Encoding.ASCII.GetString(game.data));
    }

    [Theory]
    [InlineData("cloud", "data/cloud")]
    [InlineData("../escape-cloud", "escape-cloud")]
    [InlineData("sub/dir/", "data/sub/dir")]
    public void ARelativeFolderCountsFromTheDataFolder(string setting, string expected)
    {
        // The third argument is the base for relative settings. From "data", "../escape-cloud"
        // climbs to a sibling folder, and the closing slash of "sub/dir/" is dropped.
        var cloud = new FolderCloud(setting, GoogleSaveGame.mergeProgress, Path.Combine(_dir, "data"));
        Assert.Equal(Path.Combine(_dir, expected), cloud.folder);
    }

    [Theory]
    [InlineData("~", "")]
    [InlineData("~/cloud", "cloud")]
    public void ATildeStartsAtTheHomeFolder(string setting, string below)
    {
        // A data folder is passed as well, to show that the tilde takes precedence over it.
        var cloud = new FolderCloud(setting, GoogleSaveGame.mergeProgress, _dir);
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        Assert.Equal(Path.TrimEndingDirectorySeparator(Path.Combine(home, below)), cloud.folder);
    }

    [Theory]
    [InlineData("../savegame1")]
    [InlineData("/etc/passwd")]
    [InlineData("a/b")]
    [InlineData("")]
    [InlineData("..")]
    public void ANameThatIsNotAPlainFileNameIsRefused(string name)
    {
        // Signing in first matters: an open without it also answers badRequest, which would hide
        // whether the name was refused.
        var cloud = signedIn();
        Assert.Equal(ESavedGameStatus.badRequest, open(cloud, name).status);
        Assert.Empty(Directory.GetFileSystemEntries(_dir));
    }

    /// <summary>
    /// In order: JSON cut off midway, an empty file, bare progress without its wrapping, data that
    /// is not base 64, no data at all, and a higher format number, which gets its own status.
    /// </summary>
    [Theory]
    [InlineData("{\"format\":1,\"playedMs\":5,\"description\":\"d\",\"da", ESavedGameStatus.corrupt)]
    [InlineData("", ESavedGameStatus.corrupt)]
    [InlineData("[2]0000", ESavedGameStatus.corrupt)]
    [InlineData("{\"format\":1,\"playedMs\":5,\"description\":\"d\",\"data\":\"not base 64!\"}", ESavedGameStatus.corrupt)]
    [InlineData("{\"format\":1,\"playedMs\":5,\"description\":\"d\"}", ESavedGameStatus.corrupt)]
    [InlineData("{\"format\":2,\"playedMs\":5,\"description\":\"d\",\"data\":\"\"}", ESavedGameStatus.newerVersion)]
    public void AFileThatIsNotASavedGameOfThisFormatFailsTheOpenAndStays(string text, ESavedGameStatus expected)
    {
        var cloud = signedIn();
        File.WriteAllText(Path.Combine(_dir, "savegame1.save"), text);

        Assert.Equal(expected, open(cloud).status);
        Assert.Equal(text, File.ReadAllText(Path.Combine(_dir, "savegame1.save")));
    }

    [Fact]
    public void AFolderThatVanishedAfterSignInIsAnError()
    {
        var cloud = signedIn();
        var game = open(cloud).game!;
        // This delete is not recursive and throws on a folder with content, so it also proves that
        // opening a save that does not exist yet writes no file.
        Directory.Delete(_dir);

        Assert.Equal(ESavedGameStatus.ioError, open(cloud).status);
        // Starts as success so that a callback that never runs fails the test too.
        var status = ESavedGameStatus.success;
        cloud.commitUpdate(game, TimeSpan.Zero, "d", [], (s, _) => status = s);
        Assert.Equal(ESavedGameStatus.ioError, status);
    }
}
