/*
 * Lays out a season summary with placeholder texts in Build and fills it in OnPropertiesSet. That
 * method finds the league, its current season and the club, then picks the title, placing and
 * match record for a world cup, a continental cup or an ordinary league. FillFigures turns the
 * player statistics into team totals and three lists, and FillRank has to follow it, because it
 * sorts those lists and writes their top entries into the rows. Both read the league that was
 * stored in _league.
 */
using Engine.Runtime;
using Engine.Ui;
using Kelmo;

namespace Kickora;

/// <summary>
/// A club's season in one competition (a league, the continental cup, or the user's nation in the world
/// cup): the final placing, wins, draws and losses with the win ratio, the team's figures and its three
/// best players in goals, steals and assists. Closing it hands on to the result queue.
/// </summary>
public sealed class ClubSeasonEndUI : APanelController<ClubSeasonEndProperties>
{
    /// <summary>
    /// The number of rows RankCard creates in each ranking; FillRank loops over the rows
    /// themselves, so changing this value is enough to lengthen or shorten all three.
    /// </summary>
    public const int RankCount = 3;

    /// <summary>The win ratio of a team that has played no match.</summary>
    public const string NoRatio = "-";

    /// <summary>The first line of a player ranking nobody is in.</summary>
    public static string NoneYet => Lang.Get(LangID.NoOneYet);

    public Text titleText { get; private set; } = null!;

    public Text rankName { get; private set; } = null!;

    public Text rankText { get; private set; } = null!;

    public Text winRatioText { get; private set; } = null!;

    public Text resultText { get; private set; } = null!;

    public ClubSeasonEndDataItem goal { get; private set; } = null!;

    public ClubSeasonEndDataItem assists { get; private set; } = null!;

    public ClubSeasonEndDataItem stealsStls { get; private set; } = null!;

    public ClubSeasonEndDataItem yellowCard { get; private set; } = null!;

    public ClubSeasonEndDataItem loseGoal { get; private set; } = null!;

    public Text championsLeagueRankName { get; private set; } = null!;

    // The continental cup's line, hidden in a season that had none.
    private SceneObject _cupRank = null!;

    public Text championsLeagueRankText { get; private set; } = null!;

    public List<SeasonEndRankItem> goalRankList { get; } = [];

    public List<SeasonEndRankItem> assistsRankList { get; } = [];

    public List<SeasonEndRankItem> stealsStlsRankList { get; } = [];

    public SceneObject bottom { get; private set; } = null!;

    public ButtonView closeBtn { get; private set; } = null!;

    /// <summary>
    /// This and the two lists below hold each player with a count above 0, not just the three on
    /// show. FillFigures empties and refills them, and FillRank sorts them in place.
    /// </summary>
    public List<PlayerStatisticsMin> _goalList { get; } = [];

    public List<PlayerStatisticsMin> _stealsStlsList { get; } = [];

    public List<PlayerStatisticsMin> _assistsList { get; } = [];

    /// <summary>
    /// The user's nation in a world cup, otherwise the club with the ClubId from the properties;
    /// null while no club has been found.
    /// </summary>
    public ClubBase? _club { get; private set; }

    /// <summary>
    /// Found by LeagueId; FillFigures needs it to be set, and FillRank passes it on when it looks
    /// up player names.
    /// </summary>
    public LeagueBase? _league { get; private set; }

    /// <summary>
    /// The league's current season at the moment of showing. Its begin and end times give the years
    /// in the title, and its State goes into the continental cup's placing.
    /// </summary>
    public SeasonBase? _season { get; private set; }

