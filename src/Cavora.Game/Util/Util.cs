using System.Collections;
using Cavora.Engine;

namespace Cavora;

/// <summary>Game-wide statics that say which level is being played, and small helpers shared by the screens.</summary>
public static class Util
{
    /// <summary>Number of the level being played, 1 to 144; -1 is a map handed over by the editor.</summary>
    public static int CURRENT_MAP = -1;

    /// <summary>World (page) of the level being played; picks the diamond sprite.</summary>
    public static int CURRENT_WORLD;

    /// <summary>The map string the editor hands to the "game" screen.</summary>
    public static string EDITOR_MAP = "";

    /// <summary>Frame of the last back-key press that someone reacted to.</summary>
    public static long frameLastBackButtonClick = -1;

    /// <summary>True once per frame when the back key (Escape) went down, so only the first asker reacts.</summary>
    public static bool clickBackButton()
    {
        if (!Input.GetKeyDown(KeyCode.Escape)) return false;
        if (frameLastBackButtonClick == Time.frameCount) return false;
        frameLastBackButtonClick = Time.frameCount;
        return true;
    }

    /// <summary>A routine that waits <paramref name="delay"/> seconds of scaled time, then calls the function once.</summary>
    public static IEnumerator functionWithDelay(Action function, float delay)
    {
        yield return new WaitForSeconds(delay);
        function();
    }

    /// <summary>The band label of a duration in seconds.</summary>
    public static string getTimeRange(float time) => time switch
    {
        < 15 => "0:00-0:15",
        < 30 => "0:15-0:30",
        < 60 => "0:30-1:00",
        < 120 => "1:00-2:00",
        < 240 => "2:00-4:00",
        < 480 => "4:00-8:00",
        _ => ">480",
    };

    /// <summary>True when every flag of <paramref name="group2"/> is set in <paramref name="group1"/>.</summary>
    public static bool isGroup(EElementGroup group1, EElementGroup group2) => (group1 & group2) == group2;
}
