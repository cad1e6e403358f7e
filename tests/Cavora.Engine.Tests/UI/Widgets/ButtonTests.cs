/*
 * Drives a button through simulated presses and direct calls, and checks its clicks, its listener
 * list and its colour fade. MakeButton places it over window x 100 to 300 and y 100 to 180, so
 * (150, 150) and (160, 140) hit it and (600, 600) misses. Input helpers each run a frame, while
 * fades are stepped with RunFor.
 */
namespace Cavora.Engine.Tests;

public class ButtonTests : UITest
{
    private Button MakeButton(out int[] clicks)
    {
        var button = Place<Image>(MakeCanvas(), "button", 100, 100, 200, 80).gameObject.AddComponent<Button>();
        // A lambda may not capture an out parameter, so the count lives in a one-element array
        // that the listener and the caller share.
        var count = new int[1];
        button.onClick.AddListener(() => count[0]++);
        clicks = count;
        return button;
    }

    [Theory]
    [InlineData("tap", 1)]
    [InlineData("liftElsewhere", 0)]
    [InlineData("notInteractable", 0)]
    [InlineData("groupNotInteractable", 0)]
    [InlineData("componentDisabled", 0)]
    [InlineData("objectInactive", 0)]
    [InlineData("leaveAndComeBack", 1)]
    public void A_usable_button_clicks_when_the_finger_goes_down_and_lifts_on_it(string how, int expected)
    {
        var button = MakeButton(out var clicks);
        switch (how)
        {
            case "notInteractable": button.interactable = false; break;
            // The group sits on the canvas, the button's parent, so the block has to be inherited.
            case "groupNotInteractable": button.transform.parent!.gameObject.AddComponent<CanvasGroup>().interactable = false; break;
            case "componentDisabled": button.enabled = false; break;
            case "objectInactive": button.gameObject.SetActive(false); break;
        }
        host.RunFrame();
        Down(150, 150);
        if (how == "liftElsewhere") MoveTo(600, 600);
        if (how == "leaveAndComeBack")
        {
            MoveTo(600, 600);
            MoveTo(160, 140);
        }
        // Only the place of the lift decides here: leaving the button and returning before lifting
        // still counts as a click.
        Up(how == "liftElsewhere" ? 600 : 160, how == "liftElsewhere" ? 600 : 140);
        Assert.Equal(expected, clicks[0]);
    }

    [Fact]
    public void Listeners_can_be_removed_one_or_all_and_a_failing_one_does_not_stop_the_rest()
    {
        var button = MakeButton(out var clicks);
        var other = 0;
        void Other() => other++;
        // Added between the counter and Other, so Other's count of 1 proves that the list went on
        // after the exception, which ends up in the log.
        button.onClick.AddListener(() => throw new InvalidOperationException("boom"));
        button.onClick.AddListener(Other);
        button.onClick.Invoke();
        Assert.Equal((1, 1), (clicks[0], other));
        Assert.True(log.Contains("boom"));

        button.onClick.RemoveListener(Other);
        button.onClick.Invoke();
        Assert.Equal((2, 1), (clicks[0], other));

        button.onClick.RemoveAllListeners();
        host.RunFrame();
        Tap(150, 150);
        Assert.Equal(2, clicks[0]);
    }

    [Fact]
    public void The_picture_fades_to_the_colour_of_each_state()
    {
        var button = MakeButton(out _);
        var image = button.GetComponent<Image>()!;
        var colors = ColorBlock.defaultColorBlock;
        colors.pressedColor = new Color(0.5f, 0.5f, 0.5f, 1);
        colors.disabledColor = new Color(1, 1, 1, 0.25f);
        colors.fadeDuration = 0.1f;
        button.colors = colors;
        image.color = new Color(1, 0, 0, 1);
        host.RunFrame();
        // The drawn colour is the image's own colour multiplied by the state's tint, so red stays
        // red in the normal state.
        Assert.Equal(new Color(1, 0, 0, 1), image.GetDrawColor());

        Down(150, 150);
        // The frame that handles the press only starts the fade; the tint has not moved yet.
        Assert.Equal(new Color(1, 0, 0, 1), image.GetDrawColor());
        host.RunFor(0.05);
        // Halfway through the 0.1 s fade, red is midway between 1 and 0.5. Two decimals leave room
        // for frame rounding.
        Assert.Equal(0.75f, image.GetDrawColor().r, 2);
        host.RunFor(0.1);
        Assert.Equal(new Color(0.5f, 0, 0, 1), image.GetDrawColor());

        Up(150, 150);
        host.RunFor(0.2);
        Assert.Equal(new Color(1, 0, 0, 1), image.GetDrawColor());
        button.interactable = false;
        host.RunFor(0.2);
        Assert.Equal(new Color(1, 0, 0, 0.25f), image.GetDrawColor());
    }
}
