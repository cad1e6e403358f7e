/*
 * Checks that WindowKeyboard.IsTyped accepts letters, signs, spaces, backspace and return as text,
 * but refuses the control characters escape, tab and delete.
 */
using Cavora.Desktop.Input;

namespace Cavora.Desktop.Tests.Input;

public sealed class WindowKeyboardTests
{
    [Theory]
    [InlineData('a', true)]
    [InlineData('ñ', true)]
    [InlineData('¿', true)]
    [InlineData(' ', true)]
    [InlineData('\b', true)]
    [InlineData('\r', true)]
    [InlineData('\u001b', false)]
    [InlineData('\t', false)]
    [InlineData('\u007f', false)]
    public void Passes_printable_characters_backspace_and_return_as_text(char c, bool typed)
    {
        Assert.Equal(typed, WindowKeyboard.IsTyped(c));
    }
}
