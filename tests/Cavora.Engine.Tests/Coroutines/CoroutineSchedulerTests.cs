/*
 * Checks when coroutines start, resume and stop, measured in frames. Routines such as Waits and
 * Ticking write through Note, which tags each line with the current frame number, and the tests
 * compare the collected lines after the host has run some frames. Frame 0 means the code ran
 * inside StartCoroutine, before any frame. Most tests run routines on the shared _owner; those
 * about order within a frame use a Recorder, whose Lines list is static and is therefore cleared
 * by the test itself.
 */
using System.Collections;

namespace Cavora.Engine.Tests;

public sealed class CoroutineSchedulerTests : EngineTest
{
    private readonly List<string> _lines = new();
    private readonly CoroutineOwner _owner;

    public CoroutineSchedulerTests() => _owner = new GameObject("owner").AddComponent<CoroutineOwner>();

    private void Note(string what) => _lines.Add($"{what}@{Time.frameCount}");

    /// <summary>
    /// Notes once when started and once when the wait is over, so a second line carries the frame
    /// in which the scheduler resumed it.
    /// </summary>
    private IEnumerator Waits(object? wait, string label = "resumed")
    {
        Note("began");
        yield return wait;
        Note(label);
    }

    [Fact]
    public void A_routine_runs_at_once_up_to_its_first_yield_and_yield_null_resumes_once_a_frame_after_Update()
    {
        var owner = new GameObject("a").AddComponent<Recorder>();
        Recorder.Lines.Clear();
        owner.StartCoroutine(Frames());
        Assert.Equal(["began@0"], _lines);

        host.RunFrames(3);

        Assert.Equal(["began@0", "frame@1", "frame@2", "frame@3"], _lines);
        // The routine adds its own entry to the hook log, which pins its place between Update and
        // LateUpdate in all three frames.
        Assert.Equal(
            "a.Start a.Update frame a.LateUpdate a.Update frame a.LateUpdate a.Update frame a.LateUpdate",
            string.Join(" ", Recorder.Lines));
        Recorder.Lines.Clear();

        IEnumerator Frames()
        {
            Note("began");
            while (true)
            {
                yield return null;
                Note("frame");
                Recorder.Lines.Add("frame");
            }
        }
    }

    [Fact]
    public void A_routine_started_in_an_Update_resumes_from_the_next_frame()
    {
        var starter = new GameObject("starter").AddComponent<Recorder>();
        // The hook removes itself after one call, otherwise each frame would start another
        // routine. Routines resume after Update, so one started here could wrongly be resumed in
        // frame 1 already; the expected lines rule that out.
        starter.onUpdate = () =>
        {
            starter.StartCoroutine(Waits(null));
            starter.onUpdate = null;
        };

        host.RunFrames(3);

        Assert.Equal(["began@1", "resumed@2"], _lines);
        Recorder.Lines.Clear();
    }

    /// <summary>
    /// A wait ends in the first frame whose summed time reaches it: at scale 0.5, frames of 0.25 s
    /// add 0.125 s each, so 1 s takes 8 frames. Long frames are capped on the scaled clock:
    /// 2-second frames need three to cover 0.9 s, while the real clock needs one. The cap comes
    /// before scaling, since at scale 100 a 1/60 s frame still adds 1.67 s and 30 s takes 18
    /// frames. A wait of 0 still costs one frame.
    /// </summary>
    public static TheoryData<string, float, double, float, int> Waiting => new()
    {
        // clock, time scale, real seconds of a frame, seconds waited, frame it resumes in (-1: not in 100 frames)
        { "scaled", 1f, 0.25, 1f, 4 },
        { "scaled", 0.5f, 0.25, 1f, 8 },
        { "scaled", 2f, 0.25, 1f, 2 },
        { "scaled", 100f, 1.0 / 60, 30f, 18 },
        { "scaled", 0f, 0.25, 1f, -1 },
        { "scaled", 1f, 2.0, 0.9f, 3 },
        { "scaled", 1f, 0.25, 0f, 1 },
        { "realtime", 1f, 0.25, 1f, 4 },
        { "realtime", 0.5f, 0.25, 1f, 4 },
        { "realtime", 0f, 0.25, 1f, 4 },
        { "realtime", 1f, 2.0, 0.9f, 1 },
    };

