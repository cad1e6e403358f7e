namespace Cavora;

/// <summary>
/// The moments an attempt's recording can be cut at: the start of each attempt (the level's start, and each jump
/// through a time machine) and the moment each order was given, with that order and everything after it dropped.
/// </summary>
public static class RewindTimeline
{
    /// <summary>
    /// Every cut point of <paramref name="events"/>, in order; <paramref name="attemptStarts"/> are the positions
    /// where the orders of each jumped attempt begin, their times counted from 0 again.
    /// </summary>
    public static List<RewindPoint> points(string events, IReadOnlyList<int> attemptStarts)
    {
        var found = new List<RewindPoint>();
        for (var attempt = 0; attempt <= attemptStarts.Count; attempt++)
        {
            var begin = attempt == 0 ? 0 : attemptStarts[attempt - 1];
            var end = attempt < attemptStarts.Count ? attemptStarts[attempt] : events.Length;
            found.Add(new RewindPoint(attempt, begin, 0));
            var time = 0;
            var pos = begin;
            var pauseStart = -1;
            while (pos < end)
            {
                var token = ReplayReader.read(events, ref pos, ReplayReader.PLAYBACK_WAIT_BASE);
                switch (token.order)
                {
                    case EReplayOrder.wait:
                        if (pauseStart < 0) pauseStart = token.position;
                        time += token.delay;
                        break;
                    case EReplayOrder.unknown:
                        break;
                    default:
                        var point = new RewindPoint(attempt, pauseStart < 0 ? token.position : pauseStart, time) { isOrder = true };
                        // An order given at the very moment the attempt began leaves nothing between the two to go back to.
                        if ((found[^1].cut, found[^1].time) != (point.cut, point.time)) found.Add(point);
                        pauseStart = -1;
                        break;
                }
            }
        }
        return found;
    }

    /// <summary>
    /// The cut of <paramref name="attempt"/> at game time <paramref name="time"/>: the orders given up to and at that
    /// moment kept, the later ones dropped. <paramref name="recordingLength"/> ends the last attempt.
    /// </summary>
    public static RewindPoint at(List<RewindPoint> points, int recordingLength, int attempt, int time)
    {
        foreach (var point in points)
        {
            if (point.attempt > attempt || (point.attempt == attempt && point.isOrder && point.time > time))
                return new RewindPoint(attempt, point.cut, time);
        }
        return new RewindPoint(attempt, recordingLength, time);
    }

    /// <summary>The last cut point before the moment <paramref name="now"/>, or null at the very start.</summary>
    public static RewindPoint? before(List<RewindPoint> points, RewindPoint now)
    {
        for (var i = points.Count - 1; i >= 0; i--)
        {
            if (points[i].isBefore(now)) return points[i];
        }
        return null;
    }
}
