using System.Collections;
using System.Globalization;
using Cavora.Engine;

namespace vantrel.Utils;

/// <summary>
/// The date and time as the web tells it, read from the "date" header of a plain GET, so a player cannot
/// cheat a timed reward by moving the device clock.
/// </summary>
public static class InternetTime
{
    public const string DATE_PATTERN = "ddd, dd MMM yyyy HH:mm:ss 'GMT'";

    /// <summary>Seconds between two rounds over <see cref="urls"/> when trying for ever.</summary>
    public const float RETRY_DELAY = 1f;

    /// <summary>Tried in this order; the first that answers with a readable date wins.</summary>
    public static readonly List<string> urls =
    [
        "https://www.wikipedia.org/",
        "https://www.debian.org/",
        "https://www.mozilla.org/",
        "https://cavora.game/",
    ];

    /// <summary>One round over the addresses; <paramref name="errorCallback"/> hears when none answered.</summary>
    public static void getTime(Behaviour? component, Action<DateTime> callback, Action? errorCallback)
    {
        if (!EngineObject.Exists(component))
        {
            errorCallback?.Invoke();
            return;
        }
        component!.StartCoroutine(getTime2(callback, errorCallback, false));
    }

    /// <summary>Rounds over the addresses until one answers.</summary>
    public static void getTimeTryForever(Behaviour? component, Action<DateTime> callback)
    {
        if (EngineObject.Exists(component)) component!.StartCoroutine(getTime2(callback, null, true));
    }

    // The retry pause is real time: the clock is asked for from frozen screens too.
    private static IEnumerator getTime2(Action<DateTime> callback, Action? errorCallback, bool forever)
    {
        while (true)
        {
            foreach (var url in urls.ToArray())
            {
                var request = Http.Get(url);
                yield return request;
                if (TryReadDate(request, out var now))
                {
                    callback(now);
                    yield return null;
                    yield break;
                }
            }
            if (!forever) break;
            yield return new WaitForSecondsRealtime(RETRY_DELAY);
        }
        errorCallback?.Invoke();
        yield return null;
    }

    private static bool TryReadDate(HttpGetOperation request, out DateTime now)
    {
        now = default;
        if (!request.succeeded) return false;
        var header = request.GetResponseHeader("date");
        if (DateTime.TryParseExact(header, DATE_PATTERN, CultureInfo.InvariantCulture,
                DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal, out now))
            return true;
        Debug.LogWarning($"InternetTime: unreadable date '{header}' from {request.url}");
        return false;
    }
}
