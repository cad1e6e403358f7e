/*
 * Checks how InternetTime gets the time from the date its web addresses send back, asking them in
 * order until one gives a readable date. FakeHttp hands each request to a callback that answers
 * it, fails it or leaves it pending, and records the addresses asked. The requests run as a
 * routine on the Host component, so the tests advance frames before they look at the collected
 * times and errors.
 */
using Cavora.Engine;
using vantrel.Utils;

namespace Cavora.Common.Tests.Utils;

public class InternetTimeTests : EngineTest
{
    private sealed class Host : Behaviour
    {
    }

    private const string DATE = "Tue, 03 Jun 2025 14:05:09 GMT";
    private static readonly DateTime Expected = new(2025, 6, 3, 14, 5, 9, DateTimeKind.Utc);

    private readonly Host _host;
    private readonly List<DateTime> _times = new();
    private int _errors;

    public InternetTimeTests() => _host = new GameObject("host").AddComponent<Host>();

    [Fact]
    public void TheFirstAddressThatAnswersGivesTheTime()
    {
        using var http = new FakeHttp(op =>
        {
            // Only the first address fails, so exactly two requests are expected and the remaining
            // addresses are left alone.
            if (op.url == InternetTime.urls[0]) op.Fail("timeout");
            else FakeHttp.Date(op, DATE);
        });
        InternetTime.getTime(_host, _times.Add, () => _errors++);
        host.RunFrames(2);
        Assert.Equal([Expected], _times);
        // DateTime equality ignores Kind, so the comparison above would also pass for a local or
        // unspecified time.
        Assert.Equal(DateTimeKind.Utc, _times[0].Kind);
        Assert.Equal(InternetTime.urls.Take(2), http.requested);
        Assert.Equal(0, _errors);
    }

    [Fact]
    public void TheRoutineWaitsForAPendingRequest()
    {
        // The callback only stores the request, which stays unanswered until the test completes it
        // by hand; Single also proves that no second address was tried meanwhile.
        var pending = new List<HttpGetOperation>();
        using var http = new FakeHttp(pending.Add);
        InternetTime.getTime(_host, _times.Add, () => _errors++);
        host.RunFrames(3);
        Assert.Empty(_times);
        FakeHttp.Date(pending.Single(), DATE);
        host.RunFrame();
        Assert.Equal([Expected], _times);
    }

    /// <summary>
    /// The cases are a 200 answer with no headers, an ISO date, and the expected layout ending in
    /// UTC instead of GMT. Each makes the routine move on to the next address, and the error
    /// callback runs once after the last one, not once per address.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("2025-06-03T14:05:09Z")]
    [InlineData("Tue, 03 Jun 2025 14:05:09 UTC")]
    public void AnswersWithoutAReadableDateCountAsFailures(string? date)
    {
        using var http = new FakeHttp(op =>
        {
            if (date is null) op.Succeed(200, "", new Dictionary<string, string>());
            else FakeHttp.Date(op, date);
        });
        InternetTime.getTime(_host, _times.Add, () => _errors++);
        host.RunFrames(2);
        Assert.Empty(_times);
        Assert.Equal(1, _errors);
        Assert.Equal(InternetTime.urls, http.requested);
    }

    [Fact]
    public void AllFailingWithoutAnErrorCallbackIsQuiet()
    {
        using var http = new FakeHttp(op => op.Fail("offline"));
        InternetTime.getTime(_host, _times.Add, null);
        host.RunFrames(2);
        Assert.Empty(_times);
        Assert.Equal(InternetTime.urls.Count, http.requested.Count);
    }

    [Fact]
    public void TryForeverStartsAgainEverySecondUntilOneAnswers()
    {
        var rounds = 0;
        using var http = new FakeHttp(op =>
        {
            // A request to the first address marks a new round. Rounds start at about 0, 1 and 2
            // seconds, so two have run after 1.5 seconds and the third by 2.5; it succeeds only at
            // its last address, which makes the total three full lists.
            if (op.url == InternetTime.urls[0]) rounds++;
            if (rounds >= 3 && op.url == InternetTime.urls[^1]) FakeHttp.Date(op, DATE);
            else op.Fail("offline");
        });
        // With game time stopped, the one-second pause has to be counted in real time.
        Time.timeScale = 0;
        InternetTime.getTimeTryForever(_host, _times.Add);
        host.RunFor(1.5);
        Assert.Equal(2, rounds);
        Assert.Empty(_times);
        host.RunFor(1);
        Assert.Equal([Expected], _times);
        host.RunFor(5);
        Assert.Equal(3, rounds);
        Assert.Equal(3 * InternetTime.urls.Count, http.requested.Count);
    }

    [Fact]
    public void ARemovedComponentGetsTheErrorAtOnce()
    {
        using var http = new FakeHttp(op => FakeHttp.Date(op, DATE));
        // No frame runs after this, so the error must come from within the call. The endless
        // variant has no error callback and simply does nothing.
        EngineObject.DestroyImmediate(_host.gameObject);
        InternetTime.getTime(_host, _times.Add, () => _errors++);
        InternetTime.getTimeTryForever(_host, _times.Add);
        Assert.Equal(1, _errors);
        Assert.Empty(http.requested);
    }
}
