/*
 * Scrolls a list by finger, wheel and code, and checks the content's position, speed and reports.
 * MakeList pins the content's top to the top of a 300-high viewport, so anchoredPosition.y is 0 at
 * the top and grows to contentHeight - 300 at the end. verticalNormalizedPosition runs the other
 * way, from 1 at the top to 0 at the end. Drag moves the finger one step per frame, which gives
 * the list the speed it glides on with.
 */
namespace Cavora.Engine.Tests;

public class ScrollRectTests : UITest
{
    /// <summary>A viewport 400×300 at (100, 100) whose content, anchored to its top, is <paramref name="contentHeight"/> tall.</summary>
    private ScrollRect MakeList(float contentHeight)
    {
        var view = Place<Image>(MakeCanvas(), "list", 100, 100, 400, 300);
        view.gameObject.AddComponent<RectMask2D>();
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        var content = RectTransform.Of(new GameObject("content"));
        content.transform.SetParent(view.transform, false);
        content.anchorMin = new Vector2(0, 1);
        content.anchorMax = Vector2.one;
        content.pivot = new Vector2(0.5f, 1);
        content.sizeDelta = new Vector2(0, contentHeight);
        scroll.content = content;
        host.RunFrame();
        return scroll;
    }

    /// <summary>
    /// Content of 1000 can travel 700, so 200 up gives 1 - 200/700 = 0.7142857, and 2000 stops at
    /// 700. Content of 200 is shorter than the viewport: it stays at 0 and reads 0.
    /// </summary>
    [Theory]
    [InlineData(1000, 200, 200, 0.7142857f)]
    [InlineData(1000, 2000, 700, 0f)]
    [InlineData(1000, -150, 0, 1f)]
    [InlineData(200, 150, 0, 0f)]
    [InlineData(200, -150, 0, 0f)]
    public void Dragging_moves_the_content_with_the_finger_and_clamps_it_to_the_viewport(float height, float dragUp, float expectedY, float expectedNormalized)
    {
        var scroll = MakeList(height);
        // Without this the content would glide on during the frames after the lift and miss the
        // exact position.
        scroll.inertia = false;
        Drag(new Vector2(300, 200), new Vector2(300, 200 + dragUp));
        host.RunFrames(3);
        Assert.Equal(expectedY, scroll.content!.anchoredPosition.y, 3);
        Assert.Equal(expectedNormalized, scroll.verticalNormalizedPosition, 4);
    }

    [Fact]
    public void A_flick_glides_on_after_the_finger_lifts_slows_down_and_stops_at_the_end()
    {
        var scroll = MakeList(5000);
        // 200 pixels in four frames is 50 a frame; with 4700 to travel, the glide has room to die
        // out by itself.
        Drag(new Vector2(300, 150), new Vector2(300, 350), steps: 4);
        var atLift = scroll.content!.anchoredPosition.y;
        Assert.True(scroll.velocity.y > 1000, $"velocity {scroll.velocity.y}");
        host.RunFrames(10);
        var glided = scroll.content.anchoredPosition.y;
        Assert.True(glided > atLift + 50, $"{glided} after {atLift}");
        host.RunFor(2);
        var speed = scroll.velocity.y;
        host.RunFor(10);
        Assert.True(speed < 1000);
        Assert.Equal(Vector2.zero, scroll.velocity);
    }

    [Fact]
    public void A_glide_stops_dead_at_the_end_of_the_content()
    {
        var scroll = MakeList(1000);
        Drag(new Vector2(300, 110), new Vector2(300, 390), steps: 2);
        // The finger moved only 280, so the glide has to cover the rest of the way to 700.
        Assert.True(scroll.content!.anchoredPosition.y < 700);
        host.RunFrames(120);
        Assert.Equal(700, scroll.content.anchoredPosition.y, 3);
        Assert.Equal(Vector2.zero, scroll.velocity);
        Assert.Equal(0, scroll.verticalNormalizedPosition);
    }

    [Fact]
    public void The_list_still_glides_while_the_game_is_frozen()
    {
        var scroll = MakeList(5000);
        // Game time stands still, so the glide has to run on unscaled time.
        Time.timeScale = 0;
        Drag(new Vector2(300, 150), new Vector2(300, 350), steps: 4);
        var atLift = scroll.content!.anchoredPosition.y;
        host.RunFrames(10);
        Assert.True(scroll.content.anchoredPosition.y > atLift);
    }

    /// <summary>
    /// One turn moves 30 units, and a negative turn goes towards the end. Five frames of -10 would
    /// make 1500 and stop at 700, while a positive turn at the top changes nothing.
    /// </summary>
    [Theory]
    [InlineData(-1f, 1, 30f)]
    [InlineData(-3f, 1, 90f)]
    [InlineData(1f, 1, 0f)]
    [InlineData(-10f, 5, 700f)]
    public void The_wheel_over_the_list_scrolls_it_by_the_sensitivity(float turns, int times, float expectedY)
    {
        var scroll = MakeList(1000);
        // The wheel event carries no position, so the mouse has to be over the list first.
        InputEvents.MouseMove(new Vector2(300, 200));
        for (var i = 0; i < times; i++)
        {
            InputEvents.MouseWheel(turns);
            host.RunFrame();
        }
        Assert.Equal(expectedY, scroll.content!.anchoredPosition.y, 3);
    }

    [Fact]
    public void The_normalized_position_can_be_set_and_is_reported_when_it_changes()
    {
        var scroll = MakeList(1000);
        var seen = new List<float>();
        scroll.onValueChanged.AddListener(p => seen.Add(p.y));
        scroll.verticalNormalizedPosition = 0;
        host.RunFrame();
        Assert.Equal(700, scroll.content!.anchoredPosition.y, 3);
        scroll.verticalNormalizedPosition = 0.5f;
        host.RunFrame();
        // A second frame without a change must not add a report.
        host.RunFrame();
        Assert.Equal(350, scroll.content.anchoredPosition.y, 3);
        Assert.Equal(new[] { 0f, 0.5f }, seen);
    }

    [Fact]
    public void A_tap_on_a_row_clicks_it_and_a_drag_from_it_scrolls_instead()
    {
        var scroll = MakeList(1000);
        scroll.inertia = false;
        var clicks = 0;
        // Coordinates are from the content's lower-left corner, so 900 to 1000 is its topmost
        // strip, at window y 300 to 400.
        var row = Place<Image>(scroll.content!, "row", 0, 900, 400, 100).gameObject.AddComponent<Button>();
        row.onClick.AddListener(() => clicks++);
        host.RunFrame();
        Tap(300, 350);
        Assert.Equal(1, clicks);
        // The row moves up with the finger to 340 to 440, so the lift at 390 is still on it; the
        // click is missing because the press became a scroll.
        Drag(new Vector2(300, 350), new Vector2(300, 390));
        Assert.Equal(1, clicks);
        Assert.Equal(40, scroll.content!.anchoredPosition.y, 3);
        Assert.False(row.isPointerDown);
    }
}
