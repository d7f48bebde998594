/*
 * Sums up a finished year for the user: his own figures, his team's, and the experience each
 * ability gained. The panel's Build creates the labels with placeholder text, and OnPropertiesSet
 * fills them for a league of type NORMAL. Ability levels from the logged snapshot and the levels
 * held now go into SeasonEndAbilityData.Build, which needs all rows before it can work out shares.
 * The rows then sit in Abilities, from which FillAbilities draws one line each, scaled by the
 * widest share. OnClose shuts the screen and dispatches the event that asks for the next panel.
 */
using Engine.Runtime;
using Engine.Ui;
using Kelmo;

namespace Kickora;

/// <summary>One ability's line of the season summary: its level at the season's start, its level now and the
/// experience that took, with its share of the season's whole gain.</summary>
public sealed class SeasonEndAbilityData(int id, int oldLevel, int newLevel)
{
    public int Id { get; } = id;

    public int OldLevel { get; } = oldLevel;

    public int NewLevel { get; } = newLevel;

    /// <summary>
    /// Worked out once, at construction, from the two levels; the shares in FillAmount are built on
    /// it.
    /// </summary>
    public int AddExp { get; } = GetAddExp(oldLevel, newLevel);

    /// <summary>
    /// This row's part of the summed gain, as a fraction and not a percentage. It stays 0 until
    /// Build has the total of all rows.
    /// </summary>
    public double FillAmount { get; set; }

    /// <summary>
    /// Falls back to an empty name when the ability table or the row for this id is missing.
    /// </summary>
    public string GetName() => ConfigManger.Instance.GetTable<AbilityConfigTable>()?.GetConfigByID(Id)?.name ?? "";

    /// <summary>The experience from one level to another by the level table's totals; 0 when a level has no row.</summary>
    public static int GetAddExp(int oldLevel, int newLevel)
    {
        // The table holds running totals, so the gain is a difference: with totals of 100 at the
        // old level and 250 at the new one it is 150. Equal levels give 0.
        var table = ConfigManger.Instance.GetTable<AbilityLevelConfigTable>();
        var from = table?.GetConfigByID(oldLevel);
        var to = table?.GetConfigByID(newLevel);
        return from is null || to is null ? 0 : to.totalExp - from.totalExp;
    }

    /// <summary>The rows of a snapshot with their fills, and the widest fill (the bar drawn full).</summary>
    public static (List<SeasonEndAbilityData> Rows, double MaxFill) Build(IEnumerable<AbilityMin> snapshot, Func<int, int> currentLevel)
    {
        // ToList matters here: the loop below writes FillAmount into these objects, and a lazy
        // query would create fresh rows, with no fills, each time it was read.
        var rows = snapshot.Select(a => new SeasonEndAbilityData(a.Id, a.Level, currentLevel(a.Id))).ToList();
        // Summed as long, so that many large int gains cannot overflow the total.
        var total = rows.Sum(static r => (long)r.AddExp);
        // Starting at 0 keeps the widest fill from going below zero. Gains of 300, 100 and 0 give
        // a total of 400, fills of 0.75, 0.25 and 0, and a widest fill of 0.75.
        var max = 0.0;
        foreach (var row in rows)
        {
            // A season without any gain leaves every bar empty instead of dividing by nothing.
            row.FillAmount = total > 0 ? (double)row.AddExp / total : 0;
            if (row.FillAmount > max)
            {
                max = row.FillAmount;
            }
        }

        return (rows, max);
    }
}

/// <summary>
/// The summary after the last race of the user's season: his figures of the year, his team's, and how far each
/// of his abilities rose and what share of the year's experience that took. Closing it hands on to the queue.
/// </summary>
public sealed class SeasonEndUI : APanelController<SeasonEndProperties>
{
    /// <summary>
    /// The lines made by the last FillAbilities, kept so that the next call can destroy them. The
    /// card's heading is not among them and stays.
    /// </summary>
    private readonly List<SceneObject> _abilityRows = [];

    public HeaderView Header { get; private set; } = null!;

    public string titleText => Header.Title.Value;

    internal Text PRank { get; private set; } = null!;

    internal Text PScore { get; private set; } = null!;

    internal Text PChampions { get; private set; } = null!;

    public Text Podium { get; private set; } = null!;

    public Text PolePosition { get; private set; } = null!;

