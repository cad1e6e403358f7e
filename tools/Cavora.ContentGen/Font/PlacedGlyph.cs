namespace Cavora.ContentGen.Font;

/// <summary>A glyph and the top-left corner of its pixels in the atlas.</summary>
internal sealed record PlacedGlyph(int Code, GlyphBitmap Bitmap, int X, int Y);
