namespace Cavora;

/// <summary>The attempt being played, as a run to share: the cave (its number, or an editor map's string) and the recording so far.</summary>
public static class RunCopy
{
    public static string currentRun()
    {
        var recording = ModeManager.instance?.saveReplay.getReplayString() ?? "";
        // A packaged cave is named by its number alone, unless another map was played under that number.
        var map = Util.CURRENT_MAP >= 1 && MapLoader.mapStringOverride is null ? null : MapLoader.instance?.getMapString() ?? Util.EDITOR_MAP;
        return RunText.write(Util.CURRENT_MAP, map, recording);
    }

    public static bool copy() => ClipboardCopy.copy(currentRun(), ShareTexts.runCopied);
}
