/*
 * Checks the whole-number scale at which TextFit.Scale draws a label in the game's pixel font.
 * Without best fit the scale follows the font size; with it, the box and the label's smallest and
 * largest sizes decide. Label builds the widget on a canvas and runs one frame, and the engine is
 * reset around each test because its state is static.
 */
using Cavora.Desktop.Rendering;
using Cavora.Desktop.Screens;
using Cavora.Engine;

namespace Cavora.Desktop.Tests.Rendering;

public sealed class TextFitTests : IDisposable
{
    private readonly PixelFont _font;

    public TextFitTests()
    {
        EngineLoop.Reset();
        // Load gives null when the font is missing; throwing here names the cause instead of
        // letting a later measurement fail.
        _font = PixelFont.Load() ?? throw new InvalidOperationException("the game's font is missing from content/");
    }

    public void Dispose() => EngineLoop.Reset();

    private static Text Label(string text, int fontSize, float width, float height)
    {
        var canvas = WidgetKit.Canvas("Canvas");
        var label = WidgetKit.Label(canvas, "Label", text, fontSize, 0, 0, width, height);
        EngineLoop.RunFrame(1.0 / 60);
        return label;
    }

    /// <summary>
    /// One scale step is 12 units of font size: 31 / 12 is about 2.6 and rounds to 3. Size 4 would
    /// round to 0, but the scale does not go below 1.
    /// </summary>
    [Theory]
    [InlineData(12, 1)]
    [InlineData(24, 2)]
    [InlineData(31, 3)]
    [InlineData(4, 1)]
    public void A_text_is_drawn_at_the_whole_scale_nearest_its_size(int fontSize, int scale)
    {
        var label = Label("Jugamos", fontSize, 600, 100);

        Assert.Equal(scale, TextFit.Scale(_font, label, 600, 100));
    }

    [Theory]
    [InlineData("OK", 400, 60)]
    [InlineData("Jugamos otra vez", 200, 40)]
    [InlineData("Jugamos otra vez", 200, 60)]
    [InlineData("¿Seguro que quieres salir del juego?", 300, 80)]
    public void Best_fit_takes_the_largest_scale_whose_wrapped_text_fits_its_box(string text, int width, int height)
    {
        var label = Label(text, 12, width, height);
        label.resizeTextForBestFit = true;
        label.resizeTextMinSize = 12;
        // Sizes 12 to 60 allow the scales 1 to 5.
        label.resizeTextMaxSize = 60;
        bool Fits(int scale)
        {
            // Measured with the text wrapped at the box's width, so a larger scale can need more
            // lines as well as taller ones.
            var size = _font.MeasureString(text, scale, width);
            return size.x <= width && size.y <= height;
        }

        var chosen = TextFit.Scale(_font, label, width, height);

        Assert.InRange(chosen, 1, 5);
        // The chosen scale must fit and the next one must not. The ends are exempt: 1 is taken
        // even when it does not fit, and nothing larger than 5 is allowed.
        Assert.True(chosen == 1 || Fits(chosen), $"scale {chosen} does not fit");
        Assert.True(chosen == 5 || !Fits(chosen + 1), $"scale {chosen + 1} would fit too");
    }

    [Fact]
    public void Best_fit_falls_back_to_the_smallest_size_when_nothing_fits()
    {
        var label = Label("Una frase demasiado larga para esta caja", 12, 60, 12);
        label.resizeTextForBestFit = true;
        label.resizeTextMinSize = 24;
        label.resizeTextMaxSize = 48;

        // The smallest size of 24 gives scale 2. That limit holds although the text overflows the
        // box and the label's own font size of 12 would give 1.
        Assert.Equal(2, TextFit.Scale(_font, label, 60, 12));
    }
}
