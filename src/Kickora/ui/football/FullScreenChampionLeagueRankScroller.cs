using System.Numerics;
using Engine.Lists;
using Engine.Rendering;
using Engine.Runtime;
using Engine.Ui;
using Kelmo;

namespace Kickora;

/// <summary>
/// The eight group tables of a cup's group stage one below the other, a header row and four rows in
/// rank order per group (so the header of group g is row 5g − 5), on the recycling list.
/// </summary>
public sealed class FullScreenChampionLeagueRankScroller : RecyclingList<FullScreenChampionLeagueParams, BaseFullScreenChampionLeagueVH>
{
    public const int ROWS_PER_GROUP = 5;

    public const float RowHeight = ComponentSize.RowIcon + Spacing.M;

    public FullScreenChampionLeagueRankScroller() => Data = new ListData<BaseFullScreenChampionLeagueModel>(this);

    public ListData<BaseFullScreenChampionLeagueModel> Data { get; }

    public GroupStageBase? groupStageData { get; private set; }

    /// <summary>A list filling <paramref name="parent"/>, with its two row templates.</summary>
    public static FullScreenChampionLeagueRankScroller Create(SceneObject parent, bool isFullScreen, string name = "GroupTables")
    {
        var view = Design.ScrollerOf(Design.ScrollList(parent, name)).Object;
        var templates = new SceneObject("Templates", view).AlongTop(RowHeight);
        templates.SetActive(false);
        var list = view.AddComponent(new FullScreenChampionLeagueRankScroller());
        list.Parameters = new FullScreenChampionLeagueParams
        {
            DefaultItemSize = RowHeight,
            GroupTemplate = GroupRow(templates),
            ClubTemplate = ClubRow(templates),
            isFullScreen = isFullScreen,
        };
        return list;
    }

    /// <summary>The figure columns of a table row, left to right: their element, their heading and their width.</summary>
    public static IReadOnlyList<(string Name, string Heading, float Width)> FigureColumns =>
    [
        ("MatchText", Lang.Get(LangID.TablePlayed), 36), ("WinText", Lang.Get(LangID.TableWon), 36), ("DrawText", Lang.Get(LangID.TableDrawn), 36),
        ("LoseText", Lang.Get(LangID.TableLost), 36), ("GoalText", Lang.Get(LangID.TableGoals), 70), ("ScoreText", Lang.Get(LangID.PointsHeading), 44),
    ];

    // Where the figure columns start: after the rank, the badge and the name.
    private const float NameWidth = 220;

    private static float FiguresLeft => Spacing.ScreenEdge + ComponentSize.Icon + Spacing.XS + ComponentSize.Icon + Spacing.S + NameWidth + Spacing.XS;

    /// <summary>A group's heading row: its name, and over the figure columns their headings.</summary>
    private static SceneObject GroupRow(SceneObject templates)
    {
        var row = templates.FillChild("GroupRow");
        var text = Design.Label(row, string.Empty, TextStyle.Subheading, TextTone.Accent, Alignment.MiddleLeft, "GroupText");
        text.Rect.Fill(new Padding(Spacing.ScreenEdge, Spacing.ScreenEdge, 0, 0));
        var x = FiguresLeft;
        foreach (var (name, heading, width) in FigureColumns)
        {
            var caption = Column(row, name + "Heading", ref x, width, style: TextStyle.Caption, tone: TextTone.Secondary);
            caption.Value = heading;
        }

        return row;
    }

