namespace Cavora.Engine;

/// <summary>
/// A state of a controller: sprite frames (resource paths of sprites) shown at <see cref="frameRate"/> frames per
/// second times <see cref="speed"/>, looping or holding the last frame, and the transitions out of it.
/// </summary>
public sealed class AnimatorState
{
    private Sprite?[]? _sprites;

    public string name { get; }
    public IReadOnlyList<string> frames { get; }
    public float frameRate { get; }
    public bool loop { get; }
    public float speed { get; }
    public IReadOnlyList<AnimatorTransition> transitions { get; }

    public AnimatorState(string name, IReadOnlyList<string> frames, float frameRate = 12f, bool loop = true,
        float speed = 1f, IReadOnlyList<AnimatorTransition>? transitions = null)
    {
        this.name = name;
        this.frames = frames;
        this.frameRate = frameRate > 0 ? frameRate : 12f;
        this.loop = loop;
        this.speed = speed;
        this.transitions = transitions ?? [];
    }

    /// <summary>Seconds to play every frame once (one frame's time for a state without frames).</summary>
    public float length => System.Math.Max(1, frames.Count) / frameRate;

    /// <summary>The frame shown after <paramref name="seconds"/> in the state: wrapping when looping, else held at the last.</summary>
    public int FrameAt(double seconds)
    {
        if (frames.Count == 0) return -1;
        var index = (long)System.Math.Floor(seconds * frameRate + 1e-6);
        if (index < 0) return 0;
        return loop ? (int)(index % frames.Count) : (int)System.Math.Min(index, frames.Count - 1);
    }

    /// <summary>The sprite of frame <paramref name="index"/>, loaded through Resources on first use (null if missing).</summary>
    public Sprite? SpriteAt(int index)
    {
        if (index < 0 || index >= frames.Count) return null;
        _sprites ??= new Sprite?[frames.Count];
        return _sprites[index] ??= Resources.Load<Sprite>(frames[index]);
    }
}
