using System.Globalization;
using Cavora.Engine;
using vantrel.Utils;

namespace Cavora.Desktop.Screens;

/// <summary>
/// Writes where the live player stands, how many diamonds he holds and whether the on-screen pads are in sight to
/// the log each time one of them changes, so a run's log tells the way it was played.
/// </summary>
public sealed class PlayLogger : Behaviour
{
    private Point? _at;
    private int _diamonds;
    private bool _padsSeen;

    /// <summary>The "game" screen as the game builds it, with a logger of its play.</summary>
    public static void BuildGameScreen()
    {
        GameScreen.Build();
        new GameObject("PlayLogger").AddComponent<PlayLogger>();
    }

    protected override void LateUpdate()
    {
        if (Player.instance is { tile: { } tile } && tile.pos != _at)
        {
            _at = tile.pos;
            Debug.Log($"Player at {tile.pos}");
        }
        var diamonds = Counter.getNumDiamonds();
        if (diamonds != _diamonds)
        {
            _diamonds = diamonds;
            Debug.Log("Diamonds: " + diamonds.ToString(CultureInfo.InvariantCulture));
        }
        var pads = Controls.instance is { } controls && controls.padsGroup is { alpha: > 0 } && (controls.leftPad.visible || controls.rightPad.visible);
        if (pads == _padsSeen) return;
        _padsSeen = pads;
        Debug.Log(pads ? "Pads in sight" : "Pads out of sight");
    }
}
