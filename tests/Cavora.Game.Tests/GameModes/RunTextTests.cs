/*
 * Checks that the text form of a run survives writing and reading, and that damaged text is
 * refused with a reason. The tests go through RunText.write and RunText.read; read returns the run
 * and leaves problem null, or returns null and puts a message in problem.
 */
namespace Cavora.Game.Tests;

public sealed class RunTextTests
{
    private const string MAP = "0401" + "5036";

    [Theory]
    [InlineData(12, null, "1500R260R500z")]
    [InlineData(-1, MAP, "300L")]
    [InlineData(7, MAP, "")]
    public void A_written_run_reads_back_as_it_was(int level, string? map, string replay)
    {
        var text = RunText.write(level, map, replay);
        Assert.StartsWith(RunText.FIRST_LINE + "\n", text);
        var run = RunText.read(text, out var problem);
        Assert.Null(problem);
        // A level below 1 is not kept: -1 with a map reads back as a null level beside that map,
        // while 7 with a map keeps both.
        Assert.Equal(new RunText(level >= 1 ? level : null, map, replay), run);
    }

    [Fact]
    public void A_run_pasted_through_a_mail_with_blanks_crlf_and_a_byte_order_mark_still_reads()
    {
        var run = RunText.read("\uFEFF\r\n  cavora run 1 \r\n\r\n\tlevel 3\r\nreplay  40R \r\n", out var problem);
        Assert.Null(problem);
        Assert.Equal(new RunText(3, null, "40R"), run);
    }

    [Theory]
    [InlineData("", "no Cavora run")]
    [InlineData("0404" + "5036" + "000000000000", "no Cavora run")]
    [InlineData("cavora run 2\nlevel 3\nreplay 1R", "format '2'")]
    [InlineData("cavora run 1\nreplay 1R", "no level and no map")]
    [InlineData("cavora run 1\nlevel 3", "no replay line")]
    [InlineData("cavora run 1\nlevel 0\nreplay 1R", "from 1 to 144")]
    [InlineData("cavora run 1\nlevel 145\nreplay 1R", "from 1 to 144")]
    [InlineData("cavora run 1\nlevel -3\nreplay 1R", "from 1 to 144")]
    [InlineData("cavora run 1\nlevel 3\nlevel 4\nreplay 1R", "line 3 gives the level a second time")]
    [InlineData("cavora run 1\nlevel 3\nreplay 1R\n260R", "line 4 ('260R') is none of")]
    [InlineData("cavora run 1\nmap\nreplay 1R", "holds no map")]
    [InlineData("cavora run 1\nlevel 3\nreplay 1R 2X", "unknown order ' ' at position 2")]
    public void Damaged_text_names_what_is_wrong_on_one_line(string text, string expected)
    {
        Assert.Null(RunText.read(text, out var problem));
        Assert.Contains(expected, problem);
        Assert.DoesNotContain('\n', problem!);
    }
}
