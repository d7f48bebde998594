using System.Numerics;
using Engine.Lists;
using Engine.Runtime;
using Engine.Tween;
using Engine.Ui;
using Kelmo;

namespace Kickora;

/// <summary>
/// The driver's inbox on the hub, newest first, on the recycling list: plain messages are text rows, actionable
/// ones carry a button that opens the screen dealing with them, or a "done" marker once they are dealt with.
/// Messages the career has just added slide in one after another, with one news sound for the lot. The feed
/// keeps the caller's list and never changes it.
/// </summary>
public sealed class PersonalMessageScroller : RecyclingList<PersonMessageParams, PersonalMessageVH>
{
    /// <summary>The length of one row's entry; each row below starts 0.4 of it after the row above.</summary>
    public const float ShowSeconds = 0.5f;

    private IReadOnlyList<IMessage> _messages = [];

    /// <summary>The messages shown, in row order.</summary>
    public IReadOnlyList<IMessage> Messages => _messages;

    /// <summary>When each message's entry started after the last refill (seconds); messages shown at once have none.</summary>
    public Dictionary<IMessage, float> EntryStarts { get; } = new(ReferenceEqualityComparer.Instance);

    /// <summary>How many times the news sound played (once per refill that brought new rows).</summary>
    public int NewsSounds { get; private set; }

    /// <summary>Makes the feed, filling <paramref name="parent"/>.</summary>
    public static PersonalMessageScroller Create(SceneObject parent)
    {
        var content = Design.ScrollList(parent, "Scroll");
        var scroll = Design.ScrollerOf(content);
        var view = scroll.Object;
        var list = view.AddComponent(new PersonalMessageScroller { ScrollRect = scroll });
        var templates = new SceneObject("RowTemplates", view);
        templates.SetActive(false);
        list.Parameters.TextTemplate = MakeRow(templates, "TextRow", actionable: false);
        list.Parameters.FunctionTemplate = MakeRow(templates, "FunctionRow", actionable: true);
        list.Parameters.DefaultItemSize = ComponentSize.RowHeight;
        list.Parameters.Spacing = Spacing.XS;
        return list;
    }

    private static SceneObject MakeRow(SceneObject parent, string name, bool actionable)
    {
        var row = Design.ListRow(parent, "", "", "Sprites/MessageIcon/1", name);
        row.Button.Interactable = false;
        row.Title.Object.Name = "Text";
        row.Title.Wrap = TextWrap.Wrap;
        row.Title.BestFit = true;
        row.Title.MinSize = TypeScale.Smallest;
        row.Title.MaxSize = TypeScale.Size(TextStyle.Body);
        row.Title.Alignment = Alignment.MiddleLeft;
        if (!actionable)
        {
            // A text row uses the whole width.
            Design.NoTrailing(row);
            return row.Object;
        }

        // The row's own button, the width of the row's right-hand slot, so "Pending" never breaks over two lines.
        var button = Design.RowButton(row, "", "Button");
        button.Label!.Object.Name = "Text";
        var handled = Design.Badge(row.Trailing, "", BadgeTone.Success, "Handled");
        handled.Label.Object.Name = "Text";
        return row.Object;
    }

    /// <summary>Shows the messages, replacing every row, and plays the entry of the new ones.</summary>
    public void SetData(IReadOnlyList<IMessage> messages)
    {
        _messages = messages;
        if (!IsInitialized)
        {
            return;
        }

        ResetItems(_messages.Count);
        PlayAnimator();
    }

    /// <summary>Removes every row.</summary>
    public void ClearData()
    {
        _messages = [];
        if (IsInitialized)
        {
            ResetItems(0);
        }
    }

    protected override void OnInitialized()
    {
        InitSize();
        SetData(_messages);
    }

    // The feed follows its area's height as the screen is laid out or resized.
    protected override void LateUpdate()
    {
        if (IsInitialized)
        {
            InitSize();
        }

        base.LateUpdate();
    }

    /// <summary>Gives the feed the height of the most whole rows its area holds, from the area's top, so that
    /// the row at its foot is never cut by the edge above the buttons below.</summary>
    public void InitSize()
    {
        var view = Object.Rect;
        var area = Object.Parent?.Rect.Size.Y ?? 0f;
        var stride = Parameters.DefaultItemSize + Parameters.Spacing;
        var rows = stride > 0 ? MathF.Floor((area + Parameters.Spacing) / stride) : 0f;
        var height = MathF.Min(area, MathF.Max(1f, rows) * stride - Parameters.Spacing);
        if (view.AnchorMin == new Vector2(0, 1) && view.AnchorMax == Vector2.One && view.SizeDelta.Y == height)
        {
            return;
        }

        Object.AlongTop(height);
    }

    protected override PersonalMessageVH CreateViewsHolder(int itemIndex)
    {
        var message = _messages[itemIndex];
        var actionable = message.GetShowType() == MessageShowType.FUNCTION;
        if (actionable && !MessageRowKind.ByType.ContainsKey(message.GetMessageType()))
        {
            throw new InvalidOperationException("Unrecognized model type: " + message.GetMessageType());
        }

        var holder = new PersonalMessageVH(actionable);
        holder.Init(actionable ? Parameters.FunctionTemplate! : Parameters.TextTemplate!, ScrollRect!.Content!.Object, itemIndex);
        return holder;
    }

    protected override bool IsRecyclable(PersonalMessageVH holder, int itemIndex) =>
        holder.Actionable == (_messages[itemIndex].GetShowType() == MessageShowType.FUNCTION);

    protected override void UpdateViewsHolder(PersonalMessageVH holder) => holder.UpdateViews(_messages[holder.ItemIndex]);

    // Each visible row plays its own message's entry: the row's item index picks the message, so a scrolled
    // list never marks a message it did not animate.
    private void PlayAnimator()
    {
        var played = false;
        EntryStarts.Clear();
        foreach (var holder in VisibleItems)
        {
            var message = _messages[holder.ItemIndex];
            var group = holder.Group;
            group.KillTweens();
            if (message.GetAnimatorState() == MessageAnimatorState.Show)
            {
                var delay = 0.4f * ShowSeconds * holder.ItemIndex;
                group.Alpha = 0f;
                group.FadeTo(1f, ShowSeconds, Ease.OutQuad).SetDelay(delay).SetLink(holder.Root);
                EntryStarts[message] = delay;
                message.CompleteAnimator();
                played = true;
            }
            else
            {
                group.Alpha = 1f;
            }
        }

        if (played)
        {
            NewsSounds++;
            UISound.Play(SoundId.BIG_NEWS);
        }
    }

    internal static void OnRowPressed(FunctionMessage message)
    {
        if (!MessageRowKind.ByType.TryGetValue(message.GetMessageType(), out var kind))
        {
            return;
        }

        if (kind.MarksHandled)
        {
            message.Handle();
        }

        var bus = EventManager.Instance;
        var properties = kind.Properties?.Invoke(message);
        Screens.Open(kind.ScreenId, properties);
        if (kind.Refreshes)
        {
            bus?.Dispatch(EventNames.RefreshMessage);
        }
    }
}
