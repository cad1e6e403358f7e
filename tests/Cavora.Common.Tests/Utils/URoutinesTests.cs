/*
 * Checks the helpers in U that run an action some frames later and those that test the internet
 * connection. They work as coroutines on the Host component, so nothing happens until the test
 * advances frames or time. FakeHttp answers the connection checks and records the address asked.
 */
using Cavora.Engine;
using vantrel.Utils;

namespace Cavora.Common.Tests.Utils;

public class URoutinesTests : EngineTest
{
    private sealed class Host : Behaviour
    {
    }

    private readonly Host _host;

    public URoutinesTests() => _host = new GameObject("host").AddComponent<Host>();

    /// <summary>
    /// Zero frames behaves like one: the action never runs inside the call itself, so the next
    /// frame is the earliest it can come.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    public void RunAfterFramesRunsInTheFrameItReaches(int numFrames, int framesLater)
    {
        // Starting from a later frame shows that the wait is counted from the call and not from
        // the beginning of the run.
        host.RunFrames(2);
        var start = Time.frameCount;
        long ranAt = -1;
        U.RunAfterFrames(_host, () => ranAt = Time.frameCount, numFrames);
        Assert.Equal(-1, ranAt);
        host.RunFrames(5);
        Assert.Equal(start + framesLater, ranAt);
    }

    [Fact]
    public void RunNextFrameWaitsOneFrameAndSkipsARemovedComponent()
    {
        var runs = 0;
        U.RunNextFrame(_host, () => runs++);
        host.RunFrame();
        Assert.Equal(1, runs);
        EngineObject.DestroyImmediate(_host.gameObject);
        // A destroyed component and a null one are both accepted without an exception, and the
        // action is dropped.
        U.RunNextFrame(_host, () => runs++);
        U.RunNextFrame(null, () => runs++);
        host.RunFrames(3);
        Assert.Equal(1, runs);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void CheckInternetConnectionReportsTheAnswer(bool online)
    {
        using var http = new FakeHttp(op =>
        {
            if (online) op.Succeed(200, "", new Dictionary<string, string>());
            else op.Fail("no route");
        });
        // Null stands for a callback that has not run, which keeps it apart from an answer of
        // false.
        bool? result = null;
        _host.StartCoroutine(U.CheckInternetConnection(ok => result = ok));
        host.RunFrame();
        Assert.Equal(online, result);
        Assert.Equal([U.connectivityCheckUrl], http.requested);
    }

    [Fact]
    public void WaitForInternetChecksEveryThreeSecondsUntilOnline()
    {
        var online = false;
        using var http = new FakeHttp(op =>
        {
            if (online) op.Succeed(200, "", new Dictionary<string, string>());
            else op.Fail("offline");
        });
        Time.timeScale = 0;
        var wait = _host.StartCoroutine(U.WaitForInternet(_host, logs: true));
        // The routine waits before its first check, so checks fall at 3 and 6 seconds and seven
        // seconds hold two. The one at 9 seconds finds the connection and ends the wait. As game
        // time is stopped, the waits run on real time.
        host.RunFor(7);
        Assert.Equal(2, http.requested.Count);
        Assert.False(wait.isDone);
        online = true;
        host.RunFor(3);
        Assert.Equal(3, http.requested.Count);
        Assert.Single(log.Messages, m => m == "Internet connection!");
        Assert.True(wait.isDone);
        Assert.Equal(3, log.Messages.Count(m => m == "waitForInternet"));
    }

    [Fact]
    public void WaitForInternetStaysQuietWithoutLogs()
    {
        using var http = new FakeHttp(op => op.Succeed(200, "", new Dictionary<string, string>()));
        var wait = _host.StartCoroutine(U.WaitForInternet(_host, logs: false));
        // Slightly more than three seconds, because even with a connection the first check comes
        // only after the full wait.
        host.RunFor(3.1);
        Assert.True(wait.isDone);
        Assert.Empty(log.Entries);
    }
}
