namespace Cavora.Engine;

public enum ImageType
{
    /// <summary>The sprite stretched over the rectangle.</summary>
    Simple = 0,

    /// <summary>Corners kept at their size, edges and middle stretched, by <see cref="Image.border"/>.</summary>
    Sliced = 1,

    /// <summary>Only <see cref="Image.fillAmount"/> of the sprite is shown, cut along <see cref="Image.fillMethod"/>.</summary>
    Filled = 3,
}
