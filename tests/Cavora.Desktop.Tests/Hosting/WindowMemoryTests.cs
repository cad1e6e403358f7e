/*
 * Checks how WindowMemory keeps the window's size and full screen in PlayerPrefs, and what Recall
 * makes of them. Recall takes the default size and then the display's size, and gives back width,
 * height and full screen. The preference store is static, so a new in-memory one is set before and
 * after each test; otherwise a size remembered by one test would turn up in the next.
 */
using Cavora.Desktop.Hosting;
using Cavora.Engine;

namespace Cavora.Desktop.Tests.Hosting;

public sealed class WindowMemoryTests : IDisposable
{
    public WindowMemoryTests() => PlayerPrefs.store = new MemoryPreferenceStore();

    public void Dispose() => PlayerPrefs.store = new MemoryPreferenceStore();

    [Fact]
    public void A_first_run_opens_the_default_window()
    {
        Assert.Equal((1280, 720, false), WindowMemory.Recall(1280, 720, 1920, 1080));
    }

    [Fact]
    public void The_size_and_full_screen_come_back_from_the_preferences()
    {
        WindowMemory.RememberSize(1000, 600);
        WindowMemory.RememberFullScreen(true);

        Assert.Equal((1000, 600, true), WindowMemory.Recall(1280, 720, 1920, 1080));
        Assert.Equal(1000, PlayerPrefs.GetInt("window_width"));
        Assert.Equal(600, PlayerPrefs.GetInt("window_height"));
        Assert.Equal(1, PlayerPrefs.GetInt("window_fullscreen"));

        // Turning full screen off has to overwrite the stored 1, not merely leave it.
        WindowMemory.RememberFullScreen(false);
        Assert.False(WindowMemory.Recall(1280, 720, 1920, 1080).fullScreen);
    }

    /// <summary>A stored size is kept on the screen: never below the minimum, never above the display (0 = not known).</summary>
    [Theory]
    [InlineData(3000, 2000, 1920, 1080, 1920, 1080)]
    [InlineData(2000, 500, 1366, 768, 1366, 500)]
    [InlineData(100, 50, 1920, 1080, WindowMemory.MIN_WIDTH, WindowMemory.MIN_HEIGHT)]
    [InlineData(-5, 0, 1920, 1080, WindowMemory.MIN_WIDTH, WindowMemory.MIN_HEIGHT)]
    [InlineData(3000, 2000, 0, 0, 3000, 2000)]
    [InlineData(100, 2000, 0, 1080, WindowMemory.MIN_WIDTH, 1080)]
    [InlineData(1000, 600, 320, 240, 1000, 600)]
    public void A_stored_size_is_fitted_to_the_display(int width, int height, int displayWidth, int displayHeight, int expectedWidth, int expectedHeight)
    {
        // Width and height are fitted separately: 2000x500 on a 1366x768 display becomes 1366x500,
        // and with an unknown width only the height of 100x2000 is cut, to 1080. The last row
        // shows that a 320x240 display does not shrink a stored 1000x600.
        WindowMemory.RememberSize(width, height);

        var (w, h, _) = WindowMemory.Recall(1280, 720, displayWidth, displayHeight);

        Assert.Equal((expectedWidth, expectedHeight), (w, h));
    }

    [Fact]
    public void A_stored_value_of_the_wrong_kind_counts_as_none()
    {
        // Text where a whole number is expected gives the default width of 1280, and a float 1
        // does not switch full screen on.
        PlayerPrefs.SetString("window_width", "wide");
        PlayerPrefs.SetFloat("window_fullscreen", 1f);

        Assert.Equal((1280, 720, false), WindowMemory.Recall(1280, 720, 1920, 1080));
    }
}
