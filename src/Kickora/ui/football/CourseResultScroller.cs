using System.Numerics;
using Engine.Lists;
using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>The fixtures of one round with their scores on the recycling list, opened so that the user's own
/// fixture is in view.</summary>
public sealed class CourseResultScroller : RecyclingList<CourseResulParams, CourseResultItemViewHolder>
{
    public const float RowHeight = ComponentSize.RowIcon + Spacing.M;

    private readonly List<CourseResultItemModel?> _models = [];

    /// <summary>The round last given; shown when the list first becomes active if it was given before.</summary>
    public CourseBase? _round { get; private set; }

    /// <summary>A list filling <paramref name="parent"/>, with its row template.</summary>
    public static CourseResultScroller Create(SceneObject parent, string name = "scroller")
    {
        var content = Design.ScrollList(parent, name);
        var view = Design.ScrollerOf(content).Object;
        Design.RowSlideIn(content);
        var templates = new SceneObject("Templates", view).AlongTop(RowHeight);
        templates.SetActive(false);
        var list = view.AddComponent(new CourseResultScroller());
        list.Parameters = new CourseResulParams { DefaultItemSize = RowHeight, ItemTemplate = Row(templates) };
        return list;
    }

    // A fixture row: the home badge and name on the left, the score in the middle with the shoot-out
    // marker under it, the away name and badge on the right.
    private static SceneObject Row(SceneObject templates)
    {
        var row = templates.FillChild("Row");
        row.AddComponent(new Image { Color = Palette.SurfaceRaised });
        var sideWidth = 190f;
        var homeIcon = Design.Icon(row, string.Empty, "HomeClubIcon");
        homeIcon.Object.AtLeft(new Vector2(ComponentSize.Icon, ComponentSize.Icon), Spacing.ScreenEdge);
        var homeName = Design.Label(row, string.Empty, TextStyle.Body, TextTone.Primary, Alignment.MiddleLeft, "HomeClubName");
        homeName.Object.AtLeft(new Vector2(sideWidth, Design.LineHeight(TextStyle.Body)), Spacing.ScreenEdge + ComponentSize.Icon + Spacing.S);
        ShootoutPanel.ShrinkToFit(homeName);
        var awayIcon = Design.Icon(row, string.Empty, "AwayClubIcon");
        awayIcon.Object.AtRight(new Vector2(ComponentSize.Icon, ComponentSize.Icon), Spacing.ScreenEdge);
        var awayName = Design.Label(row, string.Empty, TextStyle.Body, TextTone.Primary, Alignment.MiddleRight, "AwayClubName");
        awayName.Object.AtRight(new Vector2(sideWidth, Design.LineHeight(TextStyle.Body)), Spacing.ScreenEdge + ComponentSize.Icon + Spacing.S);
        ShootoutPanel.ShrinkToFit(awayName);
        var score = Design.Label(row, "0:0", TextStyle.Number, TextTone.Primary, Alignment.MiddleCenter, "ReslutGoalText");
        score.Object.Centred(new Vector2(ComponentSize.RowIcon * 1.5f, Design.LineHeight(TextStyle.Number)), new Vector2(0, Spacing.XS));
        var penalty = Design.Label(row, Lang.Get(LangID.ShootOut), TextStyle.Caption, TextTone.Warning, Alignment.MiddleCenter, "Penalty");
        penalty.Object.Centred(new Vector2(ComponentSize.RowIcon * 2, Design.LineHeight(TextStyle.Caption)), new Vector2(0, -Design.LineHeight(TextStyle.Number) / 2 - Spacing.XXS));
        penalty.Object.SetActive(false);
        return row;
    }

    /// <summary>Whole rows the list shows at once.</summary>
    public int VisibleRows => Math.Max(1, (int)(ViewportSize / RowHeight));

    /// <summary>
    /// The first row to show so that the user's fixture at <paramref name="userIndex"/> stands second from the
    /// bottom of <paramref name="visibleRows"/> rows (at the top when it fits on the first page), never past
    /// the last page of <paramref name="count"/> rows, so the fixture is always in view.
    /// </summary>
    public static int ScrollTarget(int userIndex, int visibleRows, int count)
    {
        var target = userIndex + 1 < visibleRows ? 0 : userIndex + 2 - visibleRows;
        return Math.Clamp(target, 0, Math.Max(0, count - visibleRows));
    }

    /// <summary>Shows the fixtures of a round, its rows sliding in; before the list's first activation it only
    /// keeps the round.</summary>
    public void SetData(CourseBase? round)
    {
        if (round is null)
        {
            return;
        }

        _round = round;
        if (!IsInitialized)
        {
            return;
        }

        Parameters.Data.Clear();
        Parameters.Data.AddRange(round.BattleDic.Values);
        _models.Clear();
        _models.AddRange(Enumerable.Repeat<CourseResultItemModel?>(null, Parameters.Data.Count));
        ResetItems(Parameters.Data.Count);
        StopMovement();
        var mine = Parameters.Data.FindIndex(static m => m.CheckUserIn());
        if (mine >= 0)
        {
            ScrollTo(ScrollTarget(mine, VisibleRows, Parameters.Data.Count));
        }

        Object.GetComponentInChildren<ShiftFX>()?.Show();
    }

    public CourseResultItemModel Model(int index) => _models[index] ??= new CourseResultItemModel(Parameters.Data[index]);

    protected override void OnInitialized() => SetData(_round);

    protected override CourseResultItemViewHolder CreateViewsHolder(int itemIndex)
    {
        var holder = new CourseResultItemViewHolder();
        holder.Init(Parameters.ItemTemplate, ScrollRect!.Content!.Object, itemIndex);
        return holder;
    }

    protected override void UpdateViewsHolder(CourseResultItemViewHolder holder) => holder.UpdateViews(Model(holder.ItemIndex));
}
