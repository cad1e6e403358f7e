using Cavora.Cli.Sim;
using Cavora.Engine;

namespace Cavora.Cli.Tests;

/// <summary>
/// A rewind builds the cave again from the level's start with the cut recording played into it in one go. The cave
/// it gives must be the one the attempt had at that moment: played straight there, frame by frame, the same tiles,
/// elements, clock, diamonds and recording. Small and large caves, spiders, and a time machine on both sides of the jump.
/// </summary>
public sealed class RewindRebuildTests
{
    public static TheoryData<int, int, int> Cuts => new()
    {
        // level, attempt (jumps through a time machine before the moment), game time of that attempt
        { 1, 0, 1800 },
        { 1, 0, 6100 },
        { 18, 0, 9000 },
        { 18, 0, 41_333 },
        { 32, 0, 7000 },
        { 32, 0, 23_456 },
        { 110, 0, 4000 },
        { 110, 1, 0 },
        { 110, 1, 6789 },
        { 137, 1, 9001 },
        { 144, 0, 30_000 },
        // Big dynamite set down after the jump, and a sand clock's half speed.
        { 144, 1, 150_000 },
    };

    [Theory]
    [MemberData(nameof(Cuts))]
    public void The_rebuilt_cave_is_the_one_played_straight_to_that_moment(int level, int attempt, int time)
    {
        using var live = new LiveAttempt(level);
        LiveAttempt.modes.enableReplayMode(live.solution);
        live.runTo(attempt, time);
        var straight = LiveAttempt.state();
        var pastSelf = PastPlayer.instance is not null;
        Assert.Equal(attempt > 0 && time == 0, pastSelf && time == 0);
        // Play on well past the moment, then take it back.
        live.host.FrameSeconds = 1 / 60.0;
        for (var i = 0; i < 300 && !SceneManager.isLoadPending; i++) live.host.RunFrame();
        Assert.False(SceneManager.isLoadPending, "the solution finished before the rewind");
        LiveAttempt.takeOver();

        var recorder = LiveAttempt.modes.saveReplay;
        Rewind.rebuild(RewindTimeline.at(RewindTimeline.points(recorder.events, recorder.attemptStarts), recorder.events.Length, attempt, time));

        Assert.Equal(straight, LiveAttempt.state());
        Assert.Equal(ModeManager.EMode.normal, LiveAttempt.modes.mode);
        Assert.Equal(attempt, recorder.attemptStarts.Count);
        Assert.Equal(pastSelf, PastPlayer.instance is not null);
    }

    [Fact]
    public void Stepping_back_takes_each_order_back_in_turn_and_playing_on_records_on_from_there()
    {
        using var live = new LiveAttempt(1).playSolution(5000);
        var before = LiveAttempt.recorded;
        var rewind = Rewind.instance!;

        var first = rewind.stepBack()!.Value;
        var second = rewind.stepBack()!.Value;

        // Each step back drops the last order and the pause before it, and stops the clock where it was given.
        var points = RewindTimeline.points(before, []);
        Assert.Equal(points[^1], first);
        Assert.Equal(points[^2], second);
        Assert.Equal(before[..second.cut], LiveAttempt.recorded);
        Assert.Equal(second.time, LiveAttempt.clock.GameTime);
        Assert.Equal(0, Time.timeScale);

        // The rest of the solution from there, its first pause already waited: the attempt is the solution again.
        var rest = live.solution[second.cut..];
        var pos = 0;
        ReplayReader.read(rest, ref pos, ReplayReader.PLAYBACK_WAIT_BASE);
        live.play("0" + rest[pos..], int.MaxValue);
        Assert.Equal(live.solution, LiveAttempt.recorded);
    }

    [Fact]
    public void An_attempt_with_rewinds_in_it_plays_back_to_the_same_end_at_every_frame_step_and_speed()
    {
        SimResult lived;
        using (var live = new LiveAttempt(32).playSolution(12_000))
        {
            Rewind.instance!.stepBack();
            Rewind.instance.stepBack();
            Rewind.instance.stepBack();
            // A different attempt from there: the player waits half a second longer before going on.
            var cut = LiveAttempt.recorded.Length;
            var rest = live.solution[cut..];
            var pos = 0;
            var pause = ReplayReader.read(rest, ref pos, ReplayReader.PLAYBACK_WAIT_BASE);
            var lastOrderAt = RewindTimeline.points(LiveAttempt.recorded, [])[^1].time;
            var waited = LiveAttempt.clock.GameTime - lastOrderAt;
            live.play((pause.delay - waited + 500) + rest[pos..], int.MaxValue);
            lived = live.finished();
        }
        Assert.Equal(SimResult.Completed, lived.Outcome);
        foreach (var (frameMs, speed) in new[] { (16.667, 1.0), (5.0, 1.0), (33.0, 8.0), (7.3, 100.0) })
        {
            var played = Simulation.Run(new SimOptions { Level = 32, Replay = lived.Recorded, FrameMs = frameMs, Speed = speed });
            Assert.Equal((lived.Outcome, lived.GameTime, lived.Diamonds, lived.Elements, lived.Tiles),
                (played.Outcome, played.GameTime, played.Diamonds, played.Elements, played.Tiles));
        }
    }
}
