/*
 * Checks that ConsoleLogSink writes plain messages and errors alike to standard error, the latter
 * with an "Error: " prefix.
 */
namespace Cavora.Engine.Tests;

public sealed class ConsoleLogSinkTests : EngineTest
{
    [Fact]
    public void Lines_go_to_standard_error_and_standard_output_stays_clean_for_the_tools()
    {
        var output = new StringWriter();
        var errors = new StringWriter();
        // Console streams are shared by the whole process, so they are put back even when logging
        // throws.
        var (oldOut, oldError) = (Console.Out, Console.Error);
        Console.SetOut(output);
        Console.SetError(errors);
        try
        {
            Debug.AddSink(new ConsoleLogSink());
            Debug.Log("loaded");
            Debug.LogError("missing");
        }
        finally
        {
            Console.SetOut(oldOut);
            Console.SetError(oldError);
        }

        Assert.Equal("", output.ToString());
        Assert.Equal($"loaded{Environment.NewLine}Error: missing{Environment.NewLine}", errors.ToString());
    }
}
