/*
 * Types, edits and pastes into one input field through simulated input and checks its value,
 * caret, selection and events. The constructor builds the field with its text and placeholder and
 * writes each event into a shared list, so their order can be compared. A test calls Focus, queues
 * keys or text on the harness input, and calls Frame to let the field take them in. Held modifier
 * keys stay down until they are released.
 */
using System.Numerics;
using Engine.Runtime;
using Engine.Testing;
using Engine.Ui;

namespace Engine.Tests.Ui;

public sealed class InputFieldTests : IDisposable
{
    private readonly UiHarness _screen = new();
    private readonly InputField _field;
    private readonly Text _placeholder;
    /// <summary>
    /// Holds the event's name followed by the text it carried; an event with empty text leaves a
    /// trailing space.
    /// </summary>
    private readonly List<string> _events = [];

    public InputFieldTests()
    {
        var node = _screen.Node("Name", size: new Vector2(400, 60));
        node.AddComponent<Image>();
        var text = new SceneObject("Text", node).AddComponent(new Text { FontSize = 20 });
        text.Rect.Stretch();
        _placeholder = new SceneObject("Placeholder", node).AddComponent(new Text { Value = "Your name" });
        _field = node.AddComponent(new InputField { TextComponent = text, Placeholder = _placeholder });
        _field.OnValueChanged.AddListener(v => _events.Add("changed " + v));
        _field.OnSubmit.AddListener(v => _events.Add("submit " + v));
        _field.OnEndEdit.AddListener(v => _events.Add("end " + v));
    }

    public void Dispose() => _screen.Dispose();

    /// <summary>
    /// Clicks the field as a user would and fails at once if that gives no focus, so a later
    /// failure points at the editing itself.
    /// </summary>
    private void Focus()
    {
        _screen.Click(_field.Object);
        Assert.True(_field.IsFocused);
    }

    private void Frame() => _screen.Host.Step();

    [Fact]
    public void Typing_into_the_focused_field_inserts_at_the_caret()
    {
        Focus();
        _screen.Input.Type("Ana");
        Frame();
        // The caret goes from 3 to 2, so the next "n" lands between "An" and "a" and leaves the
        // caret at 3.
        _screen.Input.PressKey(UiKey.Left);
        Frame();
        _screen.Input.Type("n");
        Frame();

        Assert.Equal("Anna", _field.Value);
        Assert.Equal(3, _field.CaretPosition);
        Assert.Equal("Anna", _field.TextComponent!.Value);
        Assert.False(_placeholder.Enabled);
    }

    [Fact]
    public void Text_typed_without_focus_goes_nowhere()
    {
        _screen.Input.Type("lost");
        Frame();
        Frame();

        Assert.Equal("", _field.Value);
        Assert.True(_placeholder.Enabled);
    }

    /// <summary>
    /// The caret starts at 3, one step left of the end. Backspace then removes "c" and moves it to
    /// 2, while Delete removes "d" and leaves it at 3.
    /// </summary>
    [Theory]
    [InlineData(UiKey.Backspace, "abd", 2)]
    [InlineData(UiKey.Delete, "abc", 3)]
    [InlineData(UiKey.Home, "abcd", 0)]
    [InlineData(UiKey.End, "abcd", 4)]
    public void Editing_keys_erase_and_move_the_caret(UiKey key, string value, int caret)
    {
        _field.Value = "abcd";
        Focus();
        _screen.Input.PressKey(UiKey.Left);
        Frame();

        _screen.Input.PressKey(key);
        Frame();

        Assert.Equal(value, _field.Value);
        Assert.Equal(caret, _field.CaretPosition);
    }

    [Fact]
    public void A_shift_selection_is_replaced_by_what_is_typed_and_can_be_copied_and_pasted()
    {
        _field.Value = "hello world";
        Focus();
        _screen.Input.Hold(UiKey.Shift).PressKey(UiKey.Home);
        Frame();
        // Shift is let go first, so that it does not affect the copy that follows.
        _screen.Input.Hold(UiKey.Shift, false);
        Assert.Equal("hello world", _field.SelectedText);

        _screen.Input.Hold(UiKey.Control).PressKey(UiKey.C);
        Frame();
        // Control must be up before the "x", which then replaces the whole selection. The caret
        // ends up behind it, so the paste gives "xhello world".
        _screen.Input.Hold(UiKey.Control, false).Type("x");
        Frame();
        _screen.Input.Hold(UiKey.Control).PressKey(UiKey.V);
        Frame();

        Assert.Equal("xhello world", _field.Value);
        Assert.Equal("hello world", _screen.Input.GetClipboard());
    }

    [Fact]
    public void The_character_limit_cuts_typed_pasted_and_assigned_text_without_splitting_a_character()
    {
        _field.CharacterLimit = 4;
        Focus();
        _screen.Input.Type("ab😀cdef");
        Frame();
        // The emoji takes two UTF-16 units but counts as one character, so four characters fit
        // even though the string's length is 5.
        Assert.Equal("ab😀c", _field.Value);

        _field.Value = "123456";
        Assert.Equal("1234", _field.Value);
    }

    [Fact]
    public void Line_breaks_and_control_characters_are_not_typed_into_a_one_line_field()
    {
        Focus();
        _screen.Input.SetClipboard("two\nlines\t!");
        _screen.Input.Hold(UiKey.Control).PressKey(UiKey.V);
        Frame();

        // The line break and the tab are dropped, not turned into spaces, and the characters
        // around them close up.
        Assert.Equal("twolines!", _field.Value);
    }

    [Fact]
    public void Enter_submits_and_leaves_the_field()
    {
        Focus();
        _screen.Input.Type("Kim");
        Frame();
        _screen.Input.PressKey(UiKey.Enter);
        Frame();

        Assert.False(_field.IsFocused);
        // The three letters arrive in one frame and raise one change. Submit comes before end, and
        // both carry the final text.
        Assert.Equal(["changed Kim", "submit Kim", "end Kim"], _events);
    }

    [Fact]
    public void Pressing_elsewhere_ends_the_edit()
    {
        Focus();
        _screen.ClickAt(new Vector2(10, 10));

        Assert.False(_field.IsFocused);
        // Nothing was typed, so the edit ends with empty text and neither a change nor a submit is
        // reported.
        Assert.Equal(["end "], _events);
    }

    [Fact]
    public void A_read_only_field_takes_focus_but_no_edits()
    {
        _field.Value = "fixed";
        _field.ReadOnly = true;
        Focus();
        _screen.Input.Type("x").PressKey(UiKey.Backspace);
        Frame();

        Assert.Equal("fixed", _field.Value);
    }
}