    public Text BestLap { get; private set; } = null!;

    public Text BestPit { get; private set; } = null!;

    internal Text TRank { get; private set; } = null!;

    internal Text TScore { get; private set; } = null!;

    internal Text TChampions { get; private set; } = null!;

    internal Text TPodium { get; private set; } = null!;

    internal Text TPolePosition { get; private set; } = null!;

    internal Text TBestLap { get; private set; } = null!;

    internal Text TBestPit { get; private set; } = null!;

    public SceneObject abilityGo { get; private set; } = null!;

    public List<SeasonEndAbilityData> Abilities { get; private set; } = [];

    /// <summary>
    /// The user's record for the year shown; null until properties for a league of type NORMAL have
    /// been set.
    /// </summary>
    public GameData? _gameData { get; private set; }

    public ButtonView closeBtn { get; private set; } = null!;

    /// <summary>What the driver needs for the next series, and how far he is.</summary>
    internal LadderCard Ladder { get; private set; } = null!;

    protected override void Build()
    {
        var page = Design.Page(Object, Lang.Get(LangID.SeasonEndTitle));
        Header = page.Header;
        var driver = Design.StackCard(page.Body, "Driver").Object;
        Design.Label(driver, Lang.Get(LangID.You), TextStyle.Subheading, TextTone.Primary, Alignment.MiddleLeft, "Title");
        PRank = Design.FactRow(driver, Lang.Get(LangID.Standing), "-", "PRank");
        PScore = Design.FactRow(driver, Lang.Get(LangID.Points), "", "PScore");
        PChampions = Design.FactRow(driver, Lang.Get(LangID.GoalText), "", "PChampions");
        Podium = Design.FactRow(driver, Lang.Get(LangID.GoalCount), "", "Podium");
        PolePosition = Design.FactRow(driver, Lang.Get(LangID.PolePositions), "", "PolePosition");
        BestLap = Design.FactRow(driver, Lang.Get(LangID.FastestLaps), "", "BestLap");
        BestPit = Design.FactRow(driver, Lang.Get(LangID.BestPitStops), "", "BestPit");
        var team = Design.StackCard(page.Body, "Team").Object;
        Design.Label(team, Lang.Get(LangID.YourTeam), TextStyle.Subheading, TextTone.Primary, Alignment.MiddleLeft, "Title");
        TRank = Design.FactRow(team, Lang.Get(LangID.Standing), "-", "TRank");
        TScore = Design.FactRow(team, Lang.Get(LangID.Points), "", "TScore");
        TChampions = Design.FactRow(team, Lang.Get(LangID.GoalText), "", "TChampions");
        TPodium = Design.FactRow(team, Lang.Get(LangID.GoalCount), "", "TPodium");
        TPolePosition = Design.FactRow(team, Lang.Get(LangID.PolePositions), "", "TPolePosition");
        TBestLap = Design.FactRow(team, Lang.Get(LangID.FastestLaps), "", "TBestLap");
        TBestPit = Design.FactRow(team, Lang.Get(LangID.BestPitStops), "", "TBestPit");
        Ladder = LadderCard.Build(page.Body);
        abilityGo = Design.StackCard(page.Body, "abilityGo").Object;
        Design.Label(abilityGo, Lang.Get(LangID.AbilitiesThisSeason), TextStyle.Subheading, TextTone.Primary, Alignment.MiddleLeft, "Title");
        closeBtn = Design.PrimaryButton(page.Foot, Lang.Get(LangID.UINextStep), "closeBtn");
        BackKeyButton.Mark(closeBtn);
    }

