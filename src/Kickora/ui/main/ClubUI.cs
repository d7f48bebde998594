/*
 * Lays out the team tab once in Build and fills it from the driver's current club whenever
 * properties are set. OnPropertiesSet stores the club in Club, then ShowTeam writes the texts and
 * pictures while ShowDrivers and ShowRounds append rows to their two containers. WhileHiding
 * destroys those rows, so a hide has to come between two fills or the rows would appear twice. The
 * standings buttons also work from Club and do nothing without one, while the calendar and roster
 * buttons open their screens regardless.
 */
using System.Globalization;
using Engine.Runtime;
using Engine.Ui;
using Kelmo;

namespace Kickora;

/// <summary>
/// The team tab: the driver's racing team with its badge, flag, league and standing, its season figures and
/// target, the team-mates the driver knows with their rank and points this season, and the league's rounds.
/// Every show builds the rows afresh from the career; it does not follow changes while open.
/// </summary>
public sealed class ClubUI : APanelController
{
    /// <summary>
    /// Holds the rows for WhileHiding to destroy; its count also gives the next row its position in
    /// the list.
    /// </summary>
    private readonly List<SceneObject> _playerRows = [];

    public Text nameText { get; private set; } = null!;

    public Text leagueText { get; private set; } = null!;

    public Text rankText { get; private set; } = null!;

    public Text winText { get; private set; } = null!;

    public Text podiumText { get; private set; } = null!;

    public Text topEightText { get; private set; } = null!;

    public Text pointText { get; private set; } = null!;

    public Text targetText { get; private set; } = null!;

    public Image icon { get; private set; } = null!;

    public Image flag { get; private set; } = null!;

    public ButtonView rankBtn { get; private set; } = null!;

    public ButtonView clRankBtn { get; private set; } = null!;

    public ButtonView wclRankBtn { get; private set; } = null!;

    /// <summary>Opens the league calendar.</summary>
    public ButtonView matchBtn { get; private set; } = null!;

    /// <summary>Opens the team's roster.</summary>
    public ButtonView playerBtn { get; private set; } = null!;

    /// <summary>Opens the standings browser on the team's league.</summary>
    public ButtonView leagueRankBtn { get; private set; } = null!;

    public SceneObject playersContent { get; private set; } = null!;

    public SceneObject roundsContent { get; private set; } = null!;

    /// <summary>The team shown.</summary>
    public Club? Club { get; private set; }

    /// <summary>The driver rows made on the last show, in list order.</summary>
    public IReadOnlyList<SceneObject> PlayerRows => _playerRows;

    protected override void Build()
    {
        var (header, column) = Design.Page(Object, Lang.Get(LangID.Achievement_Player_Team), withFoot: false);
        // The navigation bar lies along the foot of the screen, under the page.
        Object.Fill(new Padding(0, 0, 0, ComponentSize.TabBarHeight));

        var card = Design.Card(column, "Team").Object;
        card.AsColumn(Spacing.XS, padding: new Padding(Spacing.M)).FitHeight();
        var title = Design.Row(card, ComponentSize.RowIcon, Spacing.S, "Title", fillHeight: true);
        icon = Design.Icon(title, "", "Icon");
        icon.Object.Square(ComponentSize.RowIcon);
        var names = new SceneObject("Names", title).AsColumn(0, alignment: Alignment.MiddleLeft).Flexible();
        nameText = Design.Label(names, "", TextStyle.Heading, TextTone.Primary, Alignment.MiddleLeft, "Name");
        var league = Design.Row(names, Design.LineHeight(TextStyle.Body), Spacing.S, "League", fillHeight: true);
        flag = Design.Icon(league, "", "Flag");
        leagueText = Design.Label(league, "", TextStyle.Body, TextTone.Secondary, Alignment.MiddleLeft, "LeagueText");
        leagueText.Object.Fit();
        rankText = Design.Label(league, "", TextStyle.BodyStrong, TextTone.Accent, Alignment.MiddleLeft, "RankText");
        rankText.Object.Fit();

        // The row is as tall as one number line plus one caption line, the two labels that Figure
        // stacks in each cell.
        var figures = Design.Row(card, Design.LineHeight(TextStyle.Number) + Design.LineHeight(TextStyle.Caption), Spacing.S, "Figures", fillHeight: true);
        winText = Figure(figures, Lang.Get(LangID.GoalText));
        podiumText = Figure(figures, Lang.Get(LangID.GoalCount));
        topEightText = Figure(figures, Lang.Get(LangID.TopEightFinishes));
        pointText = Figure(figures, Lang.Get(LangID.Points));
        targetText = Design.Paragraph(card, "", TextStyle.Body, TextTone.Primary, Alignment.MiddleLeft, "TargetText");
        targetText.Object.AddComponent(new LayoutElement { PreferredHeight = Design.LineHeight(TextStyle.Body) * 2 });

        var buttons = Design.ButtonRow(column);
        rankBtn = Design.SecondaryButton(buttons, Lang.Get(LangID.Drivers), "RankBtn");
        clRankBtn = Design.SecondaryButton(buttons, Lang.Get(LangID.Teams), "ClRankBtn");
        wclRankBtn = Design.SecondaryButton(buttons, Lang.Get(LangID.WorldCup), "WclRankBtn");
        var more = Design.ButtonRow(column, "MoreButtons");
        matchBtn = Design.SecondaryButton(more, Lang.Get(LangID.Calendar), "MatchBtn");
        playerBtn = Design.SecondaryButton(more, Lang.Get(LangID.Roster), "PlayerBtn");
        leagueRankBtn = Design.SecondaryButton(more, Lang.Get(LangID.Standings), "LeagueRankBtn");

        // The team-mates the driver knows: those who took to him when he joined, not every driver of the team.
        Design.SectionHeading(column, Lang.Get(LangID.DriversYouKnow));
        playersContent = Group(column, "Players");
        Design.SectionHeading(column, Lang.Get(LangID.Rounds));
        roundsContent = Group(column, "Rounds");
        _ = header;
    }

