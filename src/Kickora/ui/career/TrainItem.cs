using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>
/// One routine training on the training tab: its name, its level as segments (the team's part first, then the
/// driver's), and buttons that place or take back one of the driver's routine points.
/// </summary>
public sealed class TrainItem
{
    /// <summary>Segments per row: the highest routine level.</summary>
    public const int Segments = 8;

    private readonly ListRowView _row;
    private readonly List<Image> _progress = [];

    public TrainItem(SceneObject parent, int id, Action<string> showTip)
    {
        this.id = id;
        ShowTip = showTip;
        _row = Design.ListRow(parent, "", " ", null, ObjectNames.Numbered("Train", id));
        _row.Button.Interactable = false;
        _row.Button.DisabledTint = Engine.Rendering.Color.White;
        nameText = _row.Title;
        var segments = new SceneObject("Progress", _row.Object).PlaceOver(_row.Subtitle.Rect, new Padding(0, 0, Spacing.XS, 0));
        segments.AsRow(Spacing.XXS, shareAll: true, fillHeight: true);
        _row.Subtitle.Object.SetActive(false);
        for (var i = 0; i < Segments; i++)
        {
            var segment = Design.Icon(segments, "", ObjectNames.Numbered("Segment", i + 1));
            segment.PreserveAspect = false;
            _progress.Add(segment);
        }

        // The slot lays out right to left: "+" on the right, "-" beside it.
        addBtn = Design.RowButton(_row, "+", "Add", ButtonKind.Primary, 2);
        delBtn = Design.RowButton(_row, "-", "Del", ButtonKind.Secondary, 2);
        nameText.Value = ConfigManger.Instance.GetTable<RoutineTrainConfigTable>()?.GetConfigByID(id)?.name ?? "";
        addBtn.OnClick.AddListener(OnAdd);
        delBtn.OnClick.AddListener(OnDel);
    }

    public SceneObject Object => _row.Object;

    public Text nameText { get; }

    public ButtonView addBtn { get; }

    public ButtonView delBtn { get; }

    public IReadOnlyList<Image> progressList => _progress;

    /// <summary>The routine training's id.</summary>
    public int id { get; }

    /// <summary>Level - 1 at the last add or remove.</summary>
    public int lastIndex { get; private set; } = -1;

    private Action<string> ShowTip { get; }

    public int GetId() => id;

    private static RoutineTrain? Train(int id) => User.Instance.TrainManager?.GetRoutineTrain(id);

    /// <summary>Draws the level: shown segments up to it, the team's part in its own art.</summary>
    public void Refresh()
    {
        var train = Train(id);
        var level = train?.GetLevel() ?? 0;
        var club = train?.GetClubAddLeve() ?? 0;
        for (var i = 0; i < _progress.Count; i++)
        {
            var segment = _progress[i];
            var shown = i < level;
            // An empty segment keeps its place as a faint slot, so the row reads as "n of 8".
            segment.Color = segment.Color.WithAlpha(shown ? 1f : 0.15f);
            var ofClub = i < club;
            segment.SpritePath = CareerLook.RaceSprites + (i == 0 ? ofClub ? "img_109" : "img_106"
                : i == _progress.Count - 1 ? ofClub ? "img_111" : "img_108"
                : ofClub ? "img_110" : "img_107");
        }

        if (level == 0)
        {
            delBtn.Interactable = false;
        }
    }

    /// <summary>Flashes the segment last changed.</summary>
    public void Show()
    {
        if (lastIndex >= 0 && lastIndex < _progress.Count)
        {
            Engine.Tween.ChainTweens.FadeIn(_progress[lastIndex].Object, 0.3f);
        }
    }

    private void OnAdd()
    {
        lastIndex = (Train(id)?.GetLevel() ?? 0) - 1;
        User.Instance.TrainManager?.AddRoutineTrainLevel(id);
        if ((Train(id)?.GetLevel() ?? 0) > 0)
        {
            delBtn.Interactable = true;
        }
    }

    private void OnDel()
    {
        lastIndex = (Train(id)?.GetLevel() ?? 0) - 1;
        if (User.Instance.TrainManager?.DelRoutineTrainLevel(id) != true)
        {
            UISound.Play(SoundId.INVALID_CLICK);
            if ((Train(id)?.GetLevel() ?? 0) > 0)
            {
                ShowTip(Lang.Get(LangID.ClubAnPaiCanNotChange));
            }
        }

        if ((Train(id)?.GetLevel() ?? 0) == 0)
        {
            delBtn.Interactable = false;
        }
    }
}
