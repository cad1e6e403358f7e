namespace Cavora.Engine;

/// <summary>What an animator is playing: the state, how far (1 = one full play), its length in seconds.</summary>
public readonly struct AnimatorStateInfo
{
    private readonly string? _name;

    internal AnimatorStateInfo(AnimatorState? state, float normalizedTime)
    {
        _name = state?.name;
        this.normalizedTime = normalizedTime;
        length = state?.length ?? 0;
        loop = state?.loop ?? false;
    }

    public float normalizedTime { get; }
    public float length { get; }
    public bool loop { get; }

    public bool IsName(string name) => _name is not null && _name == name;

    public override string ToString() => $"{_name ?? "(none)"} at {normalizedTime:0.###}";
}
