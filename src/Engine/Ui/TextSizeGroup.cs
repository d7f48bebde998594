using Engine.Runtime;

namespace Engine.Ui;

/// <summary>
/// Texts that read as one set (the names on a row of equal buttons) take one size: the largest at which every
/// one of them fits its own rectangle, up to each text's own largest size. The size is found again when a text or
/// a rectangle changes, after the frame's updates.
/// </summary>
public sealed class TextSizeGroup : Component
{
    private readonly List<(Text Text, float Max)> _members = [];
    private int? _seen;

    /// <summary>Adds a text: it is set to fit (best fit on), its current largest size kept as its limit.</summary>
    public void Add(Text text)
    {
        text.BestFit = true;
        _members.Add((text, text.MaxSize));
        _seen = null;
    }

    /// <summary>The size the texts share now (0 before the first frame).</summary>
    public float SharedSize { get; private set; }

    protected override void LateUpdate()
    {
        var hash = new HashCode();
        foreach (var (text, _) in _members)
        {
            hash.Add(text.Value);
            hash.Add(text.Rect.Size);
            hash.Add(text.Object.ActiveInHierarchy);
        }

        var seen = hash.ToHashCode();
        if (seen == _seen)
        {
            return;
        }

        _seen = seen;
        var shown = _members.Where(static m => m.Text.Object.ActiveInHierarchy && m.Text.Rect.Size.X > 0).ToList();
        if (shown.Count == 0)
        {
            return;
        }

        SharedSize = shown.Min(static m => m.Text.FitSize(m.Max));
        foreach (var (text, _) in _members)
        {
            text.MaxSize = SharedSize;
        }
    }
}
