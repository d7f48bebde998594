using System.Numerics;
using System.Runtime.InteropServices;
using Engine.Rendering;
using Engine.Runtime;

namespace Engine.Ui;

/// <summary>
/// Text drawn in the rectangle with the UI font: size, colour, alignment, wrapping, vertical overflow,
/// line spacing, best fit (the largest size from <see cref="MinSize"/> to <see cref="MaxSize"/> that fits)
/// and rich-text tags (see <see cref="RichText"/>). Text does not take the pointer unless asked.
/// </summary>
public sealed class Text : Graphic
{
    private string _text = "";
    private TextLayoutResult? _layout;
    private LayoutKey _layoutKey;
    private GlyphPlacement[] _drawBuffer = [];
    private GlyphPlacement[] _outlineBuffer = [];
    private TextLayoutResult? _drawnLayout;
    private Color _drawnColor;

    // The last two measures (a layout group asks for the unwrapped width and the height at its width every
    // frame): laid out again only when the text, its settings, the width or the fonts changed.
    private LayoutKey _measureKeyA;
    private LayoutKey _measureKeyB;
    private Vector2 _measureA;
    private Vector2 _measureB;
    private bool _nextMeasureB;

    public Text() => RaycastTarget = false;

    public string Value
    {
        get => _text;
        set
        {
            var text = value ?? "";
            GlyphSet.Add(text);
            if (text != _text)
            {
                _text = text;
                SceneVersion.Touch();
            }
        }
    }

    public float FontSize { get; set => SceneVersion.Set(ref field, value); } = 28;

    public Alignment Alignment { get; set => SceneVersion.Set(ref field, value); } = Alignment.UpperLeft;

    public TextWrap Wrap { get; set => SceneVersion.Set(ref field, value); } = TextWrap.Wrap;

    public VerticalOverflow VerticalOverflow { get; set => SceneVersion.Set(ref field, value); } = VerticalOverflow.Truncate;

    /// <summary>Distance between lines as a multiple of the font's line height.</summary>
    public float LineSpacing { get; set => SceneVersion.Set(ref field, value); } = 1f;

    public bool BestFit { get; set => SceneVersion.Set(ref field, value); }

    public float MinSize { get; set => SceneVersion.Set(ref field, value); } = 10;

    public float MaxSize { get; set => SceneVersion.Set(ref field, value); } = 40;

    /// <summary>Reads tags such as &lt;color&gt;; when false the text is shown exactly as written.</summary>
    public bool RichTextEnabled { get; set => SceneVersion.Set(ref field, value); } = true;

    public bool Bold { get; set => SceneVersion.Set(ref field, value); }

    /// <summary>Gives the digits 0 to 9 one width, so numbers line up in columns and do not jitter as they change.</summary>
    public bool TabularFigures { get; set => SceneVersion.Set(ref field, value); }

    /// <summary>The layout as it is drawn now (for the rectangle's current size).</summary>
    public TextLayoutResult CurrentLayout => GetLayout(Rect.Size);

    /// <summary>Width of the text's longest line, unwrapped, and height of the text wrapped to the current width.</summary>
    public override Vector2 PreferredSize
    {
        get
        {
            // One unwrapped layout gives the width, and the height too unless the text wraps to a known width.
            var unwrapped = Measure(float.PositiveInfinity);
            return Wrap == TextWrap.Wrap && Rect.Width > 0 ? new(unwrapped.X, Measure(Rect.Width).Y) : unwrapped;
        }
    }

    /// <summary>Height of the text wrapped to <paramref name="width"/> (unwrapped when it does not wrap or the
    /// width is not known yet).</summary>
    internal override float PreferredHeightAt(float width) =>
        Measure(Wrap == TextWrap.Wrap && width > 0 ? width : float.PositiveInfinity).Y;

    private Vector2 Measure(float width)
    {
        var wrap = float.IsPositiveInfinity(width) ? TextWrap.Overflow : TextWrap.Wrap;
        var fonts = UiSystem.For(World).Fonts;
        var box = new Vector2(width, float.PositiveInfinity);
        var key = new LayoutKey(_text, FontSize, Alignment.UpperLeft, wrap, VerticalOverflow.Overflow, LineSpacing, false, 0, 0, RichTextEnabled, Bold, TabularFigures, box, fonts);
        if (key == _measureKeyA && _measureKeyA.Fonts is not null)
        {
            return _measureA;
        }

        if (key == _measureKeyB && _measureKeyB.Fonts is not null)
        {
            return _measureB;
        }

        var settings = new TextLayout.Settings(box, wrap, VerticalOverflow.Overflow, Alignment.UpperLeft, LineSpacing, TabularFigures);
        var size = TextLayout.Layout(Runs(FontSize), fonts, settings, FontSize).Size;
        if (_nextMeasureB)
        {
            (_measureKeyB, _measureB) = (key, size);
        }
        else
        {
            (_measureKeyA, _measureA) = (key, size);
        }

        _nextMeasureB = !_nextMeasureB;
        return size;
    }

    public float PreferredWidth => PreferredSize.X;

    public float PreferredHeight => PreferredSize.Y;

    /// <summary>The text as shown, without its tags.</summary>
    public string PlainText => RichTextEnabled ? RichText.Strip(_text) : _text;

    private List<TextRun> Runs(float size)
    {
        if (!RichTextEnabled)
        {
            return [new TextRun(_text, Color.White, size, Bold)];
        }

        var runs = RichText.Parse(_text, Color.White, size, Bold);
        if (size != FontSize && FontSize > 0)
        {
            // Best fit scales sizes given by tags along with the base size.
            var ratio = size / FontSize;
            for (var i = 0; i < runs.Count; i++)
            {
                var run = runs[i];
                runs[i] = run with { Size = run.Size == size ? size : run.Size * ratio };
            }
        }

        return runs;
    }

