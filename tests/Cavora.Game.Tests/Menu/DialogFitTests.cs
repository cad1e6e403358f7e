/*
 * Checks that the keys dialog is scaled down to fit the window but not enlarged.
 */
using Cavora.Engine;

namespace Cavora.Game.Tests;

public sealed class DialogFitTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public DialogFitTests()
    {
        EngineLoop.Reset();
        Dat.loadControlDefaultKeys();
    }

    public void Dispose() => EngineLoop.Reset();

    /// <summary>
    /// The expected scale is (width * 720 / height - 32) / 1160, at most 1. At 960x720 that is 928
    /// / 1160 = 0.8; at 1280x720 it is about 1.08, cut to 1.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1f)]
    [InlineData(1920, 1080, 1f)]
    [InlineData(960, 720, 0.8f)]
    [InlineData(720, 1280, (720f * 720 / 1280 - 32) / 1160)]
    public void A_dialog_wider_than_the_window_shrinks_to_fit_it_and_no_dialog_grows(int width, int height, float scale)
    {
        (Screen.width, Screen.height) = (width, height);
        KeysMenuTemplate.build(null);
        _host.RunFrame();

        var frame = GameObject.Find("KeysMenu")!.transform.Find("frame")!;
        Assert.Equal(scale, frame.localScale.x, 4);
        var r = RectTransform.Of(frame.gameObject).screenRect;
        Assert.True(r.xMin >= 0 && r.xMax <= width && r.yMin >= 0 && r.yMax <= height, $"the frame {r} leaves the window");
    }
}
