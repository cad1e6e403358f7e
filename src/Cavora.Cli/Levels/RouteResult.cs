namespace Cavora.Cli.Levels;

/// <summary>The timed replay string of a route and the check that played it.</summary>
public sealed record RouteResult(string Replay, LevelRun Check);
