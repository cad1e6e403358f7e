using Cavora.Engine;
using vantrel.Utils;

namespace Cavora.Game.Tests;

/// <summary>A stand-in for the open door: it lets the live player in and starts the finish.</summary>
public sealed class ExitTile : Tile
{
    public override bool tryMoveHere(CanMoveElement movingElement, EDirection direction)
    {
        if (movingElement is not Player player) return false;
        player.finish();
        return true;
    }

    /// <summary>Turns the empty cell (x, y) into the exit.</summary>
    public static void place(int x, int y)
    {
        var cell = Map.map[x, y].gameObject;
        var exit = cell.AddComponent<ExitTile>();
        exit.inicialize(new Point(x, y), EMapTile.door);
        Map.map[x, y] = exit;
    }
}
