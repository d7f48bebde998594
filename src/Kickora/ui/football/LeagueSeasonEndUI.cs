/*
 * Fills an awards page from a single league id. Build lays out the controls with placeholder
 * values, then OnPropertiesSet resolves the id to a league and its current season and keeps both
 * in _league and _season, which the later steps read. With both found, it reports the finished
 * season once and then writes the title, the champion and the five awards; if either is missing,
 * it writes nothing. Four awards share SetKing, which takes the leader of one statistic, while the
 * best player comes from an id held by the league. The close button passes control on through
 * RaceLook.
 */
using System.Globalization;
using Engine.Platform;
using Engine.Runtime;
using Engine.Ui;
using Kelmo.SDK;

namespace Kickora;

/// <summary>
/// The end of a football competition's season: its champion and the season's award winners (top scorer,
/// most assists, most steals, most clean sheets, best player). Showing a league's season end counts one
/// more league season passed for the analytics; closing it hands on to the result queue.
/// </summary>
public sealed class LeagueSeasonEndUI : APanelController<LeagueSeasonEndProperties>
{
    public Text titleText { get; private set; } = null!;

    public Text leagueNameText { get; private set; } = null!;

    public Text clubNameText { get; private set; } = null!;

    public Image clubIcon { get; private set; } = null!;

    public Text goalKingName { get; private set; } = null!;

    public Text goalKingClub { get; private set; } = null!;

    public Text goalKingNum { get; private set; } = null!;

    public Text assistsKingName { get; private set; } = null!;

    public Text assistsKingClub { get; private set; } = null!;

    public Text assistsKingNum { get; private set; } = null!;

    public Text stealsStlsKingName { get; private set; } = null!;

    public Text stealsStlsKingClub { get; private set; } = null!;

    public Text stealsStlsKingNum { get; private set; } = null!;

    public Text zeroKeeperKingName { get; private set; } = null!;

    public Text zeroKeeperKingClub { get; private set; } = null!;

    public Text zeroKeeperKingNum { get; private set; } = null!;

    public Text mvpName { get; private set; } = null!;

    public Text mvpClub { get; private set; } = null!;

    public Text mvpNum { get; private set; } = null!;

    public SceneObject bottom { get; private set; } = null!;

    public ButtonView closeBtn { get; private set; } = null!;

    /// <summary>
    /// Null until OnPropertiesSet has run, and also when the id matches no league. Set it before
    /// calling any Set method, since they read it instead of taking a parameter.
    /// </summary>
    public LeagueBase? _league { get; private set; }

    /// <summary>
    /// The season GetNowSeason returned when the properties were set; the input names only the
    /// league, so it cannot ask for a particular season.
    /// </summary>
    public SeasonBase? _season { get; private set; }

    /// <summary>
    /// False while no league is set. It decides whether the champion is shown as a nation or a
    /// club, and is passed on to the player name and team lookups.
    /// </summary>
    private bool IsWorldCup => _league?.Type == LeagueType.WORLD_CUP;

    protected override void Build()
    {
        var page = Design.Page(Object, Lang.Get(LangID.SeasonAwards));
        titleText = page.Header.Title;
        var champion = Design.StackCard(page.Body, "Champion").Object;
        leagueNameText = Design.Label(champion, "", TextStyle.Caption, TextTone.Secondary, Alignment.MiddleCenter, "leagueNameText");
        clubIcon = Design.Icon(champion, "Sprites/ClubIcon/0", "clubIcon");
        // The champion's crest (or flag) at a moment's size.
        clubIcon.Object.Square(ComponentSize.TileIcon);
        // The box is square, so without this a picture of another shape, such as a wide flag,
        // would be stretched.
        clubIcon.PreserveAspect = true;
        clubNameText = Design.Label(champion, "-", TextStyle.Heading, TextTone.Accent, Alignment.MiddleCenter, "clubNameText");

        (goalKingName, goalKingClub, goalKingNum) = AwardRow(page.Body, Lang.Get(LangID.TopScorer), "goalKing");
        (assistsKingName, assistsKingClub, assistsKingNum) = AwardRow(page.Body, Lang.Get(LangID.MostAssists), "assistsKing");
        (stealsStlsKingName, stealsStlsKingClub, stealsStlsKingNum) = AwardRow(page.Body, Lang.Get(LangID.MostTackles), "stealsStlsKing");
        (zeroKeeperKingName, zeroKeeperKingClub, zeroKeeperKingNum) = AwardRow(page.Body, Lang.Get(LangID.MostCleanSheets), "zeroKeeperKing");
        (mvpName, mvpClub, mvpNum) = AwardRow(page.Body, Lang.Get(LangID.PlayerOfTheSeason), "mvp");

        bottom = page.Foot;
        closeBtn = Design.PrimaryButton(page.Foot, Lang.Get(LangID.UINextStep), "closeBtn");
    }