    /// <summary>
    /// Adds one cell with a value above its caption and returns the value label, which ShowTeam
    /// fills later. The cell's name is the translated caption without spaces ("Top Eight" gives
    /// "TopEight"), so it changes with the language; reach the value through the returned label,
    /// not by name.
    /// </summary>
    private static Text Figure(SceneObject parent, string caption)
    {
        var cell = new SceneObject(caption.Replace(" ", "", StringComparison.Ordinal), parent).AsColumn(0).Flexible();
        var value = Design.Label(cell, "0", TextStyle.Number, TextTone.Primary, Alignment.MiddleCenter, "Value");
        Design.Label(cell, caption, TextStyle.Caption, TextTone.Secondary, Alignment.MiddleCenter, "Caption");
        return value;
    }

    private static SceneObject Group(SceneObject parent, string name)
    {
        var group = Design.Column(parent, Spacing.XS, name);
        return group;
    }

    protected override void OnPropertiesSet()
    {
        // A driver without a club manager is treated like one without a team.
        Club = User.Instance.ClubManager?.Club;
        if (Club is null)
        {
            // The navigation bar refuses the tab without a team; shown anyway, it says so.
            nameText.Value = Lang.Get(LangID.UIFreeClubPlayer);
            return;
        }

        ShowTeam(Club);
        ShowDrivers(Club);
        ShowRounds(Club);
    }

    private void ShowTeam(Club club)
    {
        // Invariant upper case keeps the result the same under every system culture; Turkish
        // rules, for one, would turn "i" into a dotted capital.
        nameText.Value = club.Name.ToUpperInvariant();
        winText.Value = DisplayText.Count(club.GetChampionNum());
        podiumText.Value = DisplayText.Count(club.GetPodNum());
        topEightText.Value = DisplayText.Count(club.GetScoreNum());
        pointText.Value = DisplayText.Count(club.GetScore());
        var row = club.GetConfig();
        // Without a config row both pictures are set to null, so those of a team shown before do
        // not linger.
        icon.SpritePath = row is null ? null : "Sprites/ClubIcon2/" + row.icon;
        // The sprite lookup takes the country as at least three digits, so 7 becomes "007" and 42
        // becomes "042".
        flag.Sprite = row is null ? null : CalculateUtils.GetCountrySpriteByCode(row.country.ToString("000", CultureInfo.InvariantCulture));
        leagueText.Value = MessageText.LeagueRow(club.LeagueId)?.Name ?? "";
        // One test decides both the words and their colour, so a team without a standing never
        // shows a rank number.
        var ranked = CareerLook.HasStanding(club);
        rankText.Value = ranked ? DisplayText.Position(club.Rank) : Lang.Get(LangID.NoRacesYet);
        // A team not ranked yet is no highlight: the words stay quiet, a standing takes the accent.
        rankText.Color = TypeScale.Color(ranked ? TextTone.Accent : TextTone.Muted);
        // The target's text is worded with last season's rank; a team without a target shows the
        // word for none.
        targetText.Value = club.GetSeasonTarget() is { } target ? target.GetTargetContent(club.LastSeasonRank) : Lang.Get(LangID.None);
    }

