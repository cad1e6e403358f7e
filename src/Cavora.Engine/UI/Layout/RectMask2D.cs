namespace Cavora.Engine;

/// <summary>Clips the widgets below it to its rectangle: nothing outside it is drawn or takes a pointer.</summary>
public sealed class RectMask2D : Behaviour
{
    public RectTransform rectTransform => RectTransform.Of(gameObject);
}
