namespace Cavora.Engine;

/// <summary>
/// One glyph to draw: its pixels in the font's atlas and where they go, in screen pixels from the top-left of the
/// laid-out text with y growing downwards, already multiplied by the scale (so the size is a whole multiple).
/// </summary>
public readonly record struct GlyphQuad(char character, Rect source, Rect destination);