    /// <summary>
    /// Adds a row for the driver himself and for each team-mate found in OtherPlayersGoodFeelings,
    /// in the order of the club's player list, with rank and points looked up in the league's
    /// match-point ranking.
    /// </summary>
    private void ShowDrivers(Club club)
    {
        // Without a league of type League, or without a current season, the ranking is empty and
        // every driver shown counts as unranked.
        var ranking = (club.GetBelongLeague() as League)?.NowSeason?.StatisticsHelper.GetRank(StatisticsType.MatchPoint, 100) ?? [];
        var user = User.Instance;
        // The manager cannot be null here, because the club being shown was read through it.
        var known = user.ClubManager!.OtherPlayersGoodFeelings;
        for (var i = 0; i < club.Players.Count; i++)
        {
            var driver = club.Players[i];
            var id = driver.GetID();
            // The driver's own id is let through first, as he need not be among those who know
            // him.
            if (id != user.Model?.Id && !known.ContainsKey(id))
            {
                continue;
            }

            // FindIndex counts from 0 and gives -1 when the driver is absent. Index 0 is therefore
            // passed on as rank 1 with that entry's count, and an absent driver as rank -1 with 0
            // points.
            var place = ranking.FindIndex(e => e.Id == id);
            var row = new TeamPlayerItem(playersContent, "Driver" + DisplayText.Count(i));
            // The last argument is the position among the rows shown, whereas the object's name
            // uses the index in the club's list. If only players 0 and 3 are shown, the rows are
            // Driver0 and Driver3 at positions 0 and 1.
            row.SetPlayerInfo(driver, place < 0 ? -1 : place + 1, place < 0 ? 0 : ranking[place].Count, _playerRows.Count);
            _playerRows.Add(row.Object);
        }
    }

    private void ShowRounds(Club club)
    {
        // A club without a season course gets no round rows.
        foreach (var round in club.GetSeasonCourse() ?? [])
        {
            new ClubRoundItem(roundsContent, "Round" + DisplayText.Count(round.RoundName)).SetRoundInfo(round);
        }
    }

    protected override void AddListeners()
    {
        // The factory receives the club's league id at the moment of the tap, so the listeners
        // need not be renewed when the team or league changes.
        Listen(rankBtn.OnClick, () => OpenStandings(ScreenIds.RacerRankUI, id => new RacerRankProperties(id)));
        Listen(clRankBtn.OnClick, () => OpenStandings(ScreenIds.SeasonEndLeagueRankUI, id => new SeasonEndLeagueRankProperties(id)));
        // The world cup's standings, whatever the team's league; the browser says when no edition runs.
        Listen(wclRankBtn.OnClick, () => OpenStandings(ScreenIds.LeagueRankUI, _ => new ClubLeagueRankProperties(LeagueType.WORLD_CUP)));
        Listen(matchBtn.OnClick, () => Open(ScreenIds.DetailMatchUI));
        Listen(playerBtn.OnClick, () => Open(ScreenIds.ClubPlayerUI));
        Listen(leagueRankBtn.OnClick, () => OpenStandings(ScreenIds.LeagueRankUI, id => new ClubLeagueRankProperties(id)));
    }

    private static void Open(string screenId)
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        Screens.Open(screenId);
    }

    /// <summary>
    /// Opens a standings screen with properties made for the team's league. Without a team it
    /// returns before the sound, so the tap has no effect at all.
    /// </summary>
    private void OpenStandings<TProps>(string screenId, Func<int, TProps> properties) where TProps : class, IScreenProperties
    {
        if (Club is null)
        {
            return;
        }

        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        Screens.Open(screenId, properties(Club.LeagueId));
    }

    /// <summary>
    /// Empties both containers for the next fill: driver rows through the list that recorded them,
    /// round rows as the children of their container.
    /// </summary>
    protected override void WhileHiding()
    {
        foreach (var row in _playerRows)
        {
            row.Destroy();
        }

        // The destroyed rows must leave the list too, or the next show would number its rows from
        // the old count and this method would destroy them again.
        _playerRows.Clear();
        // ToList takes a copy first, so destroying a child cannot disturb the enumeration of the
        // live children.
        foreach (var child in roundsContent.Children.ToList())
        {
            child.Destroy();
        }
    }
}