    /// <summary>A table row: rank, badge, name, then matches, wins, draws, losses, goals and points in columns.</summary>
    private static SceneObject ClubRow(SceneObject templates)
    {
        var row = templates.FillChild("ClubRow");
        row.AddComponent(new Image { Color = Palette.SurfaceRaised });
        var x = Spacing.ScreenEdge;
        Column(row, "RankText", ref x, ComponentSize.Icon);
        var icon = Design.Icon(row, string.Empty, "ClubIcon");
        icon.Object.AtLeft(new Vector2(ComponentSize.Icon, ComponentSize.Icon), x);
        x += ComponentSize.Icon + Spacing.S;
        // The name takes what the figures leave of a row inside a page's margins; a long one shrinks.
        var name = Column(row, "ClubName", ref x, NameWidth, Alignment.MiddleLeft);
        ShootoutPanel.ShrinkToFit(name);
        foreach (var (column, _, width) in FigureColumns)
        {
            Column(row, column, ref x, width);
        }

        return row;
    }

    private static Text Column(SceneObject row, string name, ref float x, float width, Alignment alignment = Alignment.MiddleCenter,
        TextStyle style = TextStyle.Body, TextTone tone = TextTone.Primary)
    {
        var text = Design.Label(row, string.Empty, style, tone, alignment, name);
        text.Object.AtLeft(new Vector2(width, Design.LineHeight(style)), x);
        x += width + Spacing.XS;
        return text;
    }

    /// <summary>Shows the group tables of a stage; before the list's first activation it only keeps the stage.</summary>
    public void SetData(GroupStageBase? groupStage)
    {
        groupStageData = groupStage;
        if (!IsInitialized || groupStage is null)
        {
            return;
        }

        var models = new List<BaseFullScreenChampionLeagueModel>();
        var target = 0;
        var userClub = User.Instance.GetClubId();
        var userNation = User.Instance.Model?.NationTeamId ?? 0;
        foreach (var (id, group) in groupStage.GroupEntries)
        {
            models.Add(new BaseFullScreenChampionLeagueGroupModel(id));
            var hasUser = false;
            if (groupStage.League == LeagueType.CHAMPIONS_LEAGUE && group is CLGroup clGroup)
            {
                models.AddRange(clGroup.ClubList.Select(static c => new BaseFullScreenChampionLeagueClubModel(c)));
                hasUser = clGroup.ClubList.Exists(c => c.ClubId == userClub);
            }
            else if (groupStage.League == LeagueType.WORLD_CUP && group is WCLGroup wclGroup)
            {
                models.AddRange(wclGroup.TeamList.Select(static (t, i) => new BaseFullScreenWCLTeamModel(t, i + 1)));
                hasUser = userNation != 0 && wclGroup.TeamList.Exists(t => t.Id == userNation);
            }

            if (hasUser)
            {
                target = ROWS_PER_GROUP * id - ROWS_PER_GROUP;
            }
        }

        Data.ResetItems(models);
        StopMovement();
        ScrollTo(Parameters.isFullScreen ? Math.Min(target, Math.Max(0, models.Count - 1)) : 0);
    }

    protected override void OnInitialized() => SetData(groupStageData);

    protected override BaseFullScreenChampionLeagueVH CreateViewsHolder(int itemIndex)
    {
        var model = Data[itemIndex];
        BaseFullScreenChampionLeagueVH holder = model switch
        {
            BaseFullScreenChampionLeagueGroupModel => new FullScreenChampionLeagueGroupVH(),
            BaseFullScreenChampionLeagueClubModel => new FullScreenChampionLeagueClubVH(),
            BaseFullScreenWCLTeamModel => new FullScreenWCLTeamVH(),
            _ => throw new InvalidOperationException("Unrecognized model type: " + model.CachedType.Name),
        };
        holder.Init(holder is FullScreenChampionLeagueGroupVH ? Parameters.GroupTemplate : Parameters.ClubTemplate, ScrollRect!.Content!.Object, itemIndex);
        return holder;
    }

    protected override void UpdateViewsHolder(BaseFullScreenChampionLeagueVH holder) => holder.UpdateViews(Data[holder.ItemIndex], Parameters.isFullScreen);

    protected override bool IsRecyclable(BaseFullScreenChampionLeagueVH holder, int itemIndex) => holder.CanPresentModelType(Data[itemIndex].CachedType);
}
