/*
 * Compares the static Random with a separately seeded RandomGenerator, draw for draw, and checks
 * that its state can be saved, restored and reset. The static generator is shared state, so a test
 * must put it into a known position before it draws.
 */
namespace Cavora.Engine.Tests;

using Random = Cavora.Engine.Random;

public class RandomTests : EngineTest
{
    [Fact]
    public void Global_generator_follows_the_seeded_generator()
    {
        Random.InitState(42);
        var own = new RandomGenerator(42);
        for (var i = 0; i < 50; i++) Assert.Equal(own.Next(-3, 17), Random.Range(-3, 17));
        // After 50 integer draws both generators must stand at the same position, so a global draw
        // that used up more or fewer steps would show here.
        Assert.Equal(own.NextFloatInclusive(), Random.value);
        Assert.Equal(own.Range(2f, 4f), Random.Range(2f, 4f));
    }

    [Fact]
    public void State_can_be_saved_and_restored_around_other_draws()
    {
        Random.InitState(8);
        var saved = Random.state;
        var a = Random.Range(0, 1_000_000);
        // This extra draw moves the sequence on, so the last line can match only if restoring the
        // state really rewinds it.
        Random.Range(0, 5);
        Random.state = saved;
        Assert.Equal(a, Random.Range(0, 1_000_000));
    }

    [Fact]
    public void Engine_reset_starts_again_from_seed_zero()
    {
        Random.InitState(1234);
        Random.Range(0, 10);
        EngineLoop.Reset();
        Assert.Equal(new RandomGenerator(0).Next(0, 100), Random.Range(0, 100));
    }

    [Fact]
    public void Value_stays_between_zero_and_one()
    {
        Random.InitState(3);
        for (var i = 0; i < 10000; i++) Assert.InRange(Random.value, 0f, 1f);
    }
}
