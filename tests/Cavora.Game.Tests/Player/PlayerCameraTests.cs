/*
 * Checks how the game camera follows the player, where it stops at the edges of the cave, and how
 * a finger drags it. Each test builds a CameraCave, walks the player or sends pointer input, lets
 * the view settle, and then compares the camera's position or its world rectangle with limits
 * worked out from the pad and counter sizes. Positions are in tiles, with whole numbers at tile
 * centres. The player, controls and screen are reached through static members, so just one cave
 * may be alive at a time.
 */
using Cavora.Engine;
using vantrel.Utils;

namespace Cavora.Game.Tests;

public sealed class PlayerCameraTests : IDisposable
{
    private CameraCave? _cave;

    /// <summary>
    /// Disposes the previous cave before building the next, because a test may ask for several in a
    /// loop and they share static state.
    /// </summary>
    private CameraCave cave(int width, int height, int playerX, int playerY, int controlType = 0)
    {
        _cave?.Dispose();
        return _cave = new CameraCave(width, height, playerX, playerY, controlType: controlType);
    }

    public void Dispose() => _cave?.Dispose();

    private static float playerX => Player.instance!.tile!.pos.x;

    [Fact]
    public void The_view_stays_while_the_player_walks_inside_the_middle_fifth_and_glides_after_him_beyond_it()
    {
        var c = cave(40, 20, 20, 10);
        var follower = CameraCave.follower;
        var start = c.position.x;
        // The view starts with the player on the right edge of the still box.
        Assert.Equal(playerX - follower.MAX_DIFF_X, start, 3);

        // The player goes from tile 20 to 18, which is still inside the box of MAX_DIFF_X on
        // either side of the view's centre, so the view must not move.
        c.walk(EDirection.left, 2);
        c.settle();
        Assert.Equal(start, c.position.x, 3);

        // Now at tile 15, the player has left the box on its left side, so the view comes to rest
        // with him on the left edge, at 15 + MAX_DIFF_X.
        c.walk(EDirection.left, 3);
        var justAfter = c.position.x;
        c.settle();
        Assert.Equal(playerX + follower.MAX_DIFF_X, c.position.x, 2);
        Assert.True(justAfter > c.position.x && justAfter < start, "the view glides, it does not jump");
    }

    [Theory]
    [InlineData(0, false, false)]
    [InlineData(0, true, false)]
    [InlineData(1, false, false)]
    [InlineData(0, false, true)]
    [InlineData(0, true, true)]
    public void The_view_ends_at_the_frame_except_beside_and_below_the_pads_and_under_the_counter(int controlType, bool leftPadUsed, bool topRight)
    {
        var c = topRight ? cave(40, 20, 40, 20, controlType) : cave(40, 20, 1, 1, controlType);
        // Setting the field directly does not move the limits, so they are recomputed by hand
        // before settling.
        Controls.instance!.lastWasLeftControls = leftPadUsed;
        CameraCave.follower.updateCameraLimits();
        c.settle();
        var view = CameraCave.camera.worldRect;
        var k = Controls.instance.leftPad.transform.localScale.x;
        var padRoom = k * PlayerCamera.PAD_ROOM * view.height - 1;
        // The room ends one tile short of the pads' measure. If that measure is 4 tiles, padRoom
        // is 3, and control type 0 gets 2 * 3 + 1 = 7 at the side, which is 2 * 4 - 1.
        var padSideRoom = controlType == 0 ? 2 * padRoom + 1 : padRoom;

        if (topRight)
        {
            // The cave's cells run from 1 to 40 and the frame is tile 41, whose outer edge lies at
            // 41.5. The same count gives 21.5 at the top, and -0.5 at the left and bottom, where
            // the frame is tile 0.
            Assert.Equal(41.5f + (leftPadUsed ? 0 : padSideRoom), view.xMax, 2);
            Assert.Equal(21.5f + PlayerCamera.HUD_ROOM * view.height, view.yMax, 2);
        }
        else
        {
            Assert.Equal(leftPadUsed ? -0.5f - padSideRoom : -0.5f, view.xMin, 2);
            Assert.Equal(-0.5f - padRoom, view.yMin, 2);
        }
    }

    [Fact]
    public void A_cave_smaller_than_the_view_keeps_the_camera_still_inside_the_swapped_limits()
    {
        var c = cave(5, 4, 2, 2);
        var follower = CameraCave.follower;
        c.settle();
        // When the view is larger than the cave, the limit for one side can pass the other; they
        // must still come out in order for the clamp to make sense.
        Assert.True(follower.cameraMinX <= follower.cameraMaxX && follower.cameraMinY <= follower.cameraMaxY);
        c.walk(EDirection.right, 2);
        c.settle();
        Assert.InRange(c.position.x, follower.cameraMinX, follower.cameraMaxX);
        Assert.InRange(c.position.y, follower.cameraMinY, follower.cameraMaxY);
        var before = c.position;
        c.cave.host.RunFrame();
        // Exact equality on purpose: a resting camera must not tremble between the limits.
        Assert.Equal(before, c.position);
    }

    public static readonly TheoryData<int, int> WINDOWS = new() { { 1280, 720 }, { 1920, 1080 }, { 800, 600 }, { 600, 900 } };

    /// <summary>
    /// Works on the cave built last, so cave must be called first; settling lets the camera take up
    /// the new shape.
    /// </summary>
    private void resize(int width, int height)
    {
        Screen.width = width;
        Screen.height = height;
        _cave!.settle();
    }

