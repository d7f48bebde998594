using Engine.Runtime;
using Engine.Tween;
using Engine.Ui;

namespace Kickora;

/// <summary>
/// A talk box that types a list of speeches one after another: each is typed into the emptied text at
/// <c>duration</c> seconds per ten characters with the talking sound, stays a second, and gives way to the
/// next; after the last the end handler runs once. <see cref="ShowText(List{string}, float, Action?)"/> works
/// on the caller's list itself and empties it as the speeches are shown.
/// </summary>
public sealed class TalkDialog : Component
{
    /// <summary>How long a typed speech stays before the next one starts.</summary>
    public const float Gap = 1f;

    private List<string> _contentList = [];

    public Text ContentText { get; set; } = null!;

    /// <summary>The speeches still to show, the one being typed first.</summary>
    public IReadOnlyList<string> ContentList => _contentList;

    /// <summary>Whether the last speech has been typed.</summary>
    public bool Ended { get; private set; }

    /// <summary>Makes a talk box (a card with its text) under <paramref name="parent"/>.</summary>
    public static TalkDialog Create(SceneObject parent, string name = "Talk")
    {
        var card = Design.StackCard(parent, name, Spacing.S).Object;
        var text = Design.Paragraph(card, "", TextStyle.Body, TextTone.Primary, Alignment.UpperLeft, "Text");
        return card.AddComponent(new TalkDialog { ContentText = text });
    }

    /// <summary>Types the speeches of <paramref name="list"/> (the caller's list, emptied as they are shown);
    /// returns the first typing, none when the list is empty (the end handler then runs at once).</summary>
    public TypingTween? ShowText(List<string> list, float duration, Action? completeCb)
    {
        ContentText.Object.SetActive(true);
        Tweens.Kill(ContentText);
        ContentText.Value = string.Empty;
        _contentList = list;
        Ended = false;
        if (_contentList.Count == 0)
        {
            End(completeCb);
            return null;
        }

        return DoText(_contentList[0], duration, completeCb);
    }

    /// <summary>The same for an array: the box's own list is filled with its entries in order.</summary>
    public TypingTween? ShowText(string[] texts, float duration, Action? completeCb)
    {
        SetContentList(texts);
        return ShowText(_contentList, duration, completeCb);
    }

    public void SetContentList(string[] texts)
    {
        _contentList = [];
        _contentList.AddRange(texts);
    }

    /// <summary>Types one speech after the text shown, then moves on to the next or ends.</summary>
    public TypingTween DoText(string text, float duration, Action? completeCb)
    {
        var typing = ContentText.TypeText(text, duration * text.Length / 10f, append: true, Ease.Linear);
        typing.SetLink(Object).OnStart(OnTextStart).OnComplete(() =>
        {
            UISound.Stop(SoundId.TUTORIAL_TEXT);
            if (_contentList.Count > 0)
            {
                _contentList.RemoveAt(0);
            }

            if (_contentList.Count > 0)
            {
                ShowNext(_contentList[0], duration, completeCb);
            }
            else
            {
                End(completeCb);
            }
        });
        return typing;
    }

    public void OnTextStart() => UISound.PlayLoop(SoundId.TUTORIAL_TEXT);

    /// <summary>After the gap, empties the text and types <paramref name="text"/>.</summary>
    public void ShowNext(string text, float duration, Action? completeCb) =>
        Tweens.DelayedCall(Gap, () =>
        {
            ContentText.Value = string.Empty;
            DoText(text, duration, completeCb);
        }).SetTarget(ContentText).SetLink(Object);

    private void End(Action? completeCb)
    {
        Ended = true;
        completeCb?.Invoke();
    }
}
