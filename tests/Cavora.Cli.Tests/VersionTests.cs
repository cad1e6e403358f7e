/*
 * Checks that both spellings of the version command print `BuildVersion.text` and a line break, in
 * a form such as `Cavora 1.2.3+0a1b2c3`, the suffix being optional.
 */
using Cavora.Engine;

namespace Cavora.Cli.Tests;

public sealed class VersionTests
{
    [Theory]
    [InlineData("--version")]
    [InlineData("version")]
    public void Prints_the_version_the_game_prints(string command)
    {
        var result = Cli.run(command);

        Assert.Equal(0, result.exitCode);
        Assert.Equal(BuildVersion.text + Environment.NewLine, result.output);
        Assert.Matches(@"^Cavora \d+\.\d+\.\d+(\+[0-9a-f]{7})?$", result.output.TrimEnd());
    }
}
