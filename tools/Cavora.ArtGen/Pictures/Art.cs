namespace Cavora.ArtGen.Pictures;

/// <summary>Sizes shared by every picture.</summary>
internal static class Art
{
    public const int TileSize = 32;
}
