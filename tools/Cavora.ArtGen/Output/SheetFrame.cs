using Cavora.ArtGen.Pictures;

namespace Cavora.ArtGen.Output;

/// <summary>
/// One named sprite of a sheet. <see cref="Border"/> (left, bottom, right, top in pixels) marks a picture that
/// is stretched in nine slices, like the dialog frame; the engine ignores it, the host's widget drawing reads it.
/// </summary>
internal sealed record SheetFrame(string Name, Canvas Picture, (double x, double y)? Pivot = null, int[]? Border = null);