    // An award: its caption, then the winner's name with his team, and his figure.
    private static (Text Name, Text Club, Text Num) AwardRow(SceneObject body, string caption, string name)
    {
        // The three texts are returned in the order name, club, figure, and Build unpacks them by
        // position. All three are Text, so swapping two would still compile and put values in the
        // wrong place.
        var card = Design.StackCard(body, name).Object;
        Design.Label(card, caption, TextStyle.Caption, TextTone.Secondary, Alignment.MiddleLeft, "Caption");
        var fact = Design.Fact(card, "-", "", "Winner");
        // The fact's label holds the winner's name and its value holds the figure, hence the
        // restyling of the label as the prominent text.
        var (line, winner) = (fact.Value, fact.Label);
        Design.Style(winner, TextStyle.BodyStrong, TextTone.Primary);
        var club = Design.Label(card, "", TextStyle.Caption, TextTone.Secondary, Alignment.MiddleLeft, "Club");
        return (winner, club, line);
    }

    protected override void OnPropertiesSet()
    {
        UISound.Play(SoundId.OTHER_BATTLE_RESULT_UI_2);
        // Without properties the lookup uses id 0, and a null result is caught by the check below.
        _league = LeagueManager.Instance.GetLeague(Properties?.LeagueId ?? 0);
        _season = _league?.GetNowSeason();
        // This check must stay ahead of CountPassedSeason, which dereferences both fields without
        // testing them. On a fresh panel the placeholders from Build stay visible.
        if (_league is null || _season is null)
        {
            return;
        }

        // Runs each time properties are set, so setting them twice for the same normal league adds
        // two to the stored count.
        CountPassedSeason();
        SetTitle();
        SetGoalKing();
        SetAssistsKing();
        SetStealsStlsKing();
        SetZeroKeeperKing();
        SetMvp();
    }

    private void CountPassedSeason()
    {
        // May be null. The event calls are then skipped, but the stored count below still rises.
        var events = AppEventManager.Instance;
        if (_league!.Type == LeagueType.NORMAL)
        {
            // Rank 0 is reported when there is no user team.
            var rank = RaceLook.UserTeam?.Rank ?? 0;
            Prefs.SetInt(AppEventManager.STAGE_PASS_KEY, Prefs.GetInt(AppEventManager.STAGE_PASS_KEY, 0) + 1);
            events?.StagePass(_season!.SeasonRound, 0, rank);
            events?.AddUserProperties(new Dictionary<string, object> { ["current_stage_pass"] = 1 });
        }
        else if (_league is WorldCupLeague worldCup)
        {
            // Reported only if the user takes part and has a team; otherwise the world cup ends
            // without an event. The champions league branch below applies the same rule.
            if (worldCup.IsUserIn() && worldCup.GetUserTeam() is { } team)
            {
                events?.EarthCupFinish(_season!.SeasonRound, team.WCLRank);
            }
        }
        else if (_league is ChampionsLeague cup && cup.UserIn() && RaceLook.UserTeam is { } club)
        {
            // This event takes the rank as text, and the invariant culture keeps that text the
            // same whatever the device's language.
            events?.EuroLeagueCupFinish(_season!.SeasonRound, club.CLRank.ToString(CultureInfo.InvariantCulture));
        }
    }

