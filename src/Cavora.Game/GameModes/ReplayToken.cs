using vantrel.Utils;

namespace Cavora;

/// <summary>One token of a replay string, read from <see cref="position"/>.</summary>
public readonly record struct ReplayToken(EReplayOrder order, int delay, EDirection direction, char character, int position);
