/*
 * Presses and drags a slider, or sets its value in code, and checks the value, the reports and the
 * anchors of fill and handle. MakeSlider records each reported value in _changes. The track is 400
 * pixels wide from x 100, so a finger at x stands for the fraction (x - 100) / 400 of the range.
 */
namespace Cavora.Engine.Tests;

public class SliderTests : UITest
{
    private readonly List<float> _changes = new();

    /// <summary>A slider 400 pixels wide (x 100 to 500) and 40 high, its fill and handle as children.</summary>
    private Slider MakeSlider()
    {
        var slider = Place<Image>(MakeCanvas(), "slider", 100, 100, 400, 40).gameObject.AddComponent<Slider>();
        slider.fillRect = Place<Image>(slider, "fill", 0, 0, 0, 0).rectTransform;
        slider.handleRect = Place<Image>(slider, "handle", 0, 0, 20, 40).rectTransform;
        slider.onValueChanged.AddListener(_changes.Add);
        host.RunFrame();
        return slider;
    }

    /// <summary>
    /// Right to left, x 200 gives 1 - 0.25 = 0.75. Whole numbers round to the nearest: 330 is 5.75
    /// and 350 is 6.25, both 6. From 2 to 4, x 250 gives 2 + 0.375 * 2 = 2.75.
    /// </summary>
    [Theory]
    [InlineData(300, SliderDirection.LeftToRight, 0f, 1f, false, 0.5f)]
    [InlineData(100, SliderDirection.LeftToRight, 0f, 1f, false, 0f)]
    [InlineData(499, SliderDirection.LeftToRight, 0f, 1f, false, 0.9975f)]
    [InlineData(200, SliderDirection.RightToLeft, 0f, 1f, false, 0.75f)]
    [InlineData(330, SliderDirection.LeftToRight, 0f, 10f, true, 6f)]
    [InlineData(350, SliderDirection.LeftToRight, 0f, 10f, true, 6f)]
    [InlineData(250, SliderDirection.LeftToRight, 2f, 4f, false, 2.75f)]
    public void A_press_puts_the_value_under_the_finger(float x, SliderDirection direction, float min, float max, bool whole, float expected)
    {
        var slider = MakeSlider();
        slider.direction = direction;
        // The maximum goes first so that a minimum of 2 is never above the maximum.
        slider.maxValue = max;
        slider.minValue = min;
        slider.wholeNumbers = whole;
        // Leaves only what the press itself reports.
        _changes.Clear();
        Down(x, 120);
        Assert.Equal(expected, slider.value, 4);
        // The value already stands at the minimum, so a press there changes nothing and reports
        // nothing.
        Assert.Equal(expected == min ? Array.Empty<float>() : new[] { slider.value }, _changes);
    }

    [Fact]
    public void Dragging_follows_the_finger_from_the_first_movement_and_stops_at_the_ends()
    {
        var slider = MakeSlider();
        Down(200, 120);
        // Four pixels are enough to count, with no drag threshold, and y 180 is off the slider but
        // still followed.
        MoveTo(204, 180);
        MoveTo(400, 60);
        MoveTo(900, 120);
        // The value is already held at 1, so moving further out adds no report.
        MoveTo(950, 120);
        Up(950, 120);
        Assert.Equal(new[] { 0.25f, 0.26f, 0.75f, 1f }, _changes);
        Assert.Equal(new Vector2(1, 1), slider.fillRect!.anchorMax);
        Assert.Equal(new Vector2(1, 0), slider.handleRect!.anchorMin);
    }

    [Fact]
    public void The_value_is_clamped_and_only_a_real_change_is_reported()
    {
        var slider = MakeSlider();
        slider.value = 0.6f;
        slider.value = 0.6f;
        slider.value = 7;
        slider.value = -2;
        slider.SetValueWithoutNotify(0.4f);
        Assert.Equal(new[] { 0.6f, 1f, 0f }, _changes);
        Assert.Equal(0.4f, slider.value);
        // The silent setter still moves the fill.
        Assert.Equal(new Vector2(0.4f, 1), slider.fillRect!.anchorMax);
    }

    [Fact]
    public void A_slider_that_is_not_interactable_ignores_the_finger()
    {
        var slider = MakeSlider();
        slider.interactable = false;
        Drag(new Vector2(200, 120), new Vector2(400, 120));
        Assert.Empty(_changes);
    }
}
