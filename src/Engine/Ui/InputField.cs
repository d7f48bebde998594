using System.Text;
using Engine.Runtime;

namespace Engine.Ui;

/// <summary>
/// A one-line text entry. A press focuses it; then typed characters go in at the caret (replacing the
/// selection), Backspace and Delete remove, Left/Right/Home/End move the caret (with Shift they select),
/// Ctrl+A selects all, Ctrl+C/X/V copy, cut and paste, Enter submits and Escape leaves the field.
/// <see cref="CharacterLimit"/> caps the length in characters (0: none); text set from code is cut to it too.
/// Shows its text in <see cref="TextComponent"/>, and <see cref="Placeholder"/> while empty.
/// </summary>
public sealed partial class InputField : Selectable, IPointerClickHandler
{
    private string _value = "";
    private int _characterLimit;

    public Text? TextComponent { get; set; }

    /// <summary>Shown while the field is empty.</summary>
    public Graphic? Placeholder { get; set; }

    public string Value
    {
        get => _value;
        set => SetValue(value ?? "", notify: true);
    }

    public int CharacterLimit
    {
        get => _characterLimit;
        set
        {
            _characterLimit = Math.Max(0, value);
            SetValue(_value, notify: true);
        }
    }

    public bool ReadOnly { get; set; }

    /// <summary>Caret index in UTF-16 units of <see cref="Value"/>.</summary>
    public int CaretPosition { get; set; }

    /// <summary>Where the selection started; equal to <see cref="CaretPosition"/> when nothing is selected.</summary>
    public int SelectionAnchor { get; set; }

    public int SelectionStart => Math.Min(CaretPosition, SelectionAnchor);

    public int SelectionEnd => Math.Max(CaretPosition, SelectionAnchor);

    public string SelectedText => _value[SelectionStart..SelectionEnd];

    public bool IsFocused => UiSystem.For(World).Input.Focused == this;

    public UiEvent<string> OnValueChanged { get; private set; } = new();

    /// <summary>Enter was pressed.</summary>
    public UiEvent<string> OnSubmit { get; private set; } = new();

    /// <summary>The field lost focus (after a submit, Escape, or a press elsewhere).</summary>
    public UiEvent<string> OnEndEdit { get; private set; } = new();

    public void OnPointerClick(PointerEventData eventData)
    {
        if (IsInteractable())
        {
            Focus();
        }
    }

    public void Focus() => UiSystem.For(World).Input.Focus(this);

    public void SelectAll()
    {
        SelectionAnchor = 0;
        CaretPosition = _value.Length;
    }

    /// <summary>Puts text in at the caret as if typed (replacing the selection), within the limit.</summary>
    public void Insert(string text)
    {
        if (ReadOnly)
        {
            return;
        }

        var clean = new StringBuilder(text.Length);
        foreach (var rune in text.EnumerateRunes())
        {
            // One line: breaks and control characters are dropped.
            if (!Rune.IsControl(rune))
            {
                clean.Append(rune.ToString());
            }
        }

        var before = _value[..SelectionStart];
        var after = _value[SelectionEnd..];
        var insert = clean.ToString();
        if (_characterLimit > 0)
        {
            var room = _characterLimit - CountRunes(before) - CountRunes(after);
            insert = TakeRunes(insert, Math.Max(0, room));
        }

        var caret = before.Length + insert.Length;
        SetValue(before + insert + after, notify: true);
        CaretPosition = SelectionAnchor = Math.Min(caret, _value.Length);
    }

    internal void FocusChanged(bool focused)
    {
        if (focused)
        {
            SelectAllOnFocus();
        }
        else
        {
            SelectionAnchor = CaretPosition;
            OnEndEdit.Invoke(_value);
        }
    }

    private void SelectAllOnFocus()
    {
        CaretPosition = _value.Length;
        SelectionAnchor = CaretPosition;
    }

    private void SetValue(string value, bool notify)
    {
        if (_characterLimit > 0)
        {
            value = TakeRunes(value, _characterLimit);
        }

        if (value == _value)
        {
            return;
        }

        _value = value;
        CaretPosition = Math.Min(CaretPosition, _value.Length);
        SelectionAnchor = Math.Min(SelectionAnchor, _value.Length);
        if (notify)
        {
            OnValueChanged.Invoke(_value);
        }
    }

    public void SetValueWithoutNotify(string value) => SetValue(value ?? "", notify: false);

    private static int CountRunes(string text)
    {
        var count = 0;
        foreach (var _ in text.EnumerateRunes())
        {
            count++;
        }

        return count;
    }

    private static string TakeRunes(string text, int count)
    {
        var length = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            if (count-- <= 0)
            {
                break;
            }

            length += rune.Utf16SequenceLength;
        }

        return text[..length];
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (IsFocused)
        {
            UiSystem.For(World).Input.Focus(null);
        }
    }

    protected override void OnCloned(CloneMap map)
    {
        OnValueChanged = new UiEvent<string>();
        OnSubmit = new UiEvent<string>();
        OnEndEdit = new UiEvent<string>();
        _caret = null;
        _selection = null;
    }
}
