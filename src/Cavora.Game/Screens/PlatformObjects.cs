using Cavora.Engine;

namespace Cavora;

/// <summary>The run-long objects of the "menu" screen that stand in for the platform's services: the cloud save.</summary>
public static class PlatformObjects
{
    public static void build()
    {
        var cloudSave = new GameObject("CavoraSaveGame");
        cloudSave.AddComponent<GoogleSaveGame>();
        cloudSave.AddComponent<CavoraSaveGame>();
    }
}
