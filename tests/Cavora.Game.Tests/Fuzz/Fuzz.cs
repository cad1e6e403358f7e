using CsCheck;

namespace Cavora.Tests;

/// <summary>
/// Random inputs for the checks that bad stored or pasted data never crashes the game nor loses what is stored:
/// one fixed seed, so every run of the suite tries the same cases in the same order, one after another (the
/// engine is one per process), and a bounded count, so the suite stays quick.
/// </summary>
public static class Fuzz
{
    public const string SEED = "5yIhbPnFU0P1";

    /// <summary>Checks <paramref name="count"/> cases drawn in order from the fixed seed; a failure names the case that broke.</summary>
    public static void Check<T>(Gen<T> gen, Action<T> check, int count)
    {
        var random = PCG.Parse(SEED);
        for (var i = 0; i < count; i++)
        {
            var value = gen.Generate(random, null, out _);
            try
            {
                check(value);
            }
            catch (Exception e)
            {
                throw new Xunit.Sdk.XunitException($"case {i} of seed {SEED} failed: {CsCheck.Check.Print(value)}\n{e}");
            }
        }
    }

    /// <summary>Characters a broken file or a paste could hold: the map alphabet, digits, brackets, controls, other scripts, half pairs.</summary>
    public static readonly Gen<char> OddChar = Gen.OneOf(
        Gen.Char["0123456789ABCDEFGHIJKLMNSTUabcdefghijklmnopqrstuvwxyz[]~ "],
        Gen.Char['\0', '\u001f'],
        Gen.Char['\u0080', '\uffff'],
        Gen.Char['\ud800', '\udfff']);

    /// <summary><paramref name="text"/> with a few random edits: characters replaced, inserted or removed, or the end cut off.</summary>
    public static Gen<string> Mutated(string text) =>
        Gen.Int[0, 3].SelectMany(kind => kind switch
        {
            0 => Gen.Int[0, Math.Max(0, text.Length - 1)].Select(OddChar, (at, c) => text.Length == 0 ? c.ToString() : text.Remove(at, 1).Insert(at, c.ToString())),
            1 => Gen.Int[0, text.Length].Select(OddChar.Array[1, 8], (at, cs) => text.Insert(at, new string(cs))),
            2 => Gen.Int[0, text.Length].Select(Gen.Int[0, 20], (at, n) => text.Remove(at, Math.Min(n, text.Length - at))),
            _ => Gen.Int[0, text.Length].Select(at => text[..at]),
        });
}
