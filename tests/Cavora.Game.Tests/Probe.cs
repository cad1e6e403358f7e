using vantrel.Utils;

namespace Cavora.Game.Tests;

/// <summary>A fixed element that records what happens to it, for watching the cave's protocols.</summary>
public sealed class Probe : ElementInterface
{
    public readonly List<string> events = new();

    /// <summary>Whether each mover that asked to come in had been falling already.</summary>
    public readonly List<bool> askedByFalling = new();

    public override void inicialize()
    {
    }

    public override bool tryMoveToThis(CanMoveElement movingElement, EDirection direction)
    {
        askedByFalling.Add(movingElement.wasMoving);
        return false;
    }

    public override void somethingChange() => events.Add("change@" + Cave.clock.GameTime);

    public static Probe place(int x, int y) =>
        (Probe)ElementInterface.createElement(Map.map[x, y], EElement.wall, typeof(Probe));
}
