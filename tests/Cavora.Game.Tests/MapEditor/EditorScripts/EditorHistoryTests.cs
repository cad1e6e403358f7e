/*
 * Tests the undo history on plain strings, without the engine. A reset sets the starting state,
 * record adds states after it, and undo and redo return the state moved to, or null when there is
 * none.
 */
namespace Cavora.Game.Tests;

public sealed class EditorHistoryTests
{
    [Fact]
    public void Steps_undo_back_to_the_opened_map_and_redo_forward_again()
    {
        var history = new EditorHistory();
        history.reset("A");
        history.record("B");
        // Recording the current state again adds no step, otherwise the second undo would return B
        // once more.
        history.record("B");
        history.record("C");
        Assert.Equal("B", history.undo());
        Assert.Equal("A", history.undo());
        Assert.Null(history.undo());
        Assert.Equal("B", history.redo());
        Assert.Equal("C", history.redo());
        Assert.Null(history.redo());
    }

    [Fact]
    public void A_new_step_after_an_undo_forgets_what_could_be_redone()
    {
        var history = new EditorHistory();
        history.reset("A");
        history.record("B");
        history.undo();
        history.record("D");
        Assert.False(history.canRedo);
        Assert.Equal("A", history.undo());
    }

    [Fact]
    public void Only_the_latest_steps_are_kept()
    {
        var history = new EditorHistory();
        history.reset("0");
        // Ten steps more than the history holds, so the count of undos stops at MAX_STEPS and
        // never gets back to the starting 0.
        for (var i = 1; i <= EditorHistory.MAX_STEPS + 10; i++) history.record(i.ToString(System.Globalization.CultureInfo.InvariantCulture));
        var undone = 0;
        while (history.undo() is not null) undone++;
        Assert.Equal(EditorHistory.MAX_STEPS, undone);
    }

    [Fact]
    public void Opening_a_map_starts_a_fresh_history()
    {
        var history = new EditorHistory();
        history.reset("A");
        history.record("B");
        history.reset("X");
        Assert.False(history.canUndo);
    }
}
