/*
 * Checks Screenshot.Write through the files it leaves: when the picture becomes visible, what it
 * holds, and what a failed write returns. Each test works in its own temporary folder, made with
 * the test object and deleted with everything in it by Dispose, so listing that folder shows any
 * stray file.
 */
using Cavora.Desktop.Hosting;
using Cavora.Desktop.Tests.Window;

namespace Cavora.Desktop.Tests.Hosting;

/// <summary>Screenshots written on a worker: whole when they appear, opaque, and a failure said without leftovers.</summary>
public sealed class ScreenshotTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("cavora-screenshot-").FullName;

    public void Dispose() => Directory.Delete(_folder, true);

    /// <summary>A picture of the given size whose pixels all differ from their neighbours, with the alpha blending left.</summary>
    private static byte[] Noise(int width, int height)
    {
        var rgba = new byte[width * height * 4];
        // The fixed seed gives the same bytes on each run, so a failure can be repeated.
        new Random(7).NextBytes(rgba);
        return rgba;
    }

    [Fact]
    public async Task The_file_is_never_seen_before_it_is_whole()
    {
        const int width = 1920, height = 1080;
        var path = Path.Combine(_folder, "big.png");
        var rgba = Noise(width, height);
        // Write receives the array itself, so the comparison keeps its own copy of the bytes as
        // they were before.
        var expected = (byte[])rgba.Clone();

        // The loop below ends as soon as the path exists, or when the writer finishes without
        // making it, so a failed write cannot hang the test. Loading at once means a half-written
        // file would fail to decode or differ.
        var writing = Task.Run(() => Screenshot.Write(rgba, width, height, path));
        while (!File.Exists(path) && !writing.IsCompleted) Thread.Yield();
        var seen = Picture.Load(path);

        Assert.True(await writing);
        Assert.Equal((width, height), (seen.Width, seen.Height));
        // Samples about 2,080 of the 2,073,600 pixels; 997 shares no factor with the width of
        // 1920, so the samples wander over the columns.
        for (var i = 0; i < width * height; i += 997)
            Assert.Equal((expected[i * 4], expected[i * 4 + 1], expected[i * 4 + 2]), seen.At(i % width, i / width));
        Assert.Equal([path], Directory.GetFiles(_folder));
    }

    [Fact]
    public void The_picture_is_opaque_and_a_missing_folder_is_made()
    {
        var path = Path.Combine(_folder, "new", "folder", "shot.png");

        Assert.True(Screenshot.Write(Noise(3, 2), 3, 2, path));

        using var stream = File.OpenRead(path);
        var image = StbImageSharp.ImageResult.FromStream(stream, StbImageSharp.ColorComponents.RedGreenBlueAlpha);
        Assert.All(image.Data.Where((_, i) => i % 4 == 3), a => Assert.Equal(255, a));
    }

    [Fact]
    public void A_file_that_cannot_be_written_answers_false_and_leaves_nothing_behind()
    {
        var inTheWay = Path.Combine(_folder, "taken");
        File.WriteAllText(inTheWay, "a file where the folder should be");

        // A plain file stands where the path needs a folder, so the folder cannot be made.
        Assert.False(Screenshot.Write(Noise(2, 2), 2, 2, Path.Combine(inTheWay, "shot.png")));
        Assert.Equal([inTheWay], Directory.GetFiles(_folder, "*", SearchOption.AllDirectories));
    }
}
