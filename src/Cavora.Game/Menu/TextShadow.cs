using Cavora.Engine;

namespace Cavora;

/// <summary>
/// A dark copy of its parent's text one font pixel down and to the right, fading with it, so white numbers stay
/// readable on the white tile of a level with all its diamonds.
/// </summary>
[ExecutionOrder(100)]
public sealed class TextShadow : Behaviour
{
    public float strength = 0.8f;

    private TextMesh? _source;
    private TextMesh? _shadow;

    public static void addTo(TextMesh source)
    {
        var go = new GameObject(source.name + " shadow");
        go.transform.SetParent(source.transform, false);
        go.transform.localPosition = new Vector3(source.characterSize, -source.characterSize, 1);
        var shadow = go.AddComponent<TextMesh>();
        shadow.anchor = source.anchor;
        shadow.characterSize = source.characterSize;
        var follower = go.AddComponent<TextShadow>();
        follower._source = source;
        follower._shadow = shadow;
    }

    protected override void LateUpdate()
    {
        if (_source is null || _shadow is null) return;
        _shadow.text = _source.text;
        _shadow.color = new Color(0, 0, 0, _source.color.a * strength);
    }
}
