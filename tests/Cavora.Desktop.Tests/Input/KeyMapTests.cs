/*
 * Checks the numbers that KeyMap.ToKeyCode gives to the framework's keys. Stored bindings hold
 * these numbers, so a changed one would make a saved control point to another key. Unknown keys
 * must give KeyCode.None, and two known keys may not share a code.
 */
using Cavora.Desktop.Input;
using Cavora.Engine;
using Microsoft.Xna.Framework.Input;

namespace Cavora.Desktop.Tests.Input;

public sealed class KeyMapTests
{
    /// <summary>
    /// Plain numbers, not KeyCode names, so that renumbering the enum fails here as well. Letters
    /// use their lower-case character code, A being 97, while the number pad has its own run from
    /// 256 to 265, apart from the digits at 48 to 57.
    /// </summary>
    [Theory]
    [InlineData(Keys.Back, 8)]
    [InlineData(Keys.Enter, 13)]
    [InlineData(Keys.Escape, 27)]
    [InlineData(Keys.Space, 32)]
    [InlineData(Keys.OemComma, 44)]
    [InlineData(Keys.OemMinus, 45)]
    [InlineData(Keys.OemPeriod, 46)]
    [InlineData(Keys.D0, 48)]
    [InlineData(Keys.D9, 57)]
    [InlineData(Keys.OemSemicolon, 59)]
    [InlineData(Keys.OemPlus, 61)]
    [InlineData(Keys.OemOpenBrackets, 91)]
    [InlineData(Keys.OemPipe, 92)]
    [InlineData(Keys.OemCloseBrackets, 93)]
    [InlineData(Keys.A, 97)]
    [InlineData(Keys.W, 119)]
    [InlineData(Keys.Z, 122)]
    [InlineData(Keys.NumPad0, 256)]
    [InlineData(Keys.NumPad9, 265)]
    [InlineData(Keys.Subtract, 269)]
    [InlineData(Keys.Add, 270)]
    [InlineData(Keys.Up, 273)]
    [InlineData(Keys.Down, 274)]
    [InlineData(Keys.Right, 275)]
    [InlineData(Keys.Left, 276)]
    [InlineData(Keys.F1, 282)]
    [InlineData(Keys.F12, 293)]
    [InlineData(Keys.LeftShift, 304)]
    public void Gives_each_key_the_number_stored_bindings_use(Keys key, int code)
    {
        Assert.Equal((KeyCode)code, KeyMap.ToKeyCode(key));
    }

    /// <summary>
    /// The value 9999 is no member of Keys: a number outside the enum must give None and not throw.
    /// </summary>
    [Theory]
    [InlineData(Keys.None)]
    [InlineData(Keys.Kana)]
    [InlineData((Keys)9999)]
    public void Passes_no_code_for_keys_it_does_not_know(Keys key)
    {
        Assert.Equal(KeyCode.None, KeyMap.ToKeyCode(key));
    }

    [Fact]
    public void Never_gives_two_keys_the_same_code()
    {
        // Goes through every defined key. None is left out because unknown keys share it, and each
        // clash is listed with its code and keys so that a failure names them.
        var byCode = Enum.GetValues<Keys>()
            .Select(k => (key: k, code: KeyMap.ToKeyCode(k)))
            .Where(p => p.code != KeyCode.None)
            .GroupBy(p => p.code)
            .Where(g => g.Count() > 1)
            .Select(g => $"{g.Key}: {string.Join(", ", g.Select(p => p.key))}");

        Assert.Empty(byCode);
    }
}
