/*
 * Tests a clock component that runs scheduled actions at due times in milliseconds. The
 * constructor resets the engine, captures the log and creates the clock; tests then add actions
 * and let the host advance frames. Actions append to one list, mostly with the clock's time as
 * they run, so a single comparison covers order and timing. The recurring rule is that the clock
 * shows an action's due time while it runs, whatever the frame length.
 */
using Cavora.Engine;

namespace Cavora.Common.Tests.EventManager;

using Clock = vantrel.EventManager.EventManager;

public class EventManagerTests
{
    private readonly HeadlessHost _host = new(0.010);
    private readonly Clock _clock;
    private readonly List<string> _ran = new();
    private readonly MemoryLogSink _log = new();

    public EventManagerTests()
    {
        // This class does not derive from EngineTest, so it resets the world itself, and does so
        // before the clock is created in it.
        EngineLoop.Reset();
        Debug.ClearSinks();
        Debug.AddSink(_log);
        _clock = new GameObject("clock").AddComponent<Clock>();
        // The clock must still read 0 after this frame, since tests expect a delay of 50 to run at
        // 50.
        _host.RunFrame();
    }

    /// <summary>
    /// GameTime is read when the action runs, not when it is scheduled.
    /// </summary>
    private Action Record(string name) => () => _ran.Add($"{name}@{_clock.GameTime}");

    [Fact]
    public void Equal_due_times_run_in_the_order_they_were_scheduled()
    {
        _clock.AddEvent(100, Record("A"));
        _clock.AddEvent(50, Record("early"));
        _clock.AddEvent(100, Record("B"));
        _clock.AddEvent(100, Record("C"));
        _host.RunFor(0.2);
        Assert.Equal(new[] { "early@50", "A@100", "B@100", "C@100" }, _ran);
    }

    [Fact]
    public void An_action_times_what_it_schedules_from_its_own_due_time()
    {
        _clock.AddEvent(500, () =>
        {
            _ran.Add($"X@{_clock.GameTime}");
            _clock.AddEvent(0, Record("C"));
            _clock.AddEvent(10, Record("D"));
        });
        // Frames of 300 ms end at 300, 600 and 900, so 500 falls inside one. D is still due at
        // 510, counted from X's due time and not from the frame's end.
        _host.FrameSeconds = 0.3;
        _host.RunFrames(3);
        Assert.Equal(new[] { "X@500", "C@500", "D@510" }, _ran);
    }

    [Fact]
    public void A_delay_zero_action_runs_after_everything_already_due_at_that_time()
    {
        _clock.AddEvent(100, () =>
        {
            _ran.Add("first");
            _clock.AddEvent(0, Record("notified"));
        });
        _clock.AddEvent(100, Record("second"));
        _host.RunFor(0.2);
        // "second" was already waiting for time 100, so the new action with the same due time
        // queues behind it.
        Assert.Equal(new[] { "first", "second@100", "notified@100" }, _ran);
    }

    [Theory]
    [InlineData(0.005)]
    [InlineData(0.016667)]
    [InlineData(0.05)]
    [InlineData(0.3)]
    public void A_chain_keeps_its_spacing_at_any_frame_step(double frameSeconds)
    {
        var steps = 0;
        void Step()
        {
            _ran.Add(_clock.GameTime.ToString());
            // The delay counts from the step's own due time, so 7 + 320 = 327, then 647, with no
            // frame rounding piling up.
            if (++steps < 5) _clock.AddEvent(320, Step);
        }
        _clock.AddEvent(7, Step);
        _host.FrameSeconds = frameSeconds;
        _host.RunFor(2);
        Assert.Equal(new[] { "7", "327", "647", "967", "1287" }, _ran);
    }

    [Fact]
    public void Time_scale_zero_freezes_the_clock()
    {
        _clock.AddEvent(100, Record("A"));
        _host.RunFor(0.05);
        var before = _clock.GameTime;
        Time.timeScale = 0;
        _host.RunFor(1);
        Assert.Empty(_ran);
        Assert.Equal(before, _clock.GameTime);
        Time.timeScale = 1;
        _host.RunFor(0.1);
        // The action gets 50 ms before the freeze and the remaining 50 ms after it; the frozen
        // second counts for nothing.
        Assert.Equal(new[] { "A@100" }, _ran);
    }

    [Fact]
    public void Restart_starts_again_from_zero_and_forgets_every_pending_action()
    {
        _clock.AddEvent(100, Record("old"));
        _host.RunFor(0.05);
        _clock.Restart();
        Assert.Equal(0, _clock.GameTime);
        _clock.AddEvent(100, Record("new"));
        _host.RunFor(0.3);
        // Both actions had a delay of 100, so "old" would appear here if Restart had kept it.
        Assert.Equal(new[] { "new@100" }, _ran);
    }

