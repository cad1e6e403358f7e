using Cavora.Engine;

namespace vantrel.Audio2D;

/// <summary>
/// The one audio front end of the run. It collects the play requests of a frame, merging repeated requests for
/// the same file into one louder request, and hands them over once at the end of the frame. It outlives screen
/// changes; a copy that starts while one exists removes itself.
/// </summary>
public sealed class AudioManager : Behaviour
{
    public static AudioManager? instance;

    /// <summary>The requests of the current frame, file name to volume (0 to 1), in the order first asked for.</summary>
    public readonly OrderedDictionary<string, float> clipsToPlay = new(StringComparer.Ordinal);

    /// <summary>The implementation in use; the tests plug in their own before the manager starts.</summary>
    public IAudio2D? audio2D;

    /// <summary>Queues a sound for this frame; without an audio manager nothing plays.</summary>
    public static void Play(string path, float volume) => instance?.Play2(path, volume);

    public static void LoadSound(string path) => instance?.audio2D?.loadSound(path);

    public static void Clear() => instance?.audio2D?.clear();

    /// <summary>Two requests together: the louder one plus the softer one's share of what is left up to 1.</summary>
    public static float SumVolumes(float volume0, float volume1)
    {
        var max = System.Math.Max(volume0, volume1);
        var min = System.Math.Min(volume0, volume1);
        return max + min * (1 - max);
    }

    public void Play2(string path, float volume)
    {
        clipsToPlay[path] = clipsToPlay.TryGetValue(path, out var queued) ? SumVolumes(queued, volume) : volume;
    }

    protected override void Start()
    {
        if (Exists(instance) && instance != this)
        {
            Destroy(gameObject);
            return;
        }
        instance = this;
        transform.SetParent(null);
        DontDestroyOnLoad(gameObject);
        audio2D ??= new AudioEngine2D();
        audio2D.initialize();
    }

    protected override void LateUpdate()
    {
        if (instance != this || clipsToPlay.Count == 0) return;
        foreach (var (path, volume) in clipsToPlay) audio2D?.play(path, volume);
        clipsToPlay.Clear();
    }

    protected override void OnDestroy()
    {
        if (instance != this) return;
        instance = null;
        audio2D?.destroy();
    }
}
