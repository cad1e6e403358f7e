namespace Cavora.Engine;

/// <summary>The widths, in sprite pixels, of the edges of a sliced picture that are not stretched.</summary>
public readonly record struct SpriteBorder(float left, float bottom, float right, float top);
