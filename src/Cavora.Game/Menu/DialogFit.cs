using Cavora.Engine;

namespace Cavora;

/// <summary>Shrinks a dialog's frame on a window too narrow (or too low) for it, keeping a margin round it; never enlarges it.</summary>
public sealed class DialogFit : Behaviour
{
    public const float MARGIN = 16;

    public Canvas canvas = null!;

    protected override void Awake() => fit();

    protected override void Update() => fit();

    private void fit()
    {
        var size = RectTransform.Of(gameObject).sizeDelta;
        var room = canvas.canvasSize;
        var scale = MathF.Min(1, MathF.Min((room.x - 2 * MARGIN) / size.x, (room.y - 2 * MARGIN) / size.y));
        transform.localScale = new Vector3(scale, scale, 1);
    }
}
