namespace Cavora.ArtGen.Pictures;

/// <summary>The four sides of a cell, in the game's direction order (left, up, right, down).</summary>
internal enum Side
{
    Left,
    Up,
    Right,
    Down,
}
