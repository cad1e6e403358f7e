/*
 * Checks how HostOptions.Parse turns command-line arguments into settings for the window, the
 * first screen or level, and the benchmarks. Bad input does not throw: it gives a message in
 * Error, which is null when all is well, so callers must look at it before using the other values.
 */
using Cavora.Desktop.Hosting;

namespace Cavora.Desktop.Tests.Hosting;

public sealed class HostOptionsTests
{
    [Fact]
    public void Reads_every_option()
    {
        var o = HostOptions.Parse(["--data-dir", "/tmp/d", "--frames", "12", "--screenshot", "shot.png", "--size", "640x360"]);

        Assert.Null(o.Error);
        Assert.Equal("/tmp/d", o.DataDir);
        Assert.Equal(12, o.Frames);
        Assert.Equal("shot.png", o.ScreenshotPath);
        Assert.Equal((640, 360), (o.Width, o.Height));
        Assert.True(o.FixedSize);
        Assert.Equal("test", HostOptions.Parse(["--screen", "test"]).FirstScreen);
        Assert.True(HostOptions.Parse(["--offline"]).Offline);
    }

    [Fact]
    public void A_level_or_a_map_is_opened_straight_away()
    {
        Assert.Equal(144, HostOptions.Parse(["--level", "144"]).Level);
        // A map begins with two digits for each side, followed by its cells: 0201 asks for 2 x 1 =
        // 2 cells, here "53". With 0303 nine are needed and "abc" has only three.
        var map = HostOptions.Parse(["--map", "0201" + "53"]);
        Assert.Null(map.Error);
        Assert.Equal("020153", map.Map);
        Assert.Contains("needs 9 cell characters", HostOptions.Parse(["--map", "0303abc"]).Error);
    }

    [Fact]
    public void Starts_as_a_normal_window_without_arguments()
    {
        var o = HostOptions.Parse([]);

        Assert.Null(o.Error);
        Assert.Equal((1280, 720), (o.Width, o.Height));
        // The size is fixed only when an option sets it, either --size or one of the benchmarks.
        Assert.False(o.FixedSize);
        Assert.Equal(0, o.Frames);
        Assert.Equal(0, o.BenchSpriteFrames);
        Assert.Null(o.FirstScreen);
        Assert.False(o.Offline);
    }

    /// <summary>
    /// The frame count is optional and defaults to 600. An argument that is itself an option, such
    /// as --data-dir, is not taken as the count, though a plain word like "many" is an error.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--bench-sprites" }, 600)]
    [InlineData(new[] { "--bench-sprites", "50" }, 50)]
    [InlineData(new[] { "--bench-sprites", "--data-dir", "d" }, 600)]
    public void The_sprite_benchmark_draws_full_hd(string[] args, int frames)
    {
        var o = HostOptions.Parse(args);

        Assert.Null(o.Error);
        Assert.Equal(frames, o.BenchSpriteFrames);
        Assert.Equal((1920, 1080), (o.Width, o.Height));
        Assert.True(o.FixedSize);
    }

    [Fact]
    public void The_cave_benchmark_plays_a_full_50x50_cave_at_full_hd()
    {
        var o = HostOptions.Parse(["--bench-cave", "30"]);

        Assert.Null(o.Error);
        // The cave benchmark keeps its frame count in the same property as the sprite benchmark.
        Assert.Equal(30, o.BenchSpriteFrames);
        Assert.Equal((1920, 1080), (o.Width, o.Height));
        Assert.Equal(FullCave.MapString, o.Map);
        Assert.Null(MapString.findProblem(o.Map));
        Assert.StartsWith("5050", o.Map);
        // The four size digits are cut off first, because "5050" itself contains the characters
        // these two checks count.
        Assert.DoesNotContain('0', o.Map![4..]);
        Assert.Single(o.Map[4..], '5');
    }

    /// <summary>
    /// Some cases fail only through their combination: --screenshot needs --frames, and --level and
    /// --map exclude each other although both values are valid. Others sit just outside the allowed
    /// range, such as levels 0 and 145 around 1 to 144.
    /// </summary>
    [Theory]
    [InlineData("--frames")]
    [InlineData("--frames", "-3")]
    [InlineData("--frames", "ten")]
    [InlineData("--data-dir")]
    [InlineData("--size", "1280")]
    [InlineData("--size", "0x720")]
    [InlineData("--size", "99999x720")]
    [InlineData("--screenshot", "a.png")]
    [InlineData("--bench-sprites", "many")]
    [InlineData("--bench-cave", "0")]
    [InlineData("--fullscreen")]
    [InlineData("--screen")]
    [InlineData("--level", "0")]
    [InlineData("--level", "145")]
    [InlineData("--map", "0303abc")]
    [InlineData("--level", "3", "--map", "0101" + "5")]
    public void Names_what_is_wrong_with_bad_arguments(params string[] args)
    {
        var o = HostOptions.Parse(args);

        Assert.False(string.IsNullOrEmpty(o.Error));
    }
}
