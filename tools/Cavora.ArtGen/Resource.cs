namespace Cavora.ArtGen;

/// <summary>One resource the game loads, with what it is for.</summary>
internal sealed record Resource(string Path, ResourceKind Kind, string Use);
