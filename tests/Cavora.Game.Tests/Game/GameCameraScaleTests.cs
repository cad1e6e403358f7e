/*
 * Checks the camera's orthographic size as set by the zoom setting, a two-finger pinch, the mouse
 * wheel and a resized window. Each test builds a CameraCave with a starting zoom, raises input,
 * runs a frame and compares the new size with the old. Zoom 1 is the closest view and 0 the
 * widest, and the limits depend on the window's shape.
 */
using Cavora.Engine;
using vantrel.Utils;

namespace Cavora.Game.Tests;

public sealed class GameCameraScaleTests : IDisposable
{
    private CameraCave? _cave;

    private CameraCave cave(float zoom) => _cave = new CameraCave(40, 20, 20, 10, zoom);

    public void Dispose() => _cave?.Dispose();

    private static GameCameraScale scale => CameraCave.camera.GetComponent<GameCameraScale>()!;

    private static float size => CameraCave.camera.orthographicSize;

    /// <summary>
    /// The size is the root of (30 + 110 * (1 - zoom)) * 720 / 1280. Zoom 0.5 gives the root of
    /// 47.8125, about 6.9147; zoom 0 gives the root of 78.75, which the upper limit cuts to the
    /// root of 78.
    /// </summary>
    [Theory]
    [InlineData(1f, 4.1079f)]
    [InlineData(0.5f, 6.9147f)]
    [InlineData(0f, 8.8318f)]
    public void The_setting_gives_the_size_within_the_limits_of_a_16_by_9_screen(float zoom, float expected)
    {
        cave(zoom);
        Assert.Equal(4f, scale.cameraScaleMinZoom, 4);
        Assert.Equal(MathF.Sqrt(78), scale.cameraScaleMaxZoom, 4);
        Assert.Equal(expected, size, 3);
    }

    [Fact]
    public void Fingers_moving_apart_by_a_tenth_zoom_in_by_a_tenth_and_the_setting_follows()
    {
        cave(0.5f);
        var before = size;
        // The pinch is measured against this length, 960 pixels here, so 96 pixels further apart
        // divide the size by 1.1.
        var unit = MathF.Sqrt(1280f * 720f);
        InputEvents.PointerDown(1, new Vector2(400, 360));
        InputEvents.PointerDown(2, new Vector2(600, 360));
        _cave!.cave.host.RunFrame();
        Assert.Equal(before, size, 4);

        InputEvents.PointerMove(2, new Vector2(600 + 0.1f * unit, 360));
        _cave.cave.host.RunFrame();
        Assert.Equal(before / 1.1f, size, 3);
        Assert.Equal(1 - (size * size * 1280 / 720 - 30) / 110, Dat.zoom, 3);

        // Working the size out again from the stored zoom must give the pinched size, so setting
        // and camera agree.
        scale.setSettingsSize();
        Assert.Equal(before / 1.1f, size, 3);
    }

    [Fact]
    public void A_pinch_while_the_player_is_in_mid_step_does_nothing()
    {
        cave(0.5f);
        var before = size;
        Controls.instance!.buttonDown(EDirection.right);
        _cave!.cave.run(50);
        InputEvents.PointerDown(1, new Vector2(400, 360));
        InputEvents.PointerDown(2, new Vector2(600, 360));
        _cave.cave.host.RunFrame();
        InputEvents.PointerMove(2, new Vector2(900, 360));
        _cave.cave.host.RunFrame();
        Assert.Equal(before, size, 4);
    }

    /// <summary>
    /// A factor of 0 marks the clamped case: 40 notches would divide the size by 5, to about 1.38,
    /// below the minimum of 4.
    /// </summary>
    [Theory]
    [InlineData(1f, 1 / 1.1f)]
    [InlineData(-2f, 1 / 0.8f)]
    [InlineData(40f, 0)]
    public void The_wheel_zooms_like_a_pinch_of_its_notches_within_the_limits(float notches, float factor)
    {
        cave(0.5f);
        var before = size;
        InputEvents.MouseWheel(notches);
        _cave!.cave.host.RunFrame();
        var expected = factor == 0 ? scale.cameraScaleMinZoom : before * factor;
        Assert.Equal(expected, size, 3);
        // A second frame without wheel input must not apply the same notches again.
        _cave.cave.host.RunFrame();
        Assert.Equal(expected, size, 3);
    }

    [Fact]
    public void A_resized_window_takes_the_zoom_limits_and_the_pads_of_its_new_shape()
    {
        cave(0f);
        Screen.width = 720;
        Screen.height = 1280;
        _cave!.cave.host.RunFrame();
        // The division is on integers, so this is the root of 248, not of 248.9.
        Assert.Equal(MathF.Sqrt(1280 * 140 / 720), size, 3);
        Assert.Equal((720f / 1280 - 0.46f) * 0.6f + 0.8f, Controls.instance!.leftPad.transform.localScale.x, 4);
        Assert.Equal(size * 720 / 1280, CameraCave.follower.cameraWidth, 3);
    }
}
