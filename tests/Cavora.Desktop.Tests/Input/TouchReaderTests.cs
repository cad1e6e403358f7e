/*
 * Checks how TouchReader turns the touch panel's ids into small finger numbers, positions and
 * phases for the engine. PollFrame hands over the touches of one moment and runs a frame. The
 * numbers come from a FingerIds that the test holds too, so it can occupy one as a held mouse
 * would.
 */
using Cavora.Desktop.Input;
using Cavora.Engine;
using Microsoft.Xna.Framework.Input.Touch;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace Cavora.Desktop.Tests.Input;

public sealed class TouchReaderTests : EngineInputFixture
{
    private const int Height = 400;
    private readonly FingerIds _fingers = new();
    private readonly TouchReader _touch;

    public TouchReaderTests() => _touch = new TouchReader(_fingers);

    private void PollFrame(params TouchLocation[] touches)
    {
        _touch.Poll(new TouchCollection(touches), Height);
        Frame();
    }

    private static TouchLocation At(int id, TouchLocationState state, float x, float y) => new(id, state, new XnaVector2(x, y));

    [Fact]
    public void Touches_take_the_lowest_free_finger_numbers_and_keep_them()
    {
        PollFrame(At(71, TouchLocationState.Pressed, 10, 0), At(72, TouchLocationState.Pressed, 20, 399));
        // Ids 71 and 72 become fingers 0 and 1, and y is flipped within 400 rows: 0 becomes 399
        // and 399 becomes 0.
        Assert.Equal([(0, 10f, 399f), (1, 20f, 0f)], Engine.Input.touches.Select(t => (t.fingerId, t.position.x, t.position.y)));

        PollFrame(At(71, TouchLocationState.Released, 10, 0), At(72, TouchLocationState.Moved, 25, 399));
        // Lifting 71 freed finger 0, which goes to the new touch 73. Touch 72 keeps finger 1 and
        // is Stationary because it has not moved since the last poll.
        PollFrame(At(72, TouchLocationState.Moved, 25, 399), At(73, TouchLocationState.Pressed, 5, 5));

        Assert.Equal([(1, TouchPhase.Stationary), (0, TouchPhase.Began)], Engine.Input.touches.Select(t => (t.fingerId, t.phase)));
    }

    [Fact]
    public void A_touch_leaves_finger_0_to_the_held_mouse()
    {
        Assert.True(_fingers.TryTake(0));

        PollFrame(At(5, TouchLocationState.Pressed, 1, 1));

        Assert.Equal(1, Engine.Input.GetTouch(0).fingerId);
    }

    [Fact]
    public void A_touch_that_vanishes_without_lifting_is_cancelled()
    {
        PollFrame(At(9, TouchLocationState.Pressed, 1, 1));
        // The touch is missing without ever having been reported Released, so it must end as
        // Canceled and not as Ended.
        PollFrame();

        Assert.Equal(TouchPhase.Canceled, Engine.Input.GetTouch(0).phase);
    }
}