    [Theory]
    [MemberData(nameof(Waiting))]
    public void Waiting_for_seconds_follows_the_scaled_or_the_real_clock(string clock, float timeScale, double frameSeconds, float seconds, int resumesIn)
    {
        Time.timeScale = timeScale;
        _owner.StartCoroutine(Waits(clock == "scaled" ? new WaitForSeconds(seconds) : new WaitForSecondsRealtime(seconds)));
        // A separate host is needed because the frame length differs by row. It drives the same
        // engine, so _owner's routine advances with it.
        var frames = new HeadlessHost(frameSeconds);

        // Ends at the second line or after 100 frames; with time scale 0 the limit ends the run
        // and only the first line exists.
        frames.RunUntil(() => _lines.Count == 2, 100);

        Assert.Equal(resumesIn < 0 ? ["began@0"] : ["began@0", $"resumed@{resumesIn}"], _lines);
    }

    [Fact]
    public void WaitForEndOfFrame_resumes_after_the_frame_is_drawn_in_the_same_frame()
    {
        EngineLoop.Render = () => Note("drawn");
        var starter = new GameObject("starter").AddComponent<Recorder>();
        // Started in LateUpdate of frame 1, the routine still gets the end of that same frame,
        // after Render.
        starter.onLateUpdate = () =>
        {
            starter.StartCoroutine(Waits(new WaitForEndOfFrame()));
            starter.onLateUpdate = null;
        };

        host.RunFrames(2);

        Assert.Equal(["began@1", "drawn@1", "resumed@1", "drawn@2"], _lines);
        Recorder.Lines.Clear();
    }

    [Fact]
    public void Nested_routines_run_inside_their_caller_and_a_started_routine_can_be_waited_for()
    {
        _owner.StartCoroutine(Outer());
        host.RunFrames(6);

        // Inner needs no extra frame to start or to return: it ends in frame 1 and Outer goes on
        // at once. Other starts in frame 1, its two yields take it to frame 3, and Outer resumes
        // in that frame as well.
        Assert.Equal(["outer@0", "inner@0", "inner@1", "outer again@1", "other@1", "other@3", "outer done@3"], _lines);

        IEnumerator Outer()
        {
            Note("outer");
            yield return Inner();
            Note("outer again");
            yield return _owner.StartCoroutine(Other());
            Note("outer done");
        }

        IEnumerator Inner()
        {
            Note("inner");
            yield return null;
            Note("inner");
        }

        IEnumerator Other()
        {
            Note("other");
            yield return null;
            yield return null;
            Note("other");
        }
    }

    /// <summary>
    /// Only the plain Destroy allows one more tick, because it takes effect after the routines of
    /// the next frame have run. The other ways act before those routines are resumed.
    /// </summary>
    public static TheoryData<string, int> Stops => new()
    {
        // how the routine is stopped between frames, and how many more ticks it gets
        { "StopCoroutine", 0 },
        { "StopAllCoroutines", 0 },
        { "disable the owner", 0 },
        { "deactivate the owner's object", 0 },
        { "deactivate the parent", 0 },
        { "destroy the owner at once", 0 },
        { "destroy the parent at once", 0 },
        { "load another screen", 0 },
        { "destroy the owner", 1 },
    };

