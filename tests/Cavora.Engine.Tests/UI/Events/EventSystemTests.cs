/*
 * Drives the event system with simulated fingers and mouse input and checks which widgets receive
 * which events, and in what order. Widget builds a graphic with a Recorder on the same object, and
 * the recorders of a test write to the shared _log, so a single list comparison covers both
 * receivers and order. Tests build their canvases, run a frame, send input and then read the log.
 * Comparing the whole log also proves that no unexpected event was sent.
 */
namespace Cavora.Engine.Tests;

public class EventSystemTests : UITest
{
    /// <summary>Writes every event it gets as "name:event".</summary>
    private sealed class Recorder : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler,
        IPointerExitHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
    {
        /// <summary>
        /// Has to be set before the first event arrives, since Write uses it without a null check;
        /// Widget does so right after adding the component.
        /// </summary>
        public List<string>? log;
        private void Write(string e) => log!.Add(name + ":" + e);
        public void OnPointerDown(PointerEventData d) => Write("down");
        public void OnPointerUp(PointerEventData d) => Write("up");
        public void OnPointerClick(PointerEventData d) => Write("click");
        public void OnPointerEnter(PointerEventData d) => Write("enter");
        public void OnPointerExit(PointerEventData d) => Write("exit");
        public void OnBeginDrag(PointerEventData d) => Write("begin");
        public void OnDrag(PointerEventData d) => Write($"drag{d.delta}");
        public void OnEndDrag(PointerEventData d) => Write("end");
        public void OnScroll(PointerEventData d) => Write($"scroll{d.scrollDelta.y}");
    }

    private readonly List<string> _log = new();

    /// <summary>
    /// The Image gives the pointer something to hit and the Recorder on the same object logs what
    /// arrives. Positions are relative to the parent, so a child at (0, 0) shares its parent's
    /// corner.
    /// </summary>
    private Recorder Widget(Component parent, string name, float x = 100, float y = 100, float w = 200, float h = 100)
    {
        var r = Place<Image>(parent, name, x, y, w, h).gameObject.AddComponent<Recorder>();
        r.log = _log;
        return r;
    }

    [Theory]
    [InlineData("sortingOrder", "front")]
    [InlineData("createdLater", "front")]
    [InlineData("laterSibling", "front")]
    [InlineData("movedToFirstSibling", "back")]
    [InlineData("child", "front")]
    public void The_front_most_graphic_takes_the_press(string arrangement, string expected)
    {
        // Every arrangement covers the point (150, 150) with both widgets. In the sortingOrder
        // case the front one is created first, so creation order alone would pick the wrong
        // widget. The default branch serves both sibling cases, and moving "front" to the first
        // place makes "back" the expected winner.
        switch (arrangement)
        {
            case "sortingOrder":
                Widget(MakeCanvas("c1", 2), "front");
                Widget(MakeCanvas("c2", 1), "back");
                break;
            case "createdLater":
                Widget(MakeCanvas("c1"), "back");
                Widget(MakeCanvas("c2"), "front");
                break;
            case "child":
                Widget(Widget(MakeCanvas(), "back"), "front", 0, 0);
                break;
            default:
                var canvas = MakeCanvas();
                Widget(canvas, "back");
                var front = Widget(canvas, "front");
                if (arrangement == "movedToFirstSibling") front.transform.SetAsFirstSibling();
                break;
        }
        host.RunFrame();
        Tap(150, 150);
        // Enter and exit events are left out, because this test is only about who gets the press.
        Assert.Equal(new[] { $"{expected}:down", $"{expected}:up", $"{expected}:click" }, _log.Where(e => !e.EndsWith("enter") && !e.EndsWith("exit")));
    }

    /// <summary>
    /// The overlay has the higher sorting order, so without the change "front" would take the
    /// press. Each row removes one condition for being hit, and the full log must then show "back"
    /// alone, with no enter event for "front" either.
    /// </summary>
    [Theory]
    [InlineData("noRaycastTarget")]
    [InlineData("groupLetsThrough")]
    [InlineData("inactive")]
    [InlineData("parentInactive")]
    [InlineData("graphicDisabled")]
    [InlineData("canvasDisabled")]
    [InlineData("outsideMask")]
    public void A_graphic_that_does_not_block_lets_the_press_through_to_the_one_below(string change)
    {
        Widget(MakeCanvas("below"), "back");
        var overlay = MakeCanvas("over", 1);
        var holder = Place<RectTransform>(overlay, "holder", 0, 0, 1280, 720);
        var front = Widget(holder, "front");
        switch (change)
        {
            case "noRaycastTarget": front.GetComponent<Image>()!.raycastTarget = false; break;
            case "groupLetsThrough": holder.gameObject.AddComponent<CanvasGroup>().blocksRaycasts = false; break;
            case "inactive": front.gameObject.SetActive(false); break;
            case "parentInactive": holder.gameObject.SetActive(false); break;
            case "graphicDisabled": front.GetComponent<Image>()!.enabled = false; break;
            case "canvasDisabled": overlay.enabled = false; break;
            case "outsideMask":
                holder.gameObject.AddComponent<RectMask2D>();
                // Narrows the mask to x 0 to 120. The widget still spans 100 to 300, so the press
                // at x 150 is inside its rectangle but outside the mask.
                holder.sizeDelta = new Vector2(120, 720);
                break;
        }
        host.RunFrame();
        Down(150, 150);
        Assert.Equal(new[] { "back:enter", "back:down" }, _log);
    }

