/*
 * Builds and fills the two kinds of row in the achievements list. MakeHeader and MakeRow create
 * the scene objects, CollectViews finds their parts again by name or path, and UpdateViews writes
 * a model into them, so the names given while building must match the paths looked up. The
 * constructor flag decides which set of parts is collected; a header row must then be given an
 * AchievementTypeItemModel and an achievement row an AchievementItemModel. A tap on a header flips
 * the flag on its model and sends an event.
 */
using Engine.Lists;
using Engine.Runtime;
using Engine.Ui;
using Kelmo;

namespace Kickora;

/// <summary>A row of the achievements list: a type header (name and completed count, an arrow that says whether
/// it is open) or an achievement (name, description with progress, points or a done mark, a "new" badge).</summary>
public sealed class AchievementVH(bool header) : ViewsHolder
{
    /// <summary>
    /// The type model written last by UpdateViews; null until then, and a tap is ignored while it
    /// is null.
    /// </summary>
    private AchievementTypeItemModel? _data;

    public bool IsHeader { get; } = header;

    /// <summary>
    /// Set only on a header row, like Up and Down; on an achievement row these three stay null.
    /// </summary>
    public Text TypeText { get; private set; } = null!;

    internal SceneObject Up { get; private set; } = null!;

    internal SceneObject Down { get; private set; } = null!;

    internal Text NameText { get; private set; } = null!;

    internal Text DesText { get; private set; } = null!;

    internal Text PointText { get; private set; } = null!;

    public SceneObject Complete { get; private set; } = null!;

    public SceneObject Point { get; private set; } = null!;

    public Image Icon { get; private set; } = null!;

    internal SceneObject New { get; private set; } = null!;

    public static SceneObject MakeHeader(SceneObject parent)
    {
        var row = Design.ListRow(parent, "", "", null, "Header");
        row.Title.Object.Name = "TypeText";
        // Both arrows are the same chevron turned a quarter either way, and UpdateViews shows one
        // of them at a time.
        var up = Design.Icon(row.Trailing, DesignIcons.Chevron, "Up");
        up.Rect.Rotation = 90;
        var down = Design.Icon(row.Trailing, DesignIcons.Chevron, "Down");
        down.Rect.Rotation = -90;
        return row.Object;
    }

    public static SceneObject MakeRow(SceneObject parent)
    {
        var row = Design.ListRow(parent, "", " ", "Sprites/AchievementIcon/ach_101000", "Achievement");
        row.Button.Interactable = false;
        row.Background.Color = Palette.SurfaceSunken;
        row.Title.Object.Name = "NameText";
        row.Subtitle.Object.Name = "DesText";
        // The description shrinks from caption size towards the smallest size when it is too long
        // for its space.
        row.Subtitle.BestFit = true;
        row.Subtitle.MinSize = TypeScale.Smallest;
        row.Subtitle.MaxSize = TypeScale.Size(TextStyle.Caption);
        var point = Design.Badge(row.Trailing, "", BadgeTone.Accent, "Point");
        // CollectViews looks this label up as "Trailing/Point/PointText", so the name here and the
        // path there change together.
        point.Label.Object.Name = "PointText";
        Design.Badge(row.Trailing, Lang.Get(LangID.Processed), BadgeTone.Success, "Complete");
        Design.Badge(row.Trailing, Lang.Get(LangID.NEW), BadgeTone.Danger, "New");
        // Only small badges stand on the right: the description takes the rest of the row.
        Design.TrailingWidth(row, Design.RowMarkWidth);
        return row.Object;
    }

    public override void CollectViews()
    {
        if (IsHeader)
        {
            TypeText = Part<Text>("TypeText");
            Up = Part("Trailing/Up");
            Down = Part("Trailing/Down");
            // The listener is added on each call, so this must run once per header: with two
            // listeners, one tap would flip the state twice and seem to do nothing.
            Root.GetComponent<Button>()!.OnClick.AddListener(OnHeaderTap);
            return;
        }

        NameText = Part<Text>("NameText");
        DesText = Part<Text>("DesText");
        PointText = Part<Text>("Trailing/Point/PointText");
        Complete = Part("Trailing/Complete");
        Point = Part("Trailing/Point");
        Icon = Part<Image>("Icon");
        New = Part("Trailing/New");
    }

    public void UpdateViews(object model)
    {
        if (model is AchievementTypeItemModel header)
        {
            _data = header;
            var type = (AchievementConst.AchievementType)header.type;
            // A type without a name entry still shows its counts, behind an empty name.
            var name = AchievementConst.AchievementTypeName.TryGetValue(type, out var text) ? Lang.Get(text) : "";
            var manager = AchievementManager.Instance;
            // A type with nothing completed may have no entry in the dictionary and then counts as
            // 0.
            TypeText.Value = Progress(name, manager.AchieveCountDicByType.GetValueOrDefault(header.type), manager.GetCountByType(header.model, header.type));
            Up.SetActive(header.expanded);
            Down.SetActive(!header.expanded);
            return;
        }

        // Any model other than the two item models fails on this cast.
        var data = ((AchievementItemModel)model).data;
        var cfg = data.Cfg;
        NameText.Value = cfg.Name ?? "";
        // Progress is capped at the target: 13 done of 10 reads 10/10.
        var progress = Math.Min(data.GetProgress(), cfg.target);
        DesText.Value = Progress(cfg.Des, progress, cfg.target);
        PointText.Value = DisplayText.Count(cfg.point);
        Complete.SetActive(data.IsComplete());
        // The points give way to the done mark, so exactly one of the two badges is visible.
        Point.SetActive(!data.IsComplete());
        New.SetActive(data.IsNew());
        Icon.SpritePath = "Sprites/AchievementIcon/" + cfg.icon;
    }

    /// <summary>A text with its progress behind it, "Win a race.(0/1)", in the brackets the language writes.</summary>
    public static string Progress(string text, long done, long total) => DisplayText.Words(LangID.ProgressOf,
        ("Text", text), ("Done", DisplayText.Count(done)), ("Total", DisplayText.Count(total)));

    private void OnHeaderTap()
    {
        if (_data is null)
        {
            return;
        }

        UISound.Play(SoundId.TRAINNING_CLICK);
        // The open state is kept on the model, not on the row, so UpdateViews restores it when the
        // model is shown again.
        _data.expanded = !_data.expanded;
        Up.SetActive(_data.expanded);
        Down.SetActive(!_data.expanded);
        // Sent after the flip, so listeners receive the new state; without an EventManager the
        // arrows still change but nobody is told.
        EventManager.Instance?.Dispatch(EventNames.AchievementExpand, _data.type, _data.expanded);
    }
}
