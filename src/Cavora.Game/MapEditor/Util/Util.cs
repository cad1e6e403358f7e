using System.Globalization;

namespace Cavora.MapEditor;

/// <summary>Small helpers of the editor.</summary>
public static class Util
{
    /// <summary>The present local date and time as "MM/dd/yy H:mm", the name of a new map.</summary>
    public static string getTime() => DateTime.Now.ToString("MM/dd/yy H:mm", CultureInfo.InvariantCulture);
}
