/*
 * Records which clickGame overload a message reached and its values, so tests can tell none, one
 * int and an array apart.
 */
using Cavora.Engine;

namespace Cavora.Common.Tests.Buttons;

/// <summary>What a button's listener was called with.</summary>
public sealed class Listener : Behaviour
{
    public readonly List<string> calls = new();

    public void clickGame(int level) => calls.Add("int " + level);

    public void clickGame(int[] values) => calls.Add("array " + string.Join(",", values));

    public void clickGame() => calls.Add("none");
}
