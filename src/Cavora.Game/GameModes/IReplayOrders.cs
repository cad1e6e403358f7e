using vantrel.Utils;

namespace Cavora;

/// <summary>Who plays a replay back: the live player's replay mode, or the past player after a time-machine jump.</summary>
public interface IReplayOrders
{
    /// <summary>Holds the next step back for <paramref name="delay"/> ms of game time.</summary>
    void orderWaitTime(int delay);

    void orderDirection(EDirection direction);

    void orderDynamiteButton(bool isBig);
}
