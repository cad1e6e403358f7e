namespace Cavora.Engine;

/// <summary>Where a canvas is drawn.</summary>
public enum RenderMode
{
    /// <summary>Over everything, after every camera.</summary>
    ScreenSpaceOverlay = 0,

    /// <summary>Right after the world of <see cref="Canvas.worldCamera"/>, under the overlay canvases.</summary>
    ScreenSpaceCamera = 1,
}