    public void SetTitle()
    {
        if (_league is null || _season is null)
        {
            return;
        }

        // A world cup title uses only the begin year, while other competitions show both, so a
        // season running from 2024 to 2025 starts its title with "2024~2025".
        var begin = TimeStamp.GetUnixTimeString(_season.BeginTime, "yyyy");
        var end = TimeStamp.GetUnixTimeString(_season.EndTime, "yyyy");
        if (IsWorldCup)
        {
            titleText.Value = Joined(begin, Lang.Get(LangID.WorldCup));
            // The world cup champion is read through WCLSeason, as its name sits on a Team and its
            // icon is chosen by id. With no champion, the icon gets id 0 and the name becomes a
            // dash.
            var champion = (_season as WCLSeason)?.Champion;
            FootballLook.NationIcon(clubIcon, champion?.Id ?? 0);
            clubNameText.Value = champion?.Team.Name ?? "-";
        }
        else
        {
            var champion = _season.Champion;
            FootballLook.ClubIcon(clubIcon, champion?.Icon);
            clubNameText.Value = champion?.Name ?? "-";
            titleText.Value = Joined(begin + "~" + end, _league.Type == LeagueType.CHAMPIONS_LEAGUE
                ? Lang.Get(LangID.CLSeasonEndTitle) : Lang.Get(LangID.SeasonClubEndTitle));
        }

        leagueNameText.Value = _league.GetConfig()?.Name ?? "";
    }

    public void SetGoalKing() => SetKing(StatisticsType.Goal, goalKingName, goalKingClub, goalKingNum, LangID.CountGoals);

    public void SetAssistsKing() => SetKing(StatisticsType.Assists, assistsKingName, assistsKingClub, assistsKingNum, LangID.CountAssists);

    public void SetStealsStlsKing() => SetKing(StatisticsType.StealsStls, stealsStlsKingName, stealsStlsKingClub, stealsStlsKingNum, LangID.CountTackles);

    public void SetZeroKeeperKing() => SetKing(StatisticsType.ZeroKeeper, zeroKeeperKingName, zeroKeeperKingClub, zeroKeeperKingNum, LangID.CountCleanSheets);

    public void SetMvp()
    {
        // Id 0 means no best player was chosen. The id comes from the league, so this award can be
        // vacant while the statistics have leaders, and the reverse.
        var id = _league?.MvpPlayerId ?? 0;
        if (id == 0 || _season is null)
        {
            Vacant(mvpName, mvpClub, mvpNum);
            return;
        }

        mvpName.Value = GetPlayerName(id);
        mvpClub.Value = DisplayText.Words(LangID.InBrackets, ("Name", GetPlayerClubName(id)));
        var stats = _season.StatisticsHelper;
        // Shows goals, assists and tackles together, each counted for this player from the
        // season's statistics; clean sheets are not part of the line.
        mvpNum.Value = DisplayText.Words(LangID.MvpFigures, ("Goals", Count(stats.GetPlayerCount(StatisticsType.Goal, id))),
            ("Assists", Count(stats.GetPlayerCount(StatisticsType.Assists, id))), ("Tackles", Count(stats.GetPlayerCount(StatisticsType.StealsStls, id))));
    }

    public string GetPlayerName(int playerId) => FootballLook.PlayerName(playerId, _league, IsWorldCup);

    public string GetPlayerClubName(int playerId) => FootballLook.PlayerTeamName(playerId, _league, IsWorldCup);

    // An award's winner is the statistic's leader; an award nobody leads (no table, or fewer than two
    // players in it) stays vacant.
    private void SetKing(int type, Text name, Text club, Text num, LangID countText)
    {
        if (_season?.StatisticsHelper.GetRankTop(type) is not { } top)
        {
            Vacant(name, club, num);
            return;
        }

        name.Value = GetPlayerName(top.Id);
        club.Value = DisplayText.Words(LangID.InBrackets, ("Name", GetPlayerClubName(top.Id)));
        var count = Count(top.Count);
        num.Value = FootballLook.Fill(countText, "{Count}", count);
    }

    /// <summary>
    /// Restores the dash and clears the other two texts, so that no earlier winner's club or figure
    /// stays beside it.
    /// </summary>
    private static void Vacant(Text name, Text club, Text num)
    {
        name.Value = "-";
        club.Value = "";
        num.Value = "";
    }

    /// <summary>
    /// Adds a space only if the text does not already begin with one: "2024" with "Cup" or with "
    /// Cup" gives "2024 Cup" both times. The length test comes first because indexing an empty text
    /// would throw.
    /// </summary>
    private static string Joined(string year, string text) => text.Length > 0 && char.IsWhiteSpace(text[0]) ? year + text : year + " " + text;

    private static string Count(int n) => DisplayText.Count(n);

    protected override void AddListeners() => Listen(closeBtn.OnClick, OnClose);

    private void OnClose() => RaceLook.CloseAndNext(ScreenIds.LeagueSeasonEndUI);
}
