/*
 * Checks what SaveReplay writes down while a level is played, and how the text is stored and
 * emptied. The constructor builds one corridor as level 12, and the tests reach its recorder
 * through ModeManager. Orders come from keys, from Controls or directly through addEvent, each
 * preceded by the game time since the one before.
 */
using Cavora.Engine;
using vantrel.Utils;

namespace Cavora.Game.Tests;

public sealed class SaveReplayTests : IDisposable
{
    private readonly Cave _cave;

    public SaveReplayTests()
    {
        PlayerPrefs.store = new MemoryPreferenceStore();
        Dat.loadControlDefaultKeys();
        _cave = new Cave(MapString.fromRows(["500000"]), 6, level: 12, start: false);
    }

    public void Dispose() => _cave.Dispose();

    private static SaveReplay recorder => ModeManager.instance!.saveReplay;

    [Fact]
    public void An_attempt_is_recorded_as_game_time_differences_and_its_orders()
    {
        // The level is still waiting for its first move, so these frames add no game time and the
        // first order is recorded at 0.
        _cave.host.RunFrames(20);
        InputEvents.KeyDown(KeyCode.RightArrow);
        _cave.host.RunFrames(2);
        // The held key starts a second step at 260 and is released at 400, before that step ends,
        // so no third one follows.
        _cave.runUntil(400);
        InputEvents.KeyUp(KeyCode.RightArrow);
        _cave.runUntil(1500);
        recorder.addEvent('z');
        recorder.addEvent('Z');
        // The z counts from the step at 260, and the Z comes at the same moment, hence its 0.
        Assert.Equal("0R260R" + (Cave.clock.GameTime - 260) + "z0Z", recorder.getReplayString());
    }

    [Fact]
    public void An_earlier_attempt_is_appended_whole_and_the_new_orders_count_from_the_new_start()
    {
        recorder.addEvents("1500R260R500z");
        _cave.host.RunFrames(3);
        Controls.instance!.buttonDown(EDirection.right);
        _cave.host.RunFrames(2);
        // The new order gets 0, not a difference from the times in the appended text.
        Assert.Equal("1500R260R500z0R", recorder.events);
    }

    [Fact]
    public void M_stores_the_attempt_under_the_level_and_a_restart_empties_it()
    {
        recorder.addEvents("100R");
        InputEvents.KeyDown(KeyCode.M);
        _cave.host.RunFrame();
        Assert.Equal("100R", PlayerPrefs.GetString("RECORD_12"));
        ModeManager.instance!.restart();
        Assert.Equal("", recorder.events);
    }
}