    protected override void OnPropertiesSet()
    {
        UISound.Play(SoundId.OTHER_BATTLE_RESULT_UI_1);
        var props = Properties;
        // Any other league type, or no properties, leaves the labels and the ability list
        // untouched; the sound has already played by then.
        if (props is null || props.Type != LeagueType.NORMAL)
        {
            return;
        }

        var user = User.Instance;
        // An empty GameData stands in when there is no statistics manager or no record for the
        // year, so the lines below need no null checks.
        _gameData = user.StatisticsManager?.NormalLeagueGameDataManager.GetYearAllRecord(props.BeginYear) ?? new GameData();
        PScore.Value = DisplayText.Count(_gameData.Score);
        PChampions.Value = DisplayText.Count(_gameData.Championship);
        Podium.Value = DisplayText.Count(_gameData.Podium);
        PolePosition.Value = DisplayText.Count(_gameData.PolePosition);
        BestLap.Value = DisplayText.Count(_gameData.FastestLap);
        BestPit.Value = DisplayText.Count(_gameData.BestPit);
        // The standing is read from the current season of the user's league, whereas the figures
        // above go by BeginYear. A missing league or season gives an empty list, and so no place.
        var ranking = RaceLook.UserLeague?.NowSeason?.StatisticsHelper.GetRank(StatisticsType.MatchPoint, 100) ?? [];
        var place = ranking.FindIndex(e => e.Id == RaceLook.UserId);
        // The index counts from 0, so index 4 shows as 5. When the user is not in the list it is
        // -1 and PRank keeps its text, which is "-" after Build.
        if (place >= 0)
        {
            PRank.Value = DisplayText.Count(place + 1);
        }

        Header.Title.Value = DisplayText.SeasonYears(props.BeginYear, RoundHelp.GetSeasonEndYear(props.BeginYear)) + " " + Lang.Get(LangID.SeasonEndTitle);

        Ladder.Show();
        abilityGo.SetActive(true);
        // The snapshot supplies the old levels and decides which abilities are listed; the new
        // levels are looked up live by id, with 0 for an ability the manager does not return.
        var snapshot = user.StatisticsManager?.NewYearLogData.AbilityList ?? [];
        (Abilities, var maxFill) = SeasonEndAbilityData.Build(snapshot, id => user.AbilityManager?.GetAbility(id)?.Level ?? 0);
        // Has to follow the assignment above, because it reads Abilities and only the widest fill
        // is passed in.
        FillAbilities(maxFill);

        // A driver without a team has no team figures to show.
        var club = RaceLook.UserTeam;
        // Without a team the rank reads "-" while the counts below read 0.
        TRank.Value = club is null ? "-" : DisplayText.Count(club.Rank);
        TScore.Value = DisplayText.Count(club?.GetScore() ?? 0);
        TPodium.Value = DisplayText.Count(club?.GetPodNum() ?? 0);
        TChampions.Value = DisplayText.Count(club?.GetChampionNum() ?? 0);
        TPolePosition.Value = DisplayText.Count(club is null ? 0 : RaceLook.TeamSeasonCount(club, StatisticsType.PolePosition));
        TBestLap.Value = DisplayText.Count(club is null ? 0 : RaceLook.TeamSeasonCount(club, StatisticsType.FastLap));
        TBestPit.Value = DisplayText.Count(club is null ? 0 : RaceLook.TeamSeasonCount(club, StatisticsType.BestPit));
    }

    protected override void AddListeners() => Listen(closeBtn.OnClick, OnClose);

    private void FillAbilities(double maxFill)
    {
        // Removes the lines of an earlier showing first; otherwise setting the properties again
        // would add a second set under the same card.
        foreach (var row in _abilityRows)
        {
            row.Destroy();
        }

        _abilityRows.Clear();
        for (var i = 0; i < Abilities.Count; i++)
        {
            var a = Abilities[i];
            var line = new SceneObject(ObjectNames.Numbered("Ability", i), abilityGo);
            line.AsColumn(Spacing.XXS).FitHeight();
            Design.FactRow(line, a.GetName(), DisplayText.Words(LangID.LevelGain, ("Level", DisplayText.Count(a.OldLevel)), ("Gain", DisplayText.Count(a.NewLevel - a.OldLevel))), "Level");
            // Bars are relative to the largest gain, not to the total: fills of 0.75 and 0.25 draw
            // as 1 and about 0.33. With no gain at all the widest fill is 0, and the check avoids
            // dividing by it.
            Design.ProgressBar(line, maxFill > 0 ? (float)(a.FillAmount / maxFill) : 0f, TextTone.Success, "Exp");
            _abilityRows.Add(line);
        }
    }

    private void OnClose()
    {
        // The close is requested before the event goes out, so whatever answers the event by
        // opening the next panel does so after this one was told to go.
        Screens.Close(ScreenIds.SeasonEndUI);
        UISound.Play(SoundId.NEXT_STEP);
        EventManager.Instance?.Dispatch(EventNames.ShowNextBattleEndUI);
    }
}