    [Fact]
    public void RemoveAllEvents_takes_only_the_target_s_actions_and_keeps_the_rest_in_order()
    {
        var owner = new Owner(_ran);
        _clock.AddEvent(10, Record("a"));
        _clock.AddEvent(10, owner.Act);
        _clock.AddEvent(20, Record("b"));
        _clock.AddEvent(30, owner.Act);
        _clock.AddEvent(30, Record("c"));
        // Matching goes by the delegate's target: the actions from Record have other targets and
        // stay.
        _clock.RemoveAllEvents(owner);
        _host.RunFor(0.1);
        Assert.Equal(new[] { "a@10", "b@20", "c@30" }, _ran);
    }

    [Fact]
    public void RemoveEvent_and_ContainsEvent_compare_target_and_method()
    {
        var owner = new Owner(_ran);
        _clock.AddEvent(10, owner.Act);
        _clock.AddEvent(20, owner.Act);
        Assert.True(_clock.ContainsEvent(owner.Act));
        // owner.Act makes a new delegate here, so equality of target and method decides. Only one
        // entry goes, the earlier one at 10.
        _clock.RemoveEvent(owner.Act);
        // The same method on another Owner matches nothing, so the entry at 20 survives.
        _clock.RemoveEvent(new Owner(_ran).Act);
        Assert.True(_clock.FindLastEvent(owner, out var last));
        Assert.Equal(20, last);
        _host.RunFor(0.1);
        Assert.Equal(new[] { "owner" }, _ran);
        Assert.False(_clock.ContainsEvent(owner.Act));
    }

    [Fact]
    public void An_action_of_a_removed_component_is_dropped()
    {
        var component = new GameObject("owner").AddComponent<Marker>();
        component.ran = _ran;
        _clock.AddEvent(100, component.Act);
        // Nothing unschedules the action explicitly; the clock itself has to notice that the
        // target component is gone.
        Clock.DestroyImmediate(component.gameObject);
        _host.RunFor(0.2);
        Assert.Empty(_ran);
    }

    [Fact]
    public void An_action_due_before_the_clock_still_runs_and_logs_an_error()
    {
        _host.RunFor(0.1);
        // An idle clock goes to sleep, so an empty action sets it running before the time is read.
        _clock.AddEvent(0, () => { });
        _host.RunFrame();
        var now = _clock.GameTime;
        _clock.AddEventAbsolute(now - 50, Record("late"));
        _host.RunFrame();
        Assert.Single(_ran);
        Assert.True(_log.Contains($"No deberia ser menor el tiempo del evento: "));
        // Running a late action must not turn the clock back.
        Assert.True(_clock.GameTime >= now);
    }

    [Fact]
    public void The_clock_sleeps_when_idle_and_a_new_chain_starts_from_now()
    {
        _host.RunFor(0.5);
        Assert.False(_clock.enabled);
        var now = _clock.GameTime;
        _clock.AddEvent(100, Record("A"));
        // Adding an action wakes the clock by enabling it; once the queue is empty again it
        // disables itself.
        Assert.True(_clock.enabled);
        _host.RunFor(0.2);
        Assert.Equal(new[] { $"A@{now + 100}" }, _ran);
        Assert.False(_clock.enabled);
    }

    [Fact]
    public void An_action_scheduled_from_another_thread_is_scheduled_on_the_main_thread_at_the_next_run()
    {
        var thread = new Thread(() => _clock.AddEvent(0, Record("from thread")));
        thread.Start();
        // Waiting for the thread ensures that the action has been handed over before the frame
        // runs.
        thread.Join();
        _host.RunFrame();
        Assert.Single(_ran);
        Assert.False(_log.Contains("No deberia"));
    }

    [Fact]
    public void Many_pending_actions_come_out_in_time_order()
    {
        var times = new List<int>();
        for (var i = 0; i < 2000; i++)
        {
            // 7919 shares no factor with 1000, so the delays jump about (0, 919, 838, ...) and
            // each value from 0 to 999 comes up twice, giving both disorder and ties.
            var delay = (i * 7919) % 1000;
            _clock.AddEvent(delay, () => times.Add(_clock.GameTime));
        }
        // The longest delay is 999 ms, so 1.1 s covers the whole queue.
        _host.RunFor(1.1);
        Assert.Equal(2000, times.Count);
        Assert.Equal(times.OrderBy(t => t), times);
    }

    private sealed class Owner(List<string> ran)
    {
        public void Act() => ran.Add("owner");
    }

    public sealed class Marker : Behaviour
    {
        /// <summary>
        /// Set after AddComponent, which creates the component and takes no constructor arguments.
        /// </summary>
        public List<string>? ran;
        public void Act() => ran!.Add("marker");
    }
}
