namespace Cavora.Desktop.Tests.Window;

/// <summary>Walking the miner by real key presses and waiting for the play log to tell where he got to.</summary>
public static class MinerKeys
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    /// <summary>A key held for less than a step, so the miner makes exactly one, once the step before has ended.</summary>
    public static void tap(XDoTool xdo, string key)
    {
        Thread.Sleep(400);
        xdo.Run("keydown", key);
        Thread.Sleep(120);
        xdo.Run("keyup", key);
    }

    /// <summary>Waits for the <paramref name="count"/>th log line holding <paramref name="line"/>.</summary>
    public static void Step(LiveGame game, string line, int count = 1)
    {
        if (game.WaitForLine(line, Patience, count) is null) throw new TimeoutException($"no log line \"{line}\"");
    }
}