    private TextLayoutResult GetLayout(Vector2 box)
    {
        var fonts = UiSystem.For(World).Fonts;
        var key = new LayoutKey(_text, FontSize, Alignment, Wrap, VerticalOverflow, LineSpacing, BestFit, MinSize, MaxSize, RichTextEnabled, Bold, TabularFigures, box, fonts);
        if (_layout is not null && key == _layoutKey)
        {
            return _layout;
        }

        _layoutKey = key;
        var settings = new TextLayout.Settings(box, Wrap, VerticalOverflow, Alignment, LineSpacing, TabularFigures);
        _layout = BestFit ? FitLayout(fonts, settings) : TextLayout.Layout(Runs(FontSize), fonts, settings, FontSize);
        return _layout;
    }

    private TextLayoutResult FitLayout(IFontMetrics fonts, TextLayout.Settings settings)
    {
        var best = LargestFit(fonts, settings, MaxSize);
        return TextLayout.Layout(Runs(best), fonts, settings, best);
    }

    /// <summary>The largest whole size from <see cref="MinSize"/> up to <paramref name="max"/> at which the text fits
    /// its rectangle as it is laid out now (texts that must share one size ask each of theirs).</summary>
    public int FitSize(float max)
    {
        var fonts = UiSystem.For(World).Fonts;
        return LargestFit(fonts, new TextLayout.Settings(Rect.Size, Wrap, VerticalOverflow, Alignment, LineSpacing, TabularFigures), max);
    }

    private int LargestFit(IFontMetrics fonts, TextLayout.Settings settings, float max)
    {
        var open = settings with { Overflow = VerticalOverflow.Overflow };
        var low = (int)MathF.Ceiling(MathF.Min(MinSize, max));
        var high = (int)MathF.Floor(MathF.Max(MinSize, max));
        var best = low;
        // The largest whole size whose text fits the box.
        while (low <= high)
        {
            var mid = (low + high) / 2;
            var trial = TextLayout.Layout(Runs(mid), fonts, open, mid);
            if (trial.Size.Y <= settings.Box.Y + 0.5f && trial.Size.X <= settings.Box.X + 0.5f)
            {
                best = mid;
                low = mid + 1;
            }
            else
            {
                high = mid - 1;
            }
        }

        return best;
    }

    internal override void Draw(UiDrawContext context, in DrawItem item)
    {
        var layout = GetLayout(item.Rect.Size);
        var count = layout.Glyphs.Count;
        if (count == 0)
        {
            return;
        }

        var color = Effective(Color, Tint, item.Alpha);
        var glyphs = CollectionsMarshal.AsSpan(layout.GlyphList);
        if (!ReferenceEquals(layout, _drawnLayout) || color != _drawnColor)
        {
            // The tinted glyphs are made again only when the layout or the colour changed.
            if (_drawBuffer.Length < count)
            {
                _drawBuffer = new GlyphPlacement[Math.Max(count, _drawBuffer.Length * 2)];
            }

            for (var i = 0; i < count; i++)
            {
                var g = glyphs[i];
                var c = g.Color;
                _drawBuffer[i] = g with { Color = new Color(c.R * color.R, c.G * color.G, c.B * color.B, c.A * color.A) };
            }

            (_drawnLayout, _drawnColor) = (layout, color);
        }

        // Text space runs down from the box's top left; UI space runs up.
        var textToLocal = new Matrix3x2(1, 0, 0, -1, item.Rect.XMin, item.Rect.YMax);
        var toWindow = textToLocal * item.ToWorld * context.WorldToWindow;
        var pixelsPerUnit = new Vector2(toWindow.M11, toWindow.M12).Length();
        if (Object.GetComponent<Outline>() is { IsActiveAndEnabled: true } outline)
        {
            DrawOutline(context, outline, glyphs, count, color.A, toWindow, pixelsPerUnit);
        }

        context.Renderer.DrawGlyphs(_drawBuffer.AsSpan(0, count), toWindow, pixelsPerUnit);
    }

    private void DrawOutline(UiDrawContext context, Outline outline, ReadOnlySpan<GlyphPlacement> glyphs, int count, float alpha, Matrix3x2 toWindow, float pixelsPerUnit)
    {
        var shadow = outline.EffectColor;
        var tinted = shadow.WithAlpha(shadow.A * alpha);
        if (_outlineBuffer.Length < count)
        {
            _outlineBuffer = new GlyphPlacement[Math.Max(count, _outlineBuffer.Length * 2)];
        }

        var outlineGlyphs = _outlineBuffer.AsSpan(0, count);
        for (var i = 0; i < count; i++)
        {
            outlineGlyphs[i] = glyphs[i] with { Color = tinted.WithAlpha(tinted.A * glyphs[i].Color.A) };
        }

        var d = outline.Distance;
        // Text space has y downwards, so (x, y) shifts read as right and down.
        Span<Vector2> shifts = [new(d.X, d.Y), new(-d.X, d.Y), new(d.X, -d.Y), new(-d.X, -d.Y)];
        foreach (var shift in shifts)
        {
            var shifted = Matrix3x2.CreateTranslation(shift) * toWindow;
            context.Renderer.DrawGlyphs(outlineGlyphs, shifted, pixelsPerUnit);
        }
    }

    public override string ToString() => _text;

    private readonly record struct LayoutKey(string Text, float Size, Alignment Alignment, TextWrap Wrap, VerticalOverflow Overflow,
        float LineSpacing, bool BestFit, float Min, float Max, bool Rich, bool Bold, bool Tabular, Vector2 Box, IFontMetrics Fonts);
}