    [Theory]
    [MemberData(nameof(WINDOWS))]
    public void A_cave_that_fits_stands_in_the_middle_of_what_the_bar_and_the_pads_leave_free_wherever_the_player_walks(int width, int height)
    {
        var c = cave(10, 6, 1, 1);
        resize(width, height);
        // The frame included, the cave is 12 by 8 tiles, its middle between the centres of its tiles 5 and 6.
        Assert.Equal(5.5f, c.position.x, 3);
        var (above, below) = gaps();
        Assert.Equal(above, below, 3);

        c.walk(EDirection.right, 4);
        c.walk(EDirection.up, 3);
        c.settle();
        Assert.Equal(5.5f, c.position.x, 3);
        // The gaps are rounded to three decimals, which lets the two pairs be compared exactly.
        Assert.Equal((above, below), gaps());
    }

    /// <summary>The free rows between the cave's top and the bar, and between its bottom and the top of the pads' room.</summary>
    private static (float above, float below) gaps()
    {
        var view = CameraCave.camera.worldRect;
        // Small pads may need less than the one tile taken off, and then they claim no room at
        // all.
        var padRoom = MathF.Max(Controls.instance!.leftPad.transform.localScale.x * PlayerCamera.PAD_ROOM * view.height - 1, 0);
        // The 7.5 is the top of the six-row cave with its frame at tile 7, and -0.5 its bottom, so
        // these numbers hold only for a cave 6 tiles high.
        return (MathF.Round(view.yMax - PlayerCamera.HUD_ROOM * view.height - 7.5f, 3), MathF.Round(-0.5f - view.yMin - padRoom, 3));
    }

    [Theory]
    [MemberData(nameof(WINDOWS))]
    public void Every_corner_of_a_big_cave_comes_into_view_clear_of_the_counter_and_the_pads(int width, int height)
    {
        foreach (var (x, y) in new[] { (1, 1), (50, 30), (1, 30), (50, 1) })
        {
            cave(50, 30, x, y);
            resize(width, height);
            var view = CameraCave.camera.worldRect;
            var strip = PlayerCamera.HUD_ROOM * view.height;
            var padRoom = Controls.instance!.leftPad.transform.localScale.x * PlayerCamera.PAD_ROOM * view.height;
            // The player's position is the centre of his tile, so half a tile on each side must be
            // visible too.
            Assert.InRange(x, view.xMin + 0.5f, view.xMax - 0.5f);
            Assert.True(y + 0.5f <= view.yMax - strip + 0.01f, $"cell {x},{y} under the counter at {width}x{height}");
            Assert.True(y - 0.5f >= view.yMin + padRoom - 0.01f, $"cell {x},{y} under the pads at {width}x{height}");
            // In the top row the view has reached its limit: the frame, tile 31, ends at 31.5,
            // exactly where the counter's strip begins.
            if (y == 30) Assert.Equal(31.5f, view.yMax - strip, 2);
        }
    }

    [Fact]
    public void One_finger_drags_the_view_while_the_player_stands_until_a_pad_button_is_held()
    {
        var c = cave(40, 20, 20, 10);
        c.settle();
        var start = c.position;
        // The orthographic size is half the view's height, so doubling it gives the tiles on
        // screen. At 720 pixels and a size of 6, a tile would be 60 pixels.
        var pixelsPerTile = Screen.height / (2 * CameraCave.camera.orthographicSize);

        InputEvents.PointerDown(5, new Vector2(640, 360));
        c.cave.host.RunFrame();
        // The cave sticks to the finger: dragging three tiles to the left brings the view three
        // tiles to the right.
        InputEvents.PointerMove(5, new Vector2(640 - 3 * pixelsPerTile, 360));
        c.settle();
        Assert.Equal(start.x + 3, c.position.x, 2);
        Assert.Equal(start.y, c.position.y, 2);

        // Stands for a held pad button. The finger then moves another three tiles, and the view
        // must ignore them.
        Controls.instance!.buttonsDown = 1;
        InputEvents.PointerMove(5, new Vector2(640 - 6 * pixelsPerTile, 360));
        c.settle();
        Assert.Equal(start.x + 3, c.position.x, 2);
    }

    [Fact]
    public void A_step_ends_the_drag_and_the_view_comes_back_to_the_player()
    {
        var c = cave(40, 20, 20, 10);
        c.settle();
        InputEvents.PointerDown(5, new Vector2(640, 360));
        c.cave.host.RunFrame();
        InputEvents.PointerMove(5, new Vector2(200, 360));
        c.settle();
        var dragged = c.position.x;

        // The finger is still down during this step, so it is the step and not the release that
        // ends the drag.
        c.walk(EDirection.right, 1);
        InputEvents.PointerUp(5, new Vector2(200, 360));
        c.settle();
        Assert.True(c.position.x < dragged);
        Assert.Equal(playerX + CameraCave.follower.MAX_DIFF_X, c.position.x, 2);
    }

    [Fact]
    public void Touching_the_left_pad_moves_the_room_for_the_pads_to_the_left()
    {
        cave(40, 20, 1, 1);
        var follower = CameraCave.follower;
        var (minX, maxX) = (follower.cameraMinX, follower.cameraMaxX);

        // Goes through the real touch handler, which has to update the limits itself; nothing here
        // recomputes them.
        Controls.instance!.buttonLeftDown(true);
        Assert.True(follower.cameraMinX < minX, "room beside the left pad");
        Assert.True(follower.cameraMaxX < maxX, "no more room beside the right one");
    }
}