    /// <summary>
    /// The label covers 110 to 160 across and 110 to 130 down, so the tap at (120, 120) hits the
    /// text. It has no handler of its own, and the events climb to the button.
    /// </summary>
    [Fact]
    public void A_press_on_a_child_graphic_goes_to_the_nearest_parent_that_handles_it()
    {
        var button = Widget(MakeCanvas(), "button");
        Place<Text>(button, "label", 10, 10, 50, 20);
        host.RunFrame();
        Tap(120, 120);
        Assert.Equal(new[] { "button:enter", "button:down", "button:up", "button:click", "button:exit" }, _log);
    }

    /// <summary>
    /// Only the Recorder of "inner" is disabled. Its Image is still hit at (110, 110), so the
    /// search for a handler starts there and has to pass over the disabled one.
    /// </summary>
    [Fact]
    public void A_disabled_handler_gets_nothing_and_does_not_stop_the_event_reaching_its_parent()
    {
        var outer = Widget(MakeCanvas(), "outer");
        var inner = Widget(outer, "inner", 0, 0, 50, 50);
        inner.enabled = false;
        host.RunFrame();
        Down(110, 110);
        Assert.Equal(new[] { "outer:enter", "outer:down" }, _log);
    }

    /// <summary>
    /// The press always starts on "a". Lifting over empty space or over "b", which spans 400 to
    /// 600, gives no click, yet "a" still gets its up event so that it doesn't stay pressed.
    /// </summary>
    [Theory]
    [InlineData(150, 150, "a:click")]
    [InlineData(500, 500, "")]
    [InlineData(450, 150, "")]
    public void A_click_needs_the_finger_to_go_down_and_lift_on_the_same_object(float upX, float upY, string expectedClick)
    {
        var canvas = MakeCanvas();
        Widget(canvas, "a");
        Widget(canvas, "b", 400, 100);
        host.RunFrame();
        Down(150, 150);
        MoveTo(upX, upY);
        Up(upX, upY);
        Assert.Contains("a:up", _log);
        Assert.Equal(expectedClick, string.Join(",", _log.Where(e => e.EndsWith(":click"))));
        Assert.DoesNotContain("b:down", _log);
    }

    /// <summary>
    /// ReleaseAll ends the press without a lift by the user: the widget must get up and exit to
    /// return to rest, but no click.
    /// </summary>
    [Fact]
    public void A_finger_taken_away_by_the_system_releases_without_a_click()
    {
        Widget(MakeCanvas(), "a");
        host.RunFrame();
        Down(150, 150);
        InputEvents.ReleaseAll();
        host.RunFrame();
        host.RunFrame();
        Assert.Equal(new[] { "a:enter", "a:down", "a:up", "a:exit" }, _log);
    }

    /// <summary>
    /// The row takes the press and the list, its nearest parent with drag handlers, takes the drag.
    /// Moving 5 pixels is too little; at y 70 the drag begins, and the row gets its up at once and
    /// no click later. The first drag reports only the last step, 70 - 55 = 15, not the distance
    /// from the press.
    /// </summary>
    [Fact]
    public void A_drag_starts_past_the_threshold_and_cancels_the_click_of_the_pressed_child()
    {
        var list = Widget(MakeCanvas(), "list", 0, 0, 600, 600);
        var row = Place<Image>(list, "row", 0, 0, 600, 100).gameObject.AddComponent<ClickOnly>();
        row.log = _log;
        host.RunFrame();
        Down(50, 50);
        MoveTo(50, 55);
        Assert.DoesNotContain("list:begin", _log);
        MoveTo(50, 70);
        MoveTo(50, 90);
        Up(50, 90);
        Assert.Equal(new[] { "list:enter", "row:down", "list:begin", "row:up", "list:drag(0, 15)", "list:drag(0, 20)", "list:end", "list:exit" }, _log);
    }

