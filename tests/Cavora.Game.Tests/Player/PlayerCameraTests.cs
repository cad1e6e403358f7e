using Cavora.Engine;
using vantrel.Utils;

namespace Cavora.Game.Tests;

public sealed class PlayerCameraTests : IDisposable
{
    private CameraCave? _cave;

    private CameraCave cave(int width, int height, int playerX, int playerY, int controlType = 0) =>
        _cave = new CameraCave(width, height, playerX, playerY, controlType: controlType);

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

        c.walk(EDirection.left, 2);
        c.settle();
        Assert.Equal(start, c.position.x, 3);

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
    public void The_view_ends_at_the_frame_except_beside_and_below_the_pads(int controlType, bool leftPadUsed, bool topRight)
    {
        var c = topRight ? cave(40, 20, 40, 20, controlType) : cave(40, 20, 1, 1, controlType);
        Controls.instance!.lastWasLeftControls = leftPadUsed;
        CameraCave.follower.updateCameraLimits();
        c.settle();
        var view = CameraCave.camera.worldRect;
        var k = Controls.instance.leftPad.transform.localScale.x;
        var padRoom = k * PlayerCamera.PAD_ROOM * view.height - 1;
        var padSideRoom = controlType == 0 ? 2 * padRoom + 1 : padRoom;

        if (topRight)
        {
            Assert.Equal(41.5f + (leftPadUsed ? 0 : padSideRoom), view.xMax, 2);
            Assert.Equal(21.5f, view.yMax, 2);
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
        Assert.True(follower.cameraMinX <= follower.cameraMaxX && follower.cameraMinY <= follower.cameraMaxY);
        c.walk(EDirection.right, 2);
        c.settle();
        Assert.InRange(c.position.x, follower.cameraMinX, follower.cameraMaxX);
        Assert.InRange(c.position.y, follower.cameraMinY, follower.cameraMaxY);
        var before = c.position;
        c.cave.host.RunFrame();
        Assert.Equal(before, c.position);
    }

    [Fact]
    public void One_finger_drags_the_view_while_the_player_stands_until_a_pad_button_is_held()
    {
        var c = cave(40, 20, 20, 10);
        c.settle();
        var start = c.position;
        var pixelsPerTile = Screen.height / (2 * CameraCave.camera.orthographicSize);

        InputEvents.PointerDown(5, new Vector2(640, 360));
        c.cave.host.RunFrame();
        InputEvents.PointerMove(5, new Vector2(640 - 3 * pixelsPerTile, 360));
        c.settle();
        Assert.Equal(start.x + 3, c.position.x, 2);
        Assert.Equal(start.y, c.position.y, 2);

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

        Controls.instance!.buttonLeftDown(true);
        Assert.True(follower.cameraMinX < minX, "room beside the left pad");
        Assert.True(follower.cameraMaxX < maxX, "no more room beside the right one");
    }
}
