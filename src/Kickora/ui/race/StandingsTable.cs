using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>
/// The team standings of a league: one row per team with its rank, races, wins, podiums, poles and points, an
/// arrow when its place changed; a zone (title, promotion or relegation places) only where teams move at the
/// season's end, which in a racing career they never do.
/// </summary>
public sealed class StandingsTable
{
    public StandingsTable(SceneObject parent, string name = "normalScroller")
    {
        Object = Design.Column(parent, Spacing.XS, name);
        Design.RowFlipIn(Object);
    }

    public SceneObject Object { get; }

    /// <summary>Flips the rows on view open one after another, once per showing of the table.</summary>
    public void FlipIn() => Design.RowFlipIn(Object).ShowNew(Design.RowsOnView(Object));

    public List<StandingsRow> Rows { get; } = [];

    public int UpGradeCount { get; private set; }

    public int DownGradeCount { get; private set; }

    public int UpgradeType { get; private set; }

    /// <summary>
    /// The zone sizes and kind of a league: (promotion, relegation, level). No team changes series at a
    /// racing season's end and the continental cup never runs, so no place is marked: a promotion or title
    /// zone would promise a move that never comes.
    /// </summary>
    public static (int Up, int Down, int Type) Zones(int leagueId) =>
        (0, 0, ConfigManger.Instance.GetTable<LeagueConfigTable>()?.GetConfigByID(leagueId)?.Level ?? 2);

    /// <summary>The zone picture of row <paramref name="index"/> of <paramref name="count"/>; empty outside the zones.</summary>
    public static string ZoneSprite(int index, int count, int up, int down, int type)
    {
        if (index < up)
        {
            return SpritePaths.Numbered(type == 1 ? "champleague_" : "upgrade_", index);
        }

        return index >= count - down ? SpritePaths.Numbered("downgrade_", down + index - count) : "";
    }

    public void SetData(IReadOnlyList<LeagueRankClubData> rankList, int leagueId)
    {
        (UpGradeCount, DownGradeCount, UpgradeType) = Zones(leagueId);
        for (var i = Rows.Count - 1; i >= rankList.Count; i--)
        {
            Rows[i].Row.Object.Destroy();
            Rows.RemoveAt(i);
        }

        for (var i = 0; i < rankList.Count; i++)
        {
            if (i == Rows.Count)
            {
                Rows.Add(new StandingsRow(Object, i));
            }

            Rows[i].Fill(rankList[i], i, rankList.Count, UpGradeCount, DownGradeCount, UpgradeType);
        }
    }
}

/// <summary>One team's line of <see cref="StandingsTable"/>.</summary>
public sealed class StandingsRow
{
    public StandingsRow(SceneObject parent, int index)
    {
        Row = Design.ListRow(parent, "", "-", "Sprites/ClubIcon/0", ObjectNames.Numbered("Team", index));
        Row.Button.Interactable = false;
        Zone = Design.Badge(Row.Trailing, "", BadgeTone.Success, "Zone");
        ScoreText = Design.Label(Row.Trailing, "", TextStyle.NumberLarge, TextTone.Primary, Alignment.MiddleRight, "ScoreText");
        Up = Design.Badge(Row.Trailing, "▲", BadgeTone.Success, "Up");
        Drop = Design.Badge(Row.Trailing, "▼", BadgeTone.Danger, "Drop");
    }

    public ListRowView Row { get; }

    public Text ScoreText { get; }

    /// <summary>The zone marker of a row in the title, promotion or relegation places.</summary>
    public BadgeView Zone { get; }

    public BadgeView Up { get; }

    public BadgeView Drop { get; }

    /// <summary>What the zone of this row means ("Title zone", "Promotion", "Relegation"), empty outside the zones.</summary>
    public string ZoneText { get; private set; } = "";

    /// <summary>The zone picture name of this row ("upgrade_0", "downgrade_2"), empty outside the zones.</summary>
    public string ZoneSprite { get; private set; } = "";

    public LeagueRankClubData? Club { get; private set; }

    public void Fill(LeagueRankClubData club, int index, int count, int up, int down, int type)
    {
        Club = club;
        Row.Title.Value = DisplayText.Count(club.Rank) + "   " + club.Name;
        ScoreText.Value = DisplayText.Count(club.Score);
        RaceLook.SetSprite(Row.Icon, club.Icon.Length > 0 ? "Sprites/ClubIcon/" + club.Icon : "");
        ZoneSprite = StandingsTable.ZoneSprite(index, count, up, down, type);
        ZoneText = ZoneSprite.Length == 0 ? ""
            : ZoneSprite.StartsWith("champleague_", StringComparison.Ordinal) ? Lang.Get(LangID.TitleZone)
            : ZoneSprite.StartsWith("upgrade_", StringComparison.Ordinal) ? Lang.Get(LangID.Promotion) : Lang.Get(LangID.Relegation);
        var figures = RaceLook.WinsPodiumsPoles(club.GetChampionNum(), club.GetPodNum(), club.PoleCount);
        Row.Subtitle.Value = figures;
        Zone.Text = ZoneText;
        Zone.Background.Color = ZoneSprite.StartsWith("champleague_", StringComparison.Ordinal) ? Palette.Gold
            : ZoneSprite.StartsWith("upgrade_", StringComparison.Ordinal) ? Palette.Success : Palette.Danger;
        Zone.Object.SetActive(ZoneText.Length > 0);
        // A trend needs an earlier standing of the season: after the first round the order before it was only the
        // draw of the calendar.
        var trend = club.LastRank != -1 && club.ChampionshipRanks.Count > 1;
        Up.Object.SetActive(trend && club.Rank < club.LastRank);
        Drop.Object.SetActive(trend && club.LastRank < club.Rank);
        var mine = RaceLook.UserTeam?.Id == club.Id;
        Design.Style(Row.Title, TextStyle.Subheading, mine ? TextTone.Accent : TextTone.Primary);
    }
}