    [Theory]
    [MemberData(nameof(Stops))]
    public void A_routine_stops_with_its_owner(string how, int moreTicks)
    {
        SceneManager.Register("other", static () => { });
        var parent = new GameObject("parent");
        _owner.transform.SetParent(parent.transform);
        var routine = _owner.StartCoroutine(Ticking("owner"));
        var bystander = new GameObject("bystander").AddComponent<CoroutineOwner>();
        var keepsGoing = bystander.StartCoroutine(Ticking("bystander"));
        host.RunFrame();
        // Drops the tick of the first frame, so the counts below cover only the three frames after
        // the stop.
        _lines.Clear();

        switch (how)
        {
            case "StopCoroutine": _owner.StopCoroutine(routine); break;
            case "StopAllCoroutines": _owner.StopAllCoroutines(); break;
            case "disable the owner": _owner.enabled = false; break;
            case "deactivate the owner's object": _owner.gameObject.SetActive(false); break;
            case "deactivate the parent": parent.SetActive(false); break;
            case "destroy the owner at once": EngineObject.DestroyImmediate(_owner); break;
            case "destroy the parent at once": EngineObject.DestroyImmediate(parent); break;
            case "load another screen":
                // Keeps the bystander alive through the scene change; otherwise it would go with
                // the old scene and miss its three ticks.
                EngineObject.DontDestroyOnLoad(bystander);
                SceneManager.LoadScene("other");
                break;
            case "destroy the owner": EngineObject.Destroy(_owner); break;
        }
        host.RunFrames(3);

        Assert.Equal(moreTicks, _lines.Count(static l => l.StartsWith("owner", StringComparison.Ordinal)));
        Assert.True(routine.isDone);
        Assert.Equal(3, _lines.Count(static l => l.StartsWith("bystander", StringComparison.Ordinal)));
        Assert.False(keepsGoing.isDone);

        // Enabling everything again must not revive a stopped routine. In the destroy rows these
        // calls reach destroyed objects, and the test also relies on them not throwing.
        _owner.enabled = true;
        _owner.gameObject.SetActive(true);
        parent.SetActive(true);
        host.RunFrame();
        Assert.Equal(moreTicks, _lines.Count(static l => l.StartsWith("owner", StringComparison.Ordinal)));
    }

    private IEnumerator Ticking(string who)
    {
        while (true)
        {
            yield return null;
            Note(who);
        }
    }

    [Fact]
    public void A_routine_cannot_start_on_an_inactive_owner()
    {
        _owner.gameObject.SetActive(false);

        var routine = _owner.StartCoroutine(Waits(null));

        // A refused start returns a finished routine, and the body has not run even to its first
        // yield.
        Assert.True(routine.isDone);
        Assert.Empty(_lines);
        Assert.Equal(["Coroutine couldn't be started because 'owner' is inactive"], log.Messages);
    }

    [Fact]
    public void A_routine_that_throws_is_logged_and_stopped_while_the_others_go_on()
    {
        var broken = _owner.StartCoroutine(Throws());
        var fine = _owner.StartCoroutine(Waits(new WaitForSeconds(0.04f)));

        host.RunFrames(5);

        Assert.True(broken.isDone);
        Assert.True(fine.isDone);
        // The frames fit steps of 1/60 s: two make 0.033 s, short of 0.04 s, and three make 0.05
        // s. The other routine has thrown in frame 1 by then, so this one outlived it.
        Assert.Equal(["began@0", "resumed@3"], _lines);
        Assert.Contains(log.Entries, static e => e.type == LogType.Error && e.message.Contains("the routine broke"));

        static IEnumerator Throws()
        {
            yield return null;
            throw new InvalidOperationException("the routine broke");
        }
    }

    [Fact]
    public void WaitUntil_and_Invoke_resume_in_the_frame_their_moment_comes()
    {
        var open = false;
        _owner.StartCoroutine(Waits(new WaitUntil(() => open), "opened"));
        _owner.Invoke(() => Note("invoked"), 0.09f);

        host.RunFrames(2);
        open = true;
        host.RunFrames(5);

        // The condition turns true after frame 2, so it is first seen as true in frame 3. Invoke's
        // 0.09 s is passed in frame 6, at 0.1 s with steps of 1/60 s.
        Assert.Equal(["began@0", "opened@3", "invoked@6"], _lines);
    }
}
