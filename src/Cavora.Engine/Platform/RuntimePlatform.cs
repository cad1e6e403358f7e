namespace Cavora.Engine;

/// <summary>What the game runs on.</summary>
public enum RuntimePlatform
{
    Unknown = 0,
    LinuxPlayer,
    WindowsPlayer,
    OSXPlayer,
    Android,
    IPhonePlayer,
}
