using Cavora.Engine;

namespace Cavora;

/// <summary>
/// Now and then a star of light grows and fades on a gem. Each gem keeps its own beat, taken from where it was
/// made, so the cave glitters here and there instead of all at once. Only the picture changes.
/// </summary>
public sealed class DiamondSparkle : Behaviour
{
    public const string SHEET = "Sprites/Elements/Diamonds/sparkles";
    public const int FRAMES = 4;
    public const float FRAME_TIME = 0.09f;

    /// <summary>Seconds between two sparkles of one gem.</summary>
    public const float PERIOD = 3.7f;

    private static readonly Sprite?[][] frames = new Sprite?[Dat.WORLDS][];

    private SpriteRenderer _renderer = null!;
    private Sprite?[] _frames = [];
    private float _offset;
    private int _shown;

    protected override void Start()
    {
        _renderer = GetComponent<SpriteRenderer>()!;
        _frames = framesOf(Util.CURRENT_WORLD);
        var p = transform.position;
        // A spread of beats that neighbours do not share.
        _offset = ((int)MathF.Round(p.x) * 7 + (int)MathF.Round(p.y) * 13) % 17 / 17f * PERIOD;
    }

    protected override void Update()
    {
        var phase = (Time.unscaledTime + _offset) % PERIOD;
        var frame = phase < FRAMES * FRAME_TIME ? (int)(phase / FRAME_TIME) : 0;
        if (frame == _shown || frame >= _frames.Length || _frames[frame] is not { } sprite) return;
        _shown = frame;
        _renderer.sprite = sprite;
    }

    private static Sprite?[] framesOf(int world)
    {
        if (world < 0 || world >= Dat.WORLDS) return [];
        return frames[world] ??= Enumerable.Range(0, FRAMES).Select(f => Resources.Load<Sprite>($"{SHEET}/gem{world}_{f}")).ToArray();
    }
}