    protected override void Build()
    {
        var page = Design.Page(Object, Lang.Get(LangID.SeasonReview));
        titleText = page.Header.Title;

        var placing = Design.StackCard(page.Body, "Placing").Object;
        rankName = Design.Label(placing, Lang.Get(LangID.FinalPlacing), TextStyle.Caption, TextTone.Secondary, Alignment.MiddleCenter, "rankName");
        rankText = Design.Label(placing, "-", TextStyle.Display, TextTone.Accent, Alignment.MiddleCenter, "rankText");
        var cupRank = Design.Fact(placing, Lang.Get(LangID.ContinentalCup), "", "championsLeagueRank");
        (championsLeagueRankText, championsLeagueRankName, _cupRank) = (cupRank.Value, cupRank.Label, cupRank.Object);

        var results = Design.StackCard(page.Body, "Results").Object;
        winRatioText = Design.FactRow(results, Lang.Get(LangID.WinRatio), NoRatio, "winRatio");
        resultText = Design.Label(results, "", TextStyle.Body, TextTone.Secondary, Alignment.MiddleCenter, "resultText");

        Design.SectionHeading(page.Body, Lang.Get(LangID.TeamFigures));
        var figures = Design.StackCard(page.Body, "Figures").Object;
        goal = new ClubSeasonEndDataItem(figures, Lang.Get(LangID.Goals), "goal");
        loseGoal = new ClubSeasonEndDataItem(figures, Lang.Get(LangID.GoalsAgainst), "loseGoal");
        assists = new ClubSeasonEndDataItem(figures, Lang.Get(LangID.Assists), "assists");
        stealsStls = new ClubSeasonEndDataItem(figures, Lang.Get(LangID.Tackles), "stealsStls");
        yellowCard = new ClubSeasonEndDataItem(figures, Lang.Get(LangID.YellowCards), "yellowCard");

        RankCard(page.Body, Lang.Get(LangID.TopScorers), "goalRankList", goalRankList);
        RankCard(page.Body, Lang.Get(LangID.MostAssists), "assistsRankList", assistsRankList);
        RankCard(page.Body, Lang.Get(LangID.MostTackles), "stealsStlsRankList", stealsStlsRankList);

        bottom = page.Foot;
        closeBtn = Design.PrimaryButton(page.Foot, Lang.Get(LangID.UINextStep), "closeBtn");
    }

    /// <summary>
    /// Appends its rows to the list passed in, so each ranking list must be empty beforehand to end
    /// up with exactly RankCount rows.
    /// </summary>
    private static void RankCard(SceneObject body, string heading, string name, List<SeasonEndRankItem> items)
    {
        Design.SectionHeading(body, heading);
        var card = Design.StackCard(body, name).Object;
        for (var i = 0; i < RankCount; i++)
        {
            items.Add(new SeasonEndRankItem(card, ObjectNames.Numbered("Item", i)));
        }
    }

