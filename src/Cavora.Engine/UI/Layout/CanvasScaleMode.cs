namespace Cavora.Engine;

/// <summary>How a canvas turns its reference units into screen pixels.</summary>
public enum CanvasScaleMode
{
    /// <summary>One reference unit is <see cref="Canvas.constantScaleFactor"/> pixels whatever the window size.</summary>
    ConstantPixelSize = 0,

    /// <summary>The reference resolution is stretched to the window, matching its width, its height or a blend.</summary>
    ScaleWithScreenSize = 1,
}