    /// <summary>
    /// Handles presses but neither drags nor enter and exit, so those events pass on to the list
    /// around it.
    /// </summary>
    private sealed class ClickOnly : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
    {
        public List<string>? log;
        public void OnPointerDown(PointerEventData d) => log!.Add("row:down");
        public void OnPointerUp(PointerEventData d) => log!.Add("row:up");
        public void OnPointerClick(PointerEventData d) => log!.Add("row:click");
    }

    /// <summary>
    /// The finger ids are neither 0 nor consecutive, and the second finger lifts first, so each
    /// press has to be tracked by its own id.
    /// </summary>
    [Fact]
    public void Two_fingers_press_two_widgets_independently()
    {
        var canvas = MakeCanvas();
        Widget(canvas, "a");
        Widget(canvas, "b", 400, 100);
        host.RunFrame();
        Down(150, 150, finger: 3);
        Down(450, 150, finger: 7);
        Up(450, 150, finger: 7);
        Up(150, 150, finger: 3);
        Assert.Equal(new[] { "a:enter", "a:down", "b:enter", "b:down", "b:up", "b:click", "b:exit", "a:up", "a:click", "a:exit" }, _log);
    }

    /// <summary>
    /// The button goes down and up with no frame in between, and both events must still arrive in
    /// order along with the click. Moving to x 900 leaves the widget, which ends at 300, and brings
    /// the exit.
    /// </summary>
    [Fact]
    public void The_mouse_is_finger_zero_hovers_clicks_and_scrolls_over_what_is_under_it()
    {
        Widget(MakeCanvas(), "a");
        InputEvents.MouseMove(new Vector2(150, 150));
        host.RunFrame();
        InputEvents.MouseButton(0, true);
        InputEvents.MouseButton(0, false);
        InputEvents.MouseWheel(2);
        host.RunFrame();
        Assert.True(EventSystem.current.IsPointerOverGameObject());
        InputEvents.MouseMove(new Vector2(900, 150));
        host.RunFrame();
        Assert.Equal(new[] { "a:enter", "a:down", "a:up", "a:click", "a:scroll2", "a:exit" }, _log);
        Assert.False(EventSystem.current.IsPointerOverGameObject(0));
    }

    /// <summary>
    /// Mouse button 0 and touch 0 report the same press and the same lift within one frame each,
    /// and must be merged into one down and one click.
    /// </summary>
    [Fact]
    public void A_host_that_also_reports_the_mouse_as_touch_zero_gives_one_click()
    {
        Widget(MakeCanvas(), "a");
        host.RunFrame();
        InputEvents.MouseMove(new Vector2(150, 150));
        InputEvents.MouseButton(0, true);
        InputEvents.PointerDown(0, new Vector2(150, 150));
        host.RunFrame();
        InputEvents.MouseButton(0, false);
        InputEvents.PointerUp(0, new Vector2(150, 150));
        host.RunFrame();
        host.RunFrame();
        Assert.Single(_log, e => e == "a:click");
        Assert.Single(_log, e => e == "a:down");
    }

    /// <summary>
    /// The answer must still be true in the frame of the Ended phase, when the finger has already
    /// lifted. The second tap reuses finger 2 over empty space, so an answer kept from the first
    /// tap would show up as a wrong True.
    /// </summary>
    [Fact]
    public void The_game_can_ask_whether_a_finger_is_on_a_widget_in_the_frame_it_lifts()
    {
        Widget(MakeCanvas(), "a");
        var seen = new List<string>();
        new GameObject("cave").AddComponent<TouchReader>().seen = seen;
        host.RunFrame();
        Tap(150, 150, finger: 2);
        Tap(900, 500, finger: 2);
        host.RunFrame();
        Assert.Equal(new[] { "Began:True", "Ended:True", "Began:False", "Ended:False" }, seen);
    }

    private sealed class TouchReader : Behaviour
    {
        public List<string>? seen;

        /// <summary>
        /// Asks during Update, as game code would, and notes the phase and the answer for each
        /// touch of the frame.
        /// </summary>
        protected internal override void Update()
        {
            foreach (var t in Input.touches) seen!.Add($"{t.phase}:{EventSystem.current.IsPointerOverGameObject(t.fingerId)}");
        }
    }

    /// <summary>
    /// Exactly one EventSystem may exist after the second load: none would leave the tap
    /// unanswered, and the click on "two" shows it also works with the new scene's widgets.
    /// </summary>
    [Fact]
    public void The_event_system_outlives_a_screen_change()
    {
        SceneManager.Register("one", () => Widget(MakeCanvas(), "one"));
        SceneManager.Register("two", () => Widget(MakeCanvas(), "two"));
        SceneManager.LoadScene("one");
        host.RunFrame();
        SceneManager.LoadScene("two");
        host.RunFrame();
        Tap(150, 150);
        Assert.Contains("two:click", _log);
        Assert.Single(EngineObject.FindObjectsOfType<EventSystem>());
    }
}
