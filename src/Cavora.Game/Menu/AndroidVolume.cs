using Cavora.Engine;

namespace Cavora;

/// <summary>
/// The settings dialog's bridge to the device's media volume (<see cref="VolumeManager"/>), in steps of 0 to 15.
/// A bridge that cannot be reached is ignored: the last known step (0 at first) stands.
/// </summary>
public sealed class AndroidVolume : Behaviour
{
    public const int MAX_VOLUME = 15;

    /// <summary>The last read or set volume, 0 to 1.</summary>
    public float volume { get; private set; }

    /// <summary>The same as a device step, 0 to 15.</summary>
    public int androidVolume { get; private set; }

    protected override void Awake() => getVolume();

    public float getVolume()
    {
        try
        {
            androidVolume = VolumeManager.getAndroidVolume();
        }
        catch (Exception e)
        {
            Debug.LogWarning("Volume not read: " + e.Message);
        }
        volume = androidVolume / (float)MAX_VOLUME;
        return volume;
    }

    public void setVolume(float value)
    {
        volume = value;
        androidVolume = toStep(value);
        try
        {
            VolumeManager.setAndroidVolume(androidVolume);
            Debug.Log("Volume step " + androidVolume.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
        catch (Exception e)
        {
            Debug.LogWarning("Volume not set: " + e.Message);
        }
    }

    /// <summary>A slider value as a device step: to the nearest step, halves to the even one.</summary>
    public static int toStep(float value) => (int)MathF.Round(value * MAX_VOLUME, MidpointRounding.ToEven);
}
