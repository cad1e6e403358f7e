namespace Cavora.Desktop.Audio;

/// <summary>
/// The engine's pitch is a speed factor (2 plays an octave higher and twice as fast); MonoGame takes octaves,
/// from one down (-1) to one up (+1).
/// </summary>
public static class PitchMapping
{
    public static float ToOctaves(float factor) =>
        factor > 0 && float.IsFinite(factor) ? Math.Clamp(MathF.Log2(factor), -1f, 1f) : 0f;
}
