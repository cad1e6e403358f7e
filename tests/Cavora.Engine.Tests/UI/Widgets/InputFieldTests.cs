/*
 * Checks a text field from the outside: fingers focus it, InputEvents delivers characters and
 * keys, and a frame lets the field act on them. MakeField builds the field and records its change
 * and end events in one list, so tests can check their order as well as their text. Typing counts
 * only between the tap that focuses the field and the Return, Escape or outside press that ends
 * the edit.
 */
namespace Cavora.Engine.Tests;

public class InputFieldTests : UITest
{
    private readonly List<string> _log = new();

    /// <summary>
    /// The field covers x 100 to 400 and y 100 to 140, so a tap at (150, 120) hits it and one at
    /// (900, 600) misses. A limit of 0 means none.
    /// </summary>
    private InputField MakeField(int limit = 0)
    {
        var field = Place<Image>(MakeCanvas(), "field", 100, 100, 300, 40).gameObject.AddComponent<InputField>();
        field.textComponent = Place<Text>(field, "label", 0, 0, 300, 40);
        field.placeholder = Place<Text>(field, "hint", 0, 0, 300, 40);
        field.characterLimit = limit;
        field.onValueChanged.AddListener(t => _log.Add("changed:" + t));
        field.onEndEdit.AddListener(t => _log.Add("end:" + t));
        host.RunFrame();
        return field;
    }

    private void Type(string text)
    {
        InputEvents.Text(text);
        host.RunFrame();
    }

    /// <summary>
    /// Characters are taken one by one: with limit 3, "abcd\be" fills up at "abc", refuses d,
    /// deletes c and has room for e, giving "abe". Backspace on empty text does nothing, and tabs
    /// and other control characters are dropped.
    /// </summary>
    [Theory]
    [InlineData(0, "ab\bc", "ac")]
    [InlineData(0, "\b\bx", "x")]
    [InlineData(3, "abcdef", "abc")]
    [InlineData(3, "abcd\be", "abe")]
    [InlineData(0, "a\tb\u0001", "ab")]
    public void Typing_into_a_focused_field_adds_removes_and_stops_at_the_limit(int limit, string typed, string expected)
    {
        var field = MakeField(limit);
        Tap(150, 120);
        Assert.True(field.isFocused);
        Type(typed);
        Assert.Equal(expected, field.text);
        Assert.Equal(expected, field.textComponent!.text);
        Assert.False(field.placeholder!.enabled);
    }

    [Fact]
    public void Each_change_is_reported_and_Return_ends_the_edit()
    {
        var field = MakeField();
        Tap(150, 120);
        Type("ab");
        // All in one batch: the backspace leaves "a", the newline ends the edit, and the z after
        // it is already too late.
        Type("\b\nz");
        Assert.Equal(new[] { "changed:a", "changed:ab", "changed:a", "end:a" }, _log);
        Assert.False(field.isFocused);
        Assert.Null(EventSystem.current.currentSelectedGameObject);
        Type("q");
        Assert.Equal("a", field.text);
    }

    [Fact]
    public void Pressing_elsewhere_ends_the_edit_and_typing_without_focus_does_nothing()
    {
        var field = MakeField();
        Type("x");
        Assert.Equal("", field.text);
        Tap(150, 120);
        Type("hi");
        Tap(900, 600);
        Type("there");
        Assert.Equal("hi", field.text);
        Assert.Equal("end:hi", _log[^1]);
    }

    [Fact]
    public void Text_set_by_code_is_cut_to_the_limit_and_reported_unless_asked_not_to()
    {
        var field = MakeField(limit: 5);
        field.text = "Map of the caves";
        field.SetTextWithoutNotify("quiet");
        field.text = "quiet";
        field.text = null!;
        // The first text is cut to five characters. The silent change reports nothing, nor does
        // setting the same text again, and null becomes empty text, which is reported.
        Assert.Equal(new[] { "changed:Map o", "changed:" }, _log);
        Assert.True(field.placeholder!.enabled);
    }

    [Fact]
    public void A_field_that_is_not_interactable_does_not_take_the_keyboard()
    {
        var field = MakeField();
        field.interactable = false;
        Tap(150, 120);
        Type("x");
        Assert.False(field.isFocused);
        Assert.Equal("", field.text);
    }

    /// <summary>While it edits, the field alone has the keys: the Return that ends the edit and the arrows pressed meanwhile reach nobody else.</summary>
    [Fact]
    public void While_editing_the_field_alone_has_the_keys_and_Escape_gives_back_the_text_it_began_with()
    {
        var field = MakeField();
        field.text = "old";
        // Setting the text by code was reported too, so that entry is dropped.
        _log.Clear();
        Tap(150, 120);
        InputEvents.KeyDown(KeyCode.RightArrow);
        Type("ab");
        Assert.False(Input.GetKey(KeyCode.RightArrow) || Input.anyKeyDown);

        InputEvents.KeyDown(KeyCode.Escape);
        host.RunFrame();
        Assert.False(field.isFocused || Input.GetKeyDown(KeyCode.Escape));
        // Typing goes on at the end of the old text. Escape reports the restored text as a change
        // before it reports the end.
        Assert.Equal(new[] { "changed:olda", "changed:oldab", "changed:old", "end:old" }, _log);

        Tap(150, 120);
        InputEvents.KeyDown(KeyCode.Return);
        // The key press and its newline arrive in the same frame. The edit is over when that frame
        // ends, yet Input must still not show the Return.
        Type("x\n");
        Assert.False(field.isFocused || Input.GetKeyDown(KeyCode.Return) || Input.GetKey(KeyCode.Return));
        Assert.Equal("oldx", field.text);
    }
}
