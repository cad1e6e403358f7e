/*
 * Drives a paged scroll with simulated fingers and fixed frames, and checks where it comes to rest
 * and what it tells its listener. The constructor puts the scroll and a recording listener on one
 * object; a test then places it on a page, feeds pointer events frame by frame, and waits until
 * the state is back to eNone. Positions are measured in pages, so a drag of one screen width to
 * the left is worth one page forward, except past the ends, where the content only stretches.
 */
using Cavora.Engine;

namespace Cavora.Game.Tests;

/// <summary>Swipes over a scroll of 8 pages on a screen 1280 pixels wide, at 60 frames a second.</summary>
public sealed class GenericScrollTests : IDisposable
{
    /// <summary>
    /// Turns shares of a screen into pixels, so 0.25 is a move of 320; the expected positions hold
    /// only while the scroll divides by the same width.
    /// </summary>
    private const float Width = 1280;
    private static readonly Vector2 Middle = new(640, 360);

    private readonly HeadlessHost _host = new();
    private readonly GenericScroll _scroll;
    private readonly List<string> _heard;

    public GenericScrollTests()
    {
        EngineLoop.Reset();
        var pages = new GameObject("Pages");
        _scroll = pages.AddComponent<GenericScroll>();
        // Pages run from 0 to 7, the two ends that the stretching test uses.
        _scroll.NUM_MENUS = 8;
        _heard = pages.AddComponent<ScrollListener>().heard;
    }

    public void Dispose()
    {
        EngineLoop.Reset();
        GC.SuppressFinalize(this);
    }

    /// <summary>Down, an even slide of <paramref name="screens"/> screen widths over <paramref name="seconds"/>, then up.</summary>
    private void Swipe(float screens, double seconds, int finger = 0)
    {
        InputEvents.PointerDown(finger, Middle);
        // The scroll must see the finger resting at its starting point before it moves.
        _host.RunFrame();
        var frames = (int)Math.Round(seconds * 60);
        for (var i = 1; i <= frames; i++)
        {
            InputEvents.PointerMove(finger, Middle + new Vector2(screens * Width * i / frames, 0));
            _host.RunFrame();
        }
        InputEvents.PointerUp(finger, Middle + new Vector2(screens * Width, 0));
        _host.RunFrames(2);
    }

    /// <summary>
    /// Waits up to 600 frames for the spring to finish and fails the test if it doesn't.
    /// </summary>
    private void Settle() => Assert.True(_host.RunUntil(() => _scroll._state == GenericScroll.EScrollState.eNone, 600));

    /// <summary>
    /// From page 3 a negative slide leads to page 4. The page changes when the slide in screens
    /// exceeds a third of its seconds: in 1 s, 0.3 falls short of 0.333 and 0.34 passes; in 0.2 s
    /// the limit is 0.067, between 0.06 and 0.08. A swipe that falls short still sends start and
    /// finish, with False.
    /// </summary>
    [Theory]
    [InlineData(-0.25f, 2.0, 3)]
    [InlineData(-0.25f, 0.3, 4)]
    [InlineData(0.25f, 0.3, 2)]
    [InlineData(0.25f, 2.0, 3)]
    [InlineData(-0.3f, 1.0, 3)]
    [InlineData(-0.34f, 1.0, 4)]
    [InlineData(-0.06f, 0.2, 3)]
    [InlineData(-0.08f, 0.2, 4)]
    public void ASwipeChangesThePageWhenItBeatsAThirdOfItsTime(float screens, double seconds, int page)
    {
        _scroll.setNumMenu(3);

        Swipe(screens, seconds);
        Settle();

        Assert.Equal(page, _scroll.menuPosition);
        Assert.Equal(page, _scroll.scrollPosition);
        Assert.Equal(["start", page == 3 ? "finish False" : "finish True"], _heard);
    }

    [Fact]
    public void TheSpringIsGentleTheFirstTimeAndStopsExactlyOnThePage()
    {
        var steps = new List<float>();
        _scroll.scrollToMenu(2);
        Assert.Equal(0.1f, _scroll.MAX_VEL);
        var last = _scroll.scrollPosition;
        // The count ends the loop after 600 frames if the spring never settles; the asserts below
        // then fail instead of the run hanging.
        while (_scroll._state == GenericScroll.EScrollState.eCentre && steps.Count < 600)
        {
            _host.RunFrame();
            steps.Add(_scroll.scrollPosition - last);
            last = _scroll.scrollPosition;
        }

        // 15 × 1/60 of the speed limit per frame: 1.5 pages a second.
        Assert.InRange(steps.Max(), 0.0249f, 0.0251f);
        Assert.Equal(2f, _scroll.scrollPosition);
        Assert.Equal(GenericScroll.EScrollState.eNone, _scroll._state);

        _scroll.scrollToMenu(0);
        Assert.Equal(0.2f, _scroll.MAX_VEL);
        _host.RunFrames(20);
        // The limit has doubled, so a frame covers 15 / 60 x 0.2 = 0.05 pages, and 20 frames lead
        // from page 2 to page 1, still on the way to 0.
        Assert.Equal(2 - 20 * 0.05f, _scroll.scrollPosition, 3);
        Settle();
        Assert.Equal(0f, _scroll.scrollPosition);
        // Moves started by code don't notify the listener; swipes do.
        Assert.Empty(_heard);
    }

