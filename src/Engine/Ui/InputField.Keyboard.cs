/*
 * Turns a frame's keys into edits of the field's text, and shows the caret and selection as two
 * images below the text's object. HandleKeyboard applies shortcuts, typing, erasing and caret
 * moves in that order, so each step works on the value and caret the earlier ones left. A
 * selection runs between SelectionAnchor and CaretPosition, and typing, pasting and deleting go
 * through Insert. LateUpdate copies the value to the text component before PlaceOverlays reads its
 * layout, because the overlays are positioned from the glyphs.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Runtime;

namespace Engine.Ui;

// Keyboard editing, and the caret and selection drawn over the text.
public sealed partial class InputField
{
    /// <summary>
    /// Both overlays stay null until a LateUpdate finds a TextComponent, and are reused afterwards.
    /// </summary>
    private Image? _caret;
    private Image? _selection;

    public Color CaretColor { get; set; } = new(0.1f, 0.1f, 0.1f);

    /// <summary>
    /// The selection is a child of the text and so draws over it; an alpha below 1 keeps the
    /// letters visible.
    /// </summary>
    public Color SelectionColor { get; set; } = new(0.66f, 0.8f, 1f, 0.75f);

    internal void HandleKeyboard(IInputSource input)
    {
        var ctrl = input.IsHeld(UiKey.Control);
        var shift = input.IsHeld(UiKey.Shift);
        if (ctrl && input.WasPressed(UiKey.A))
        {
            SelectAll();
        }

        // The clipboard is filled before a cut removes the selection. With nothing selected it is
        // left alone.
        if (ctrl && (input.WasPressed(UiKey.C) || input.WasPressed(UiKey.X)) && SelectionEnd > SelectionStart)
        {
            input.SetClipboard(SelectedText);
            if (input.WasPressed(UiKey.X))
            {
                Insert("");
            }
        }

        if (ctrl && input.WasPressed(UiKey.V))
        {
            Insert(input.GetClipboard());
        }

        // Control marks a shortcut, so its letter must not be typed as well.
        if (!ctrl && input.TypedText.Length > 0)
        {
            Insert(input.TypedText);
        }

        if (input.WasPressed(UiKey.Backspace))
        {
            Erase(forward: false);
        }

        if (input.WasPressed(UiKey.Delete))
        {
            Erase(forward: true);
        }

        if (input.WasPressed(UiKey.Left))
        {
            MoveCaret(Step(CaretPosition, -1), shift);
        }

        if (input.WasPressed(UiKey.Right))
        {
            MoveCaret(Step(CaretPosition, 1), shift);
        }

        if (input.WasPressed(UiKey.Home))
        {
            MoveCaret(0, shift);
        }

        if (input.WasPressed(UiKey.End))
        {
            MoveCaret(_value.Length, shift);
        }

        // Enter reports the value before giving up the focus; Escape gives it up without OnSubmit.
        if (input.WasPressed(UiKey.Enter))
        {
            OnSubmit.Invoke(_value);
            UiSystem.For(World).Input.Focus(null);
        }
        else if (input.WasPressed(UiKey.Escape))
        {
            UiSystem.For(World).Input.Focus(null);
        }
    }

    /// <summary>
    /// With extend the anchor stays, so the selection stretches from it; otherwise the anchor
    /// follows the caret. With 2 to 5 selected and the caret at 5, Left asks for 4 but lands on 2,
    /// and Right lands on 5.
    /// </summary>
    private void MoveCaret(int position, bool extend)
    {
        if (!extend && SelectionEnd > SelectionStart)
        {
            // Without Shift an arrow first collapses the selection to its side.
            position = position < CaretPosition ? SelectionStart : SelectionEnd;
        }

        CaretPosition = Math.Clamp(position, 0, _value.Length);
        if (!extend)
        {
            SelectionAnchor = CaretPosition;
        }
    }

    private void Erase(bool forward)
    {
        // Returns before the anchor moves, so a read-only field keeps its selection.
        if (ReadOnly)
        {
            return;
        }

        if (SelectionEnd == SelectionStart)
        {
            // With nothing selected, the neighbouring character becomes the selection. At the
            // text's end Step returns the caret itself, so there is nothing to remove.
            var other = Step(CaretPosition, forward ? 1 : -1);
            SelectionAnchor = other;
        }

        Insert("");
    }

    /// <summary>The caret index one character on, never inside a surrogate pair.</summary>
    private int Step(int index, int direction)
    {
        index = Math.Clamp(index + direction, 0, _value.Length);
        // With a letter at 0 and a pair at 1 and 2, going right from 1 reaches 2, between the
        // halves, and moves on to 3; going left from 3 ends at 1.
        if (index > 0 && index < _value.Length && char.IsLowSurrogate(_value[index]) && char.IsHighSurrogate(_value[index - 1]))
        {
            index += direction;
        }

        return Math.Clamp(index, 0, _value.Length);
    }

    protected override void LateUpdate()
    {
        base.LateUpdate();
        if (TextComponent is not { } text)
        {
            return;
        }

        // Tags typed by the user must show as typed, not act as markup.
        text.RichTextEnabled = false;
        text.Value = _value;
        if (Placeholder is { } placeholder)
        {
            placeholder.Enabled = _value.Length == 0;
        }

        var focused = IsFocused;
        _caret ??= MakeOverlay(text, "Caret");
        _selection ??= MakeOverlay(text, "Selection");
        // A blink takes one second, 0.65 on and 0.35 off. Unscaled time keeps it going while game
        // time is slowed or stopped.
        var blinkOn = (World.Time.UnscaledTime * 2 % 2) < 1.3;
        _caret.Object.SetActive(focused && blinkOn && SelectionEnd == SelectionStart);
        _selection.Object.SetActive(focused && SelectionEnd > SelectionStart);
        _caret.Color = CaretColor;
        _selection.Color = SelectionColor;
        if (focused)
        {
            PlaceOverlays(text);
        }
    }

    private static Image MakeOverlay(Text text, string name)
    {
        var node = new SceneObject(name, text.Object);
        var image = node.AddComponent<Image>();
        // The overlays must not take presses meant for what lies beneath them.
        image.RaycastTarget = false;
        node.SetActive(false);
        return image;
    }

    private void PlaceOverlays(Text text)
    {
        var layout = text.CurrentLayout;
        var rect = text.Rect.Rect;
        var lineHeight = UiSystem.For(World).Fonts.LineHeight(layout.FontSize) * text.LineSpacing;
        // Measured down from the rectangle's top, using the first glyph's line for both overlays.
        // Without glyphs the alignment shares out the free height: 40 high, a line of 20 and a
        // factor of 0.5 give 10.
        var top = layout.Glyphs.Count > 0 ? layout.Glyphs[0].Origin.Y : (rect.Height - lineHeight) * text.Alignment.Vertical();
        var caretX = XAt(layout, CaretPosition, text);
        var centerY = rect.YMax - top - lineHeight / 2f;
        Place(_caret!, new Vector2(rect.XMin + caretX, centerY), new Vector2(2, lineHeight * 0.9f), rect);
        var startX = XAt(layout, SelectionStart, text);
        var endX = XAt(layout, SelectionEnd, text);
        Place(_selection!, new Vector2(rect.XMin + (startX + endX) / 2f, centerY), new Vector2(endX - startX, lineHeight), rect);
    }

    private static void Place(Image overlay, Vector2 center, Vector2 size, RectF parent)
    {
        var r = overlay.Rect;
        // With both anchors in the parent's middle, SizeDelta is the whole size and the position
        // is an offset from the parent's centre.
        r.AnchorMin = r.AnchorMax = new Vector2(0.5f, 0.5f);
        r.SizeDelta = size;
        r.AnchoredPosition = center - parent.Center;
    }

    /// <summary>The x of the caret before character <paramref name="index"/> in text space.</summary>
    private float XAt(TextLayoutResult layout, int index, Text text)
    {
        var glyphs = layout.Glyphs;
        var sources = layout.SourceIndices;
        for (var i = 0; i < glyphs.Count; i++)
        {
            // Not a test for equality, so an index without a glyph of its own takes the next
            // glyph's x.
            if (sources[i] >= index)
            {
                return glyphs[i].Origin.X;
            }
        }

        if (glyphs.Count == 0)
        {
            return (text.Rect.Width) * text.Alignment.Horizontal();
        }

        // The index lies behind the last glyph, so the caret goes after it by its advance.
        var last = glyphs[^1];
        return last.Origin.X + UiSystem.For(World).Fonts.Advance(last.Codepoint, last.Size, last.Bold);
    }
}
