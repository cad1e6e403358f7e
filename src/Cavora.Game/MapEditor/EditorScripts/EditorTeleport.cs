using Cavora.Engine;

namespace Cavora;

/// <summary>The number label of a teleport cell: 0 to 12, shown in front of the cell.</summary>
public sealed class EditorTeleport : Behaviour
{
    public const int NUMBERS = 13;

    private int _num;
    private TextMesh? _textMesh;

    public int num
    {
        get => _num;
        set
        {
            _num = value;
            if (_textMesh is not null) _textMesh.text = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    protected override void Awake()
    {
        _textMesh = GetComponent<TextMesh>();
        _num = 0;
    }

    public void incNum() => num = (_num + 1) % NUMBERS;
}