    /// <summary>
    /// A full screen width pulled past an end shows as only 0.4142 of a page, which is the square
    /// root of 2, less 1. Page 0 stretches below 0 and page 7 above 7, and letting go returns to
    /// the same page.
    /// </summary>
    [Theory]
    [InlineData(0, 1f, -0.4142f)]
    [InlineData(7, -1f, 7.4142f)]
    public void PastTheEndsTheContentStretchesAndSpringsBack(int page, float screens, float stretched)
    {
        _scroll.setNumMenu(page);
        InputEvents.PointerDown(0, Middle);
        _host.RunFrame();
        for (var i = 1; i <= 120; i++)
        {
            InputEvents.PointerMove(0, Middle + new Vector2(screens * Width * i / 120, 0));
            _host.RunFrame();
        }
        Assert.Equal(stretched, _scroll.scrollPosition, 3);

        InputEvents.PointerUp(0, Middle + new Vector2(screens * Width, 0));
        _host.RunFrames(2);
        Settle();

        Assert.Equal(page, _scroll.menuPosition);
        Assert.Equal(page, _scroll.scrollPosition);
    }

    [Fact]
    public void TheFirstDragWaitsForATenthOfTheScreenAndLaterDragsDoNot()
    {
        _scroll.setNumMenu(3);
        InputEvents.PointerDown(0, Middle);
        _host.RunFrame();
        // The finger moves once and then rests at 0.04 of the width. The result fits an offset
        // added up each frame: 0.04 and 0.08 stay under a tenth, the third frame makes 0.12 and
        // the drag begins, taking over the whole 0.04.
        InputEvents.PointerMove(0, Middle - new Vector2(0.04f * Width, 0));
        _host.RunFrames(2);
        Assert.Equal(3f, _scroll.scrollPosition);
        _host.RunFrame();
        Assert.Equal(3.04f, _scroll.scrollPosition, 4);
        InputEvents.PointerUp(0, Middle);
        _host.RunFrames(2);
        Settle();

        InputEvents.PointerDown(0, Middle);
        _host.RunFrame();
        // After the first drag there is no threshold: a hundredth of the width moves the content
        // in the very next frame.
        InputEvents.PointerMove(0, Middle - new Vector2(0.01f * Width, 0));
        _host.RunFrame();

        Assert.Equal(3.01f, _scroll.scrollPosition, 4);
    }

    [Fact]
    public void OnlyALoneFingerStartsADragAndItStaysTheOneFollowed()
    {
        _scroll.setNumMenu(3);
        // Both fingers land before the same frame, so the scroll never sees one alone and no drag
        // starts.
        InputEvents.PointerDown(0, Middle);
        InputEvents.PointerDown(1, Middle);
        _host.RunFrame();
        Assert.Equal(GenericScroll.EScrollState.eNone, _scroll._state);
        InputEvents.PointerUp(0, Middle);
        InputEvents.PointerUp(1, Middle);
        _host.RunFrames(2);

        InputEvents.PointerDown(2, Middle);
        _host.RunFrame();
        // Finger 2 is already being followed when finger 3 lands, so the scroll moves by finger
        // 2's 0.2 and ignores the 500 pixels between them.
        InputEvents.PointerDown(3, Middle + new Vector2(500, 0));
        InputEvents.PointerMove(2, Middle - new Vector2(0.2f * Width, 0));
        _host.RunFrame();

        Assert.Equal(2, _scroll._touchId);
        Assert.Equal(3.2f, _scroll.scrollPosition, 4);
    }

    [Fact]
    public void SetNumMenuJumpsWithoutAnimationOrNotification()
    {
        _scroll.setNumMenu(3);
        _host.RunFrame();

        Assert.Equal(3, _scroll.menuPosition);
        Assert.Equal(3f, _scroll.scrollPosition);
        Assert.Equal(GenericScroll.EScrollState.eNone, _scroll._state);
        Assert.Empty(_heard);
    }

    [Fact]
    public void ABlockedOrSwitchedOffScrollIgnoresTheFinger()
    {
        // The swipe is half a screen in 0.2 s, far above the limit for changing page. The block is
        // lifted before the component is switched off, so each of the two has to stop the swipe by
        // itself.
        _scroll.blockScroll = true;
        Swipe(-0.5f, 0.2);
        _scroll.blockScroll = false;
        _scroll.enabled = false;
        Swipe(-0.5f, 0.2);

        Assert.Equal(0, _scroll.menuPosition);
        Assert.Empty(_heard);
    }

    [Fact]
    public void TheIndicatorColoursTheDotOfTheSelectedPage()
    {
        var dots = Enumerable.Range(0, 8).Select(i => new GameObject("dot" + i).AddComponent<SpriteRenderer>()).ToArray();
        var indicator = new GameObject("Indicators").AddComponent<GenericScrollIndicator>();
        indicator.genericScroll = _scroll;
        indicator.indicators = dots.Select(d => d.gameObject).ToArray();
        indicator.normalColor = Color.gray;
        indicator.selectedColor = Color.yellow;
        _host.RunFrame();
        Assert.Equal(Color.yellow, dots[0].color);

        _scroll.setNumMenu(5);
        _host.RunFrame();

        // Comparing the whole list of yellow dots with [5] also proves that dot 0 has lost its
        // colour.
        Assert.Equal([5], dots.Select((d, i) => (d, i)).Where(p => p.d.color == Color.yellow).Select(p => p.i));
        Assert.All(dots.Where((_, i) => i != 5), d => Assert.Equal(Color.gray, d.color));
    }

    /// <summary>
    /// Sits on the same object as the scroll and writes both notifications into one list, so a test
    /// can check their order as well as their number.
    /// </summary>
    private sealed class ScrollListener : Behaviour
    {
        public readonly List<string> heard = new();

        public void ScrollStartMoving() => heard.Add("start");

        public void ScrollFinishMoving(bool menuPositionChanged) => heard.Add("finish " + menuPositionChanged);
    }
}
