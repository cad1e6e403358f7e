using System.Collections;
using Cavora.Engine;

namespace vantrel.Utils;

/// <summary>Small helpers shared by the game and its libraries.</summary>
public static class U
{
    /// <summary>Whether the device is online; kept by whoever checks, the library never writes it.</summary>
    public static bool internetConnection;

    /// <summary>Unscaled time of the last back press that was answered.</summary>
    public static float lastBackButtonClick = -1f;

    /// <summary>The site whose root answers the connectivity check.</summary>
    public static string connectivityCheckUrl = "https://www.wikipedia.org/";

    /// <summary>Seconds between two checks while waiting for the internet.</summary>
    public const float WAIT_FOR_INTERNET_INTERVAL = 3f;

    public static bool isNumber(char c) => c is >= '0' and <= '9';

    public static char toChar(int n) => (char)('0' + n);

    public static int toInt(char c) => c - '0';

    /// <summary>One GET to a well-known site; tells <paramref name="callback"/> whether it answered.</summary>
    public static IEnumerator CheckInternetConnection(Action<bool> callback)
    {
        var request = Http.Get(connectivityCheckUrl);
        yield return request;
        callback(request.succeeded);
    }

    /// <summary>
    /// Ends once a check has succeeded. The wait runs on real time: a frozen game (time scale 0) must not
    /// stop the ads or the cloud save from coming online.
    /// </summary>
    public static IEnumerator WaitForInternet(Behaviour component, bool logs)
    {
        var connected = false;
        while (!connected)
        {
            if (logs) Debug.LogWarning("waitForInternet");
            yield return new WaitForSecondsRealtime(WAIT_FOR_INTERNET_INTERVAL);
            if (connected || !EngineObject.Exists(component)) continue;
            component.StartCoroutine(CheckInternetConnection(ok =>
            {
                if (!ok || connected) return;
                if (logs) Debug.LogWarning("Internet connection!");
                connected = true;
            }));
        }
    }

    /// <summary>
    /// True when Escape went down in this frame and no other caller has answered it yet: the first caller of
    /// a frame takes the press, the others hear false.
    /// </summary>
    public static bool ClickBackButton()
    {
        if (!Input.GetKeyDown(KeyCode.Escape) || lastBackButtonClick == Time.unscaledTime) return false;
        lastBackButtonClick = Time.unscaledTime;
        return true;
    }

    public static void RunNextFrame(Behaviour? component, Action action) => RunAfterFrames(component, action, 1);

    /// <summary>Runs <paramref name="action"/> in the first frame numbered at least <paramref name="numFrames"/> past this one.</summary>
    public static void RunAfterFrames(Behaviour? component, Action action, int numFrames)
    {
        if (!EngineObject.Exists(component)) return;
        component!.StartCoroutine(AfterFrames(action, Time.frameCount + numFrames));
    }

    private static IEnumerator AfterFrames(Action action, long frame)
    {
        do yield return null;
        while (Time.frameCount < frame);
        action();
    }
}