    protected override void OnPropertiesSet()
    {
        UISound.Play(SoundId.OTHER_BATTLE_RESULT_UI_2);
        // The lookups are made afresh on each showing, and _club is cleared before the checks so
        // that an early return cannot leave the club of an earlier showing behind.
        _league = LeagueManager.Instance.GetLeague(Properties?.LeagueId ?? 0);
        _season = _league?.GetNowSeason();
        _club = null;
        if (_league is null || _season is null || _league.GetConfig() is not { } config)
        {
            return;
        }

        var worldCup = config.Type == LeagueType.WORLD_CUP;
        var cup = config.Type == LeagueType.CHAMPIONS_LEAGUE;
        // A world cup ignores ClubId and takes the team from the league itself; if the league is
        // not a WorldCupLeague or has no user team, the result is null and the method stops at the
        // next check.
        _club = worldCup ? (_league as WorldCupLeague)?.GetUserTeam()?.Team : ClubManager.Instance.GetClub(Properties!.ClubId);
        if (_club is not { } club)
        {
            return;
        }

        // Begin and end year joined by a tilde, used by the cup and league titles; a season that
        // begins and ends in one year shows that year on both sides. The world cup title uses the
        // begin year alone.
        var years = Year(_season.BeginTime) + "~" + Year(_season.EndTime);
        // The same club object keeps separate counters for the world cup (WCL), the continental
        // cup (CL) and the league (no prefix). Each branch must assign them in this order: all
        // five are ints, so a swapped pair would compile and show wrong figures.
        int w, d, l, goalsFor, goalsAgainst;
        if (worldCup)
        {
            titleText.Value = FootballLook.Fill(LangID.WorldCupTitleWithYear, "{Year}", Year(_season.BeginTime));
            rankName.Value = Lang.Get(LangID.WorldCupRank);
            // The cast needs the world cup team to be a NationalTeam, since GetRankName is called
            // on that type; any other club type would throw here.
            rankText.Value = ((NationalTeam)club).GetRankName();
            (w, d, l, goalsFor, goalsAgainst) = (club.WCLWinCount, club.WCLDrawCount, club.WCLLoseCount, club.WCLTotalGetGoal, club.WCLTotalLoseGoal);
        }
        else if (cup)
        {
            titleText.Value = years + Lang.Get(LangID.CLSeasonTitle);
            rankName.Value = Lang.Get(LangID.CLLeagueRank);
            rankText.Value = club.MakeChampionsLeagueRankImpl(_season.State);
            (w, d, l, goalsFor, goalsAgainst) = (club.CLWinCount, club.CLDrawCount, club.CLLoseCount, club.CLTotalGetGoal, club.CLTotalLoseGoal);
        }
        else
        {
            titleText.Value = years + Lang.Get(LangID.SeasonTitle);
            rankName.Value = Lang.Get(LangID.LeagueRank);
            rankText.Value = FootballLook.Fill(LangID.RankText, "{Rank}", DisplayText.Count(club.Rank));
            // Only a league of level 1 gives continental cup places, and only to ranks below 5:
            // rank 4 shows the Get text, rank 5 the NoGet text, and rank 1 in a level 2 league
            // also NoGet.
            championsLeagueRankText.Value = config.Level == 1 && club.Rank < 5 ? Lang.Get(LangID.Get) : Lang.Get(LangID.NoGet);
            (w, d, l, goalsFor, goalsAgainst) = (club.WinCount, club.DrawCount, club.LoseCount, club.TotalGetGoal, club.TotalLoseGoal);
        }

        // Set in both directions on each showing, so the line comes back for a league after it was
        // hidden for a cup.
        _cupRank.SetActive(!worldCup && !cup);
        winRatioText.Value = WinRatio(w, d, l);
        resultText.Value = Results(w, d, l);
        FillFigures(club, goalsFor, goalsAgainst);
        FillRank(goalRankList, _goalList, worldCup);
        FillRank(stealsStlsRankList, _stealsStlsList, worldCup);
        FillRank(assistsRankList, _assistsList, worldCup);
    }

    /// <summary>Wins over matches played as a whole percentage; <see cref="NoRatio"/> before the first match.</summary>
    public static string WinRatio(int wins, int draws, int losses)
    {
        var played = wins + draws + losses;
        // Draws count as played: 3 wins, 1 draw and 1 loss give 3 / 5 = 0.6 to format. The cast to
        // double matters, as integer division would give 0 for any record that is not all wins.
        // The check on played also keeps out a division by zero.
        return played <= 0 ? NoRatio : DisplayText.Percent((double)wins / played);
    }

    /// <summary>A ranking's order: the higher count first, on a tie the lower player id.</summary>
    public static int Order(PlayerStatisticsMin a, PlayerStatisticsMin b) =>
        a.Count != b.Count ? b.Count.CompareTo(a.Count) : a.Id.CompareTo(b.Id);

