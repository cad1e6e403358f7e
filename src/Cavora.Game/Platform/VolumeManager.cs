using Cavora.Engine;

namespace Cavora;

/// <summary>
/// The desktop's media volume: steps 0 to 15 kept in the preference store under "MEDIA_VOLUME" (full when never
/// set), heard through <see cref="MasterVolumeOutput"/>. The settings dialog reaches it through <see cref="AndroidVolume"/>.
/// </summary>
public static class VolumeManager
{
    public const string KEY = "MEDIA_VOLUME";

    public static int getAndroidVolume() => Math.Clamp(PlayerPrefs.GetInt(KEY, AndroidVolume.MAX_VOLUME), 0, AndroidVolume.MAX_VOLUME);

    public static void setAndroidVolume(int step)
    {
        step = Math.Clamp(step, 0, AndroidVolume.MAX_VOLUME);
        PlayerPrefs.SetInt(KEY, step);
        apply(step);
    }

    /// <summary>Makes the stored step heard; run when the settings are loaded at start-up.</summary>
    public static void restore() => apply(getAndroidVolume());

    private static void apply(int step) => MasterVolumeOutput.install().volume = step / (float)AndroidVolume.MAX_VOLUME;
}
