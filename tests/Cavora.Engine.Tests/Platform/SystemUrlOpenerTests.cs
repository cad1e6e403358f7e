/*
 * Checks the process start information that SystemUrlOpener builds for each platform, without
 * starting a process. Web and mail addresses give a start info; other input gives null.
 */
namespace Cavora.Engine.Tests;

public class SystemUrlOpenerTests
{
    [Theory]
    [InlineData(RuntimePlatform.LinuxPlayer, "xdg-open")]
    [InlineData(RuntimePlatform.OSXPlayer, "open")]
    public void The_address_is_one_argument_of_the_desktop_opener(RuntimePlatform platform, string program)
    {
        // The address holds a space and shell characters, so splitting it or passing it through a
        // shell would change the argument checked below.
        var start = SystemUrlOpener.StartInfo("https://example.org/a b?q=1;rm -rf ~&x=$(id)", platform)!;
        Assert.Equal(program, start.FileName);
        Assert.False(start.UseShellExecute);
        var argument = Assert.Single(start.ArgumentList);
        Assert.StartsWith("https://example.org/a%20b?q=1;rm", argument);
        // The address must travel in ArgumentList alone; Arguments is a single string that would
        // be split at spaces.
        Assert.Empty(start.Arguments);
    }

    [Fact]
    public void On_windows_the_shell_opens_the_address_itself()
    {
        // There is no opener program here: the address is the file name, which works only with
        // UseShellExecute on.
        var start = SystemUrlOpener.StartInfo("mailto:help@example.org", RuntimePlatform.WindowsPlayer)!;
        Assert.Equal("mailto:help@example.org", start.FileName);
        Assert.True(start.UseShellExecute);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("example.org")]
    [InlineData("--help")]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("/usr/bin/xterm")]
    public void Anything_but_a_web_or_mail_address_is_not_opened(string? url) =>
        Assert.Null(SystemUrlOpener.StartInfo(url, RuntimePlatform.LinuxPlayer));
}
