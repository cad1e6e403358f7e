namespace vantrel.Utils;

/// <summary>Small helpers shared by the game and its libraries.</summary>
public static class U
{
    /// <summary>Whether the device is online; kept by whoever checks, the library never writes it.</summary>
    public static bool internetConnection;

    /// <summary>Unscaled time of the last back press that was answered.</summary>
    public static float lastBackButtonClick = -1f;

    public static bool isNumber(char c) => c is >= '0' and <= '9';

    public static char toChar(int n) => (char)('0' + n);

    public static int toInt(char c) => c - '0';
}
