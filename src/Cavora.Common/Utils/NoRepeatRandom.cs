using Cavora.Engine;

namespace vantrel.Utils;

/// <summary>Hands out 0 … values − 1 in a shuffled order, none twice before all have come once.</summary>
public sealed class NoRepeatRandom
{
    /// <summary>The values drawn in the current cycle.</summary>
    public readonly List<int> list = new();

    public int values;

    public RandomGenerator random;

    /// <summary>A seed of 0 takes one from the clock; never use that where a run must repeat.</summary>
    public NoRepeatRandom(int numValues, int seed)
    {
        values = numValues;
        random = new RandomGenerator(seed != 0 ? seed : Environment.TickCount);
    }

    public void restart() => list.Clear();

    public NoRepeatRandom restart(int numValues)
    {
        values = numValues;
        list.Clear();
        return this;
    }

    /// <summary>The next value of the cycle; a non-zero <paramref name="randomize"/> reseeds the generator first.</summary>
    public int next(int randomize)
    {
        if (values <= 0)
        {
            Debug.LogError($"NoRepeatRandom: no values to draw from ({values})");
            return 0;
        }
        if (randomize != 0) random = new RandomGenerator(randomize);

        // Drawing over all n values keeps the last one from always closing the cycle.
        var value = 0;
        var found = false;
        for (var attempt = 0; attempt <= values && !found; attempt++)
        {
            value = random.Next(0, values);
            found = !list.Contains(value);
        }
        for (var step = 0; step < values && !found; step++)
        {
            value = (value + 1) % values;
            found = !list.Contains(value);
        }

        list.Add(value);
        if (list.Count >= values) list.Clear();
        return value;
    }
}
