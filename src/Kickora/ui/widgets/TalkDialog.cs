using Engine.Tween;
using Engine.Ui;

namespace Kickora;

/// <summary>A talk box that types lines one after another, each staying a moment before the next; a tap on the box
/// finishes the line being typed.</summary>
public sealed class TalkDialog
{
    /// <summary>Seconds per character at speed factor 1.</summary>
    public const float SecondsPerChar = 0.04f;

    /// <summary>How long a typed line stays before the next.</summary>
    public const float Pause = 0.8f;

    private readonly Text _text;
    private TypingTween? _typing;

    public TalkDialog(Engine.Runtime.SceneObject parent, string name = "Talk")
    {
        var card = CareerLook.Section(parent, name);
        _text = Design.Paragraph(card, "", TextStyle.Body, TextTone.Primary, Alignment.UpperLeft, "Text");
        Object = card;
    }

    public Engine.Runtime.SceneObject Object { get; }

    public Text Text => _text;

    /// <summary>Whether all lines have been typed.</summary>
    public bool Ended { get; private set; }

    public void ShowText(IReadOnlyList<string> lines, float speed, Action? onEnd)
    {
        Ended = false;
        Tweens.Kill(_text);
        _text.Value = "";
        TypeLine(lines, 0, speed, onEnd);
    }

    private void TypeLine(IReadOnlyList<string> lines, int index, float speed, Action? onEnd)
    {
        if (index >= lines.Count)
        {
            Ended = true;
            onEnd?.Invoke();
            return;
        }

        var prefix = index == 0 ? "" : "\n";
        _typing = _text.TypeText(prefix + lines[index], Math.Max(0.1f, lines[index].Length * SecondsPerChar * speed), append: true);
        _typing.SetTarget(_text).OnComplete(() =>
            Tweens.Value(0f, 1f, Pause, _ => { }).SetTarget(_text).OnComplete(() => TypeLine(lines, index + 1, speed, onEnd)));
    }
}
