/*
 * Unpacks the Linux tarball and tests it by looking at its files and running its programs. xUnit
 * makes a new instance for each test case, so each one unpacks its own copy and Dispose deletes it
 * along with whatever the case wrote there. The tarball comes from the shared Packages fixture and
 * is only read. Tests start the package's programs through the private Run, which builds a bare
 * environment and leaves waiting and output capture to Packages.Run.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using Cavora.Desktop.Tests.Hosting;
using Cavora.Desktop.Tests.Window;
using Cavora.Engine;
using StbImageSharp;

namespace Cavora.Package.Tests;

/// <summary>
/// The Linux package unpacked into a fresh folder and run from there as a player would: no dotnet on the PATH,
/// no DOTNET_ROOT, nothing from the build tree.
/// </summary>
[Collection(PackageCollection.Name)]
[SupportedOSPlatform("linux")]
public sealed class LinuxPackageTests : IDisposable
{
    /// <summary>
    /// The limit for one child process, not for a whole test; when it runs out, Packages.Run kills
    /// the process and throws.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private readonly Packages _packages;
    /// <summary>
    /// Created by the initialiser, before the constructor body, because tar's -C needs a folder
    /// that already exists.
    /// </summary>
    private readonly string _unpacked = Directory.CreateTempSubdirectory("cavora-linux-").FullName;
    private readonly string _game;

    public LinuxPackageTests(Packages packages)
    {
        _packages = packages;
        var tar = Packages.Run(new ProcessStartInfo("tar") { ArgumentList = { "-xzf", packages.Linux, "-C", _unpacked } }, Patience);
        Assert.True(tar.exitCode == 0, tar.errors);
        // The archive must hold a single top folder with this name, such as cavora-0.9.0-linux-x64
        // for version 0.9.0, or the paths built on it lead nowhere.
        _game = Path.Combine(_unpacked, $"cavora-{packages.Version}-linux-x64");
    }

    public void Dispose() => Directory.Delete(_unpacked, recursive: true);

    [Fact]
    public void Holds_the_game_the_tool_the_content_the_licence_and_the_desktop_files()
    {
        // The mode is read after tar has unpacked the files, so this shows that the archive itself
        // carries the owner's execute bit.
        foreach (var program in new[] { "cavora-game", "cavora", "install.sh" })
            Assert.True(File.GetUnixFileMode(Path.Combine(_game, program)).HasFlag(UnixFileMode.UserExecute), $"{program} cannot be run");
        _packages.AssertHoldsTheContent(f => File.Exists(Path.Combine(_game, "content", f)));
        Assert.Contains("MIT License", File.ReadAllText(Path.Combine(_game, "LICENSE.txt")));
        Assert.Contains($"Cavora {_packages.Version}", File.ReadAllText(Path.Combine(_game, "README.txt")));

        var desktop = File.ReadAllText(Path.Combine(_game, "share", "applications", "org.cavora.Cavora.desktop"));
        Assert.Contains("Exec=cavora-game", desktop);
        Assert.Contains("Icon=org.cavora.Cavora", desktop);
        var metainfo = File.ReadAllText(Path.Combine(_game, "share", "metainfo", "org.cavora.Cavora.metainfo.xml"));
        Assert.Contains($"<release version=\"{_packages.Version}\"", metainfo);
        // A single @ anywhere fails this, even one inside an e-mail address.
        Assert.DoesNotContain("@", metainfo);
        foreach (var size in new[] { 16, 32, 48, 64, 128, 256 })
        {
            // Decoding the PNG compares its real pixel size with the size its folder name
            // promises.
            var icon = ImageResult.FromMemory(File.ReadAllBytes(Path.Combine(_game, "share", "icons", "hicolor", $"{size}x{size}", "apps", "org.cavora.Cavora.png")));
            Assert.Equal((size, size), (icon.Width, icon.Height));
        }
    }

    [Fact]
    public void Both_programs_name_the_version_they_were_built_as()
    {
        Assert.Equal(BuildVersion.text, Run("cavora-game", ["--version"]).output.Trim());
        Assert.Equal(BuildVersion.text, Run("cavora", ["--version"]).output.Trim());
    }

    [Theory]
    [InlineData("test")]
    [InlineData("menu")]
    public void The_game_draws_whole_frames_from_the_package(string screen)
    {
        using var display = new DisplayServer();
        Assert.True(display.XDisplay is not null, "the package tests need Xvfb (see the README)");
        var screenshot = Path.Combine(_unpacked, screen + ".png");
        var dataDir = Path.Combine(_unpacked, "data-" + screen);

        // Run clears the inherited environment, so the display has to be passed on here. The null
        // driver lets OpenAL Soft work without a sound device. The game must exit by itself, since
        // Run waits for that.
        var result = Run("cavora-game", ["--offline", "--screen", screen, "--frames", "30", "--screenshot", screenshot, "--data-dir", dataDir],
            new Dictionary<string, string> { ["DISPLAY"] = display.XDisplay!, ["ALSOFT_DRIVERS"] = "null" });

        // Checked before the screenshot is loaded, so that a crash reports the game's own output
        // and not a missing picture.
        Assert.True(result.exitCode == 0, $"exit code {result.exitCode}\n{result.output}\n{result.errors}");
        var picture = Picture.Load(screenshot);
        Assert.Equal(display.WindowSize, (picture.Width, picture.Height));
        // The two screens are judged differently: the menu only has to show 16 distinct colours,
        // so a blank frame, with 1, fails.
        if (screen == "test") FullScreenWindowTests.AssertWhole(picture, "30 frames from the package");
        else Assert.True(picture.DistinctColours() >= 16, $"the menu from the package has only {picture.DistinctColours()} colours");
        // Finding the log in this folder also shows that the game obeyed --data-dir.
        Assert.StartsWith(BuildVersion.text + " started ", File.ReadLines(Path.Combine(dataDir, "cavora.log")).First());
    }

    [Fact]
    public void The_tool_from_the_package_solves_every_level()
    {
        var result = Run("cavora", ["verify", "--jobs", "0"]);

        Assert.True(result.exitCode == 0, $"exit code {result.exitCode}\n{result.output}\n{result.errors}");
        // The level count is part of the expected text, so it has to change here when the number
        // of levels does.
        Assert.Contains("SOLVED 144/144", result.output);
    }

    [Fact]
    public void The_install_script_puts_the_game_in_the_menu_and_takes_it_out_again()
    {
        // Must be the same folder that Run sets as HOME, so that the script installs here and not
        // into the home of whoever runs the tests.
        var home = Path.Combine(_unpacked, "home");
        var share = Path.Combine(home, ".local", "share");
        var entry = Path.Combine(share, "applications", "org.cavora.Cavora.desktop");
        var link = Path.Combine(home, ".local", "bin", "cavora-game");

        var installed = Run("install.sh", [], new Dictionary<string, string> { ["PATH"] = "/usr/bin:/bin" });

        Assert.True(installed.exitCode == 0, installed.errors);
        // The installed entry names the program by its full, quoted path, unlike the packaged one,
        // which has only the bare name.
        Assert.Contains($"Exec=\"{Path.Combine(_game, "cavora-game")}\"", File.ReadAllText(entry));
        Assert.True(File.Exists(Path.Combine(share, "icons", "hicolor", "256x256", "apps", "org.cavora.Cavora.png")));
        Assert.True(File.Exists(Path.Combine(share, "metainfo", "org.cavora.Cavora.metainfo.xml")));
        // Started through the link and with the test's own environment, as this call bypasses the
        // private Run.
        Assert.Equal(BuildVersion.text, Packages.Run(new ProcessStartInfo(link, "--version"), Patience).output.Trim());

        var removed = Run("install.sh", ["--remove"], new Dictionary<string, string> { ["PATH"] = "/usr/bin:/bin" });

        Assert.True(removed.exitCode == 0, removed.errors);
        Assert.False(File.Exists(entry) || File.Exists(link), "the menu entry or the link stayed");
        // Only files count, so empty folders may stay, but share itself must still exist or the
        // enumeration throws.
        Assert.Empty(Directory.EnumerateFiles(share, "*", SearchOption.AllDirectories));
    }

    /// <summary>
    /// One of the package's programs with an environment of only HOME, a PATH that holds nothing (so no dotnet
    /// can be found) and what the test adds; the install script gets the system's tools back.
    /// </summary>
    private (int exitCode, string output, string errors) Run(string program, string[] args, IReadOnlyDictionary<string, string>? environment = null)
    {
        var emptyPath = Directory.CreateDirectory(Path.Combine(_unpacked, "empty-path")).FullName;
        var start = new ProcessStartInfo(Path.Combine(_game, program)) { WorkingDirectory = _unpacked };
        foreach (var arg in args) start.ArgumentList.Add(arg);
        // The environment starts as a copy of the test process's, so clearing it is what drops
        // DOTNET_ROOT and the real PATH.
        start.Environment.Clear();
        start.Environment["HOME"] = Path.Combine(_unpacked, "home");
        start.Environment["PATH"] = emptyPath;
        // Applied last so that a caller's value wins, as the install test's PATH does over the
        // empty one.
        foreach (var (key, value) in environment ?? new Dictionary<string, string>()) start.Environment[key] = value;
        return Packages.Run(start, Patience);
    }
}
