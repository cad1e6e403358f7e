/*
 * Checks how ReplayReader cuts a replay string into tokens and which complaints it reports. read
 * returns one token and moves the position past it, so readAll calls it until the string is used
 * up. problems goes over a whole string and returns only the messages.
 */
using vantrel.Utils;

namespace Cavora.Game.Tests;

public class ReplayReaderTests
{
    /// <summary>
    /// The loop ends only because read consumes at least one character per call, even for one it
    /// doesn't know. A token that left pos unchanged would hang the tests.
    /// </summary>
    private static List<ReplayToken> readAll(string replay, int waitBase = ReplayReader.PLAYBACK_WAIT_BASE)
    {
        var tokens = new List<ReplayToken>();
        var pos = 0;
        while (pos < replay.Length) tokens.Add(ReplayReader.read(replay, ref pos, waitBase));
        return tokens;
    }

    [Fact]
    public void A_recorded_attempt_reads_as_alternating_pauses_and_orders()
    {
        // A run of digits is one pause, and 0 is still a token of its own. Lower-case z and
        // capital Z are different orders.
        var tokens = readAll("1500R260R500z0Z7L0U12D");
        Assert.Equal(
            new (EReplayOrder, int, EDirection)[]
            {
                (EReplayOrder.wait, 1500, EDirection.nothing), (EReplayOrder.step, 0, EDirection.right),
                (EReplayOrder.wait, 260, EDirection.nothing), (EReplayOrder.step, 0, EDirection.right),
                (EReplayOrder.wait, 500, EDirection.nothing), (EReplayOrder.dynamite, 0, EDirection.nothing),
                (EReplayOrder.wait, 0, EDirection.nothing), (EReplayOrder.dynamiteBig, 0, EDirection.nothing),
                (EReplayOrder.wait, 7, EDirection.nothing), (EReplayOrder.step, 0, EDirection.left),
                (EReplayOrder.wait, 0, EDirection.nothing), (EReplayOrder.step, 0, EDirection.up),
                (EReplayOrder.wait, 12, EDirection.nothing), (EReplayOrder.step, 0, EDirection.down),
            },
            tokens.Select(t => (t.order, t.delay, t.direction)));
    }

    /// <summary>
    /// The first W counts as the base and each further one adds 100: 360 + 2 x 100 = 560, and 300 +
    /// 100 = 400.
    /// </summary>
    [Theory]
    [InlineData("W", 360, 360)]
    [InlineData("WWW", 360, 560)]
    [InlineData("WW", 300, 400)]
    public void A_run_of_waits_is_one_pause_from_the_readers_base(string replay, int waitBase, int pause)
    {
        var token = Assert.Single(readAll(replay, waitBase));
        Assert.Equal((EReplayOrder.wait, pause), (token.order, token.delay));
    }

    [Fact]
    public void Characters_outside_the_grammar_are_single_unknown_tokens_and_reported_with_their_place()
    {
        // Positions count from 0, so '?' is at 3 after "10R". The space is reported like any other
        // unknown character.
        var tokens = readAll("10R?x 5L");
        Assert.Equal(new[] { EReplayOrder.wait, EReplayOrder.step, EReplayOrder.unknown, EReplayOrder.unknown,
            EReplayOrder.unknown, EReplayOrder.wait, EReplayOrder.step }, tokens.Select(t => t.order));
        Assert.Equal(new[]
        {
            "Replay: unknown order '?' at position 3 skipped",
            "Replay: unknown order 'x' at position 4 skipped",
            "Replay: unknown order ' ' at position 5 skipped",
        }, ReplayReader.problems("10R?x 5L"));
    }

    [Fact]
    public void A_pause_too_long_for_the_clock_is_cut_and_reported()
    {
        // Twenty digits exceed even a 64-bit number, so the reader must limit the value while
        // reading instead of overflowing.
        var token = Assert.Single(readAll("99999999999999999999"));
        Assert.Equal(ReplayReader.MAX_DELAY, token.delay);
        Assert.Single(ReplayReader.problems("99999999999999999999R"));
        Assert.Empty(ReplayReader.problems("1500R260R500zWWL"));
    }
}
