using System.Globalization;
using Cavora.Engine;
using vantrel.Utils;

namespace Cavora.Desktop.Screens;

/// <summary>
/// Writes where the live player stands and how many diamonds he holds to the log each time either changes, so a
/// run's log tells the way it was played.
/// </summary>
public sealed class PlayLogger : Behaviour
{
    private Point? _at;
    private int _diamonds;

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
        if (diamonds == _diamonds) return;
        _diamonds = diamonds;
        Debug.Log("Diamonds: " + diamonds.ToString(CultureInfo.InvariantCulture));
    }
}