    /// <summary>
    /// Assists, tackles and yellow cards are summed from the players, while goals for and against
    /// come from the club's own counters passed in. The goal figure therefore need not equal the
    /// sum of the scorers in _goalList.
    /// </summary>
    private void FillFigures(ClubBase club, int goalsFor, int goalsAgainst)
    {
        _goalList.Clear();
        _assistsList.Clear();
        _stealsStlsList.Clear();
        // The helper may be null; each count then falls back to 0, the three lists stay empty and
        // the rankings show NoneYet.
        var helper = _league!.GetStatisticsHelper();
        int assistTotal = 0, stealTotal = 0, yellowTotal = 0;
        var seen = new HashSet<int>();
        foreach (var player in club.Players)
        {
            // A player listed twice (the user's record and his match stand-in) counts once.
            var p = player.GetID();
            if (!seen.Add(p))
            {
                continue;
            }

            var g = helper?.GetClubPlayerCount(StatisticsType.Goal, p, club.Id) ?? 0;
            if (g > 0)
            {
                _goalList.Add(new PlayerStatisticsMin(p, g));
            }

            var a = helper?.GetClubPlayerCount(StatisticsType.Assists, p, club.Id) ?? 0;
            if (a > 0)
            {
                _assistsList.Add(new PlayerStatisticsMin(p, a));
                assistTotal += a;
            }

            var s = helper?.GetClubPlayerCount(StatisticsType.StealsStls, p, club.Id) ?? 0;
            if (s > 0)
            {
                _stealsStlsList.Add(new PlayerStatisticsMin(p, s));
                stealTotal += s;
            }

            // Yellow cards feed the team total only; they have no ranking, so no list is kept for
            // them.
            yellowTotal += helper?.GetPlayerCount(StatisticsType.YellowCard, p) ?? 0;
        }

        assists.SetData(assistTotal);
        stealsStls.SetData(stealTotal);
        yellowCard.SetData(yellowTotal);
        goal.SetData(goalsFor);
        loseGoal.SetData(goalsAgainst);
    }

    private void FillRank(List<SeasonEndRankItem> items, List<PlayerStatisticsMin> list, bool worldCup)
    {
        // List.Sort does not keep the order of equal entries, but Order falls back to the player
        // id and FillFigures admits each id once, so no two entries tie and the ranking comes out
        // the same each time.
        list.Sort(Order);
        for (var i = 0; i < items.Count; i++)
        {
            // With two entries in the list, rows 0 and 1 are filled and row 2 is hidden; with
            // five, the top three are shown and the rest ignored.
            if (i < list.Count)
            {
                items[i].SetValue(FootballLook.PlayerName(list[i].Id, _league, worldCup), DisplayText.Count(list[i].Count));
            }
            else
            {
                // Rows about to be hidden are overwritten as well, so no name or count from an
                // earlier showing stays in them.
                items[i].SetValue(i == 0 ? NoneYet : SeasonEndRankItem.Empty, "");
            }

            // A place nobody fills is left out; a ranking with nobody in it says so on its first line.
            items[i].Object.SetActive(i < list.Count || i == 0);
        }
    }

    /// <summary>The record as words, each count picked out: "1 win   3 draws   2 losses".</summary>
    public static string Results(int wins, int draws, int losses) =>
        Counted(wins, Lang.Get(LangID.Win), Lang.Get(LangID.Wins)) + "   " + Counted(draws, Lang.Get(LangID.Draw), Lang.Get(LangID.Draws)) + "   "
        + Counted(losses, Lang.Get(LangID.Lose), Lang.Get(LangID.Losses));

    // The count picked out in white, then the word: the game's word for one, its plural for any other count.
    private static string Counted(int n, string one, string many) => Count(n) + " " + (n == 1 ? one.ToLowerInvariant() : many);

    /// <summary>
    /// Colours the number alone, so the word that Counted adds after it keeps the tone of
    /// resultText.
    /// </summary>
    private static string Count(int n) => FootballLook.Coloured("#FFFFFF", DisplayText.Count(n));

    private static string Year(long time) => TimeStamp.GetUnixTimeString(time, "yyyy");

    protected override void AddListeners() => Listen(closeBtn.OnClick, OnClose);

    private void OnClose() => RaceLook.CloseAndNext(ScreenIds.ClubSeasonEndUI);
}
