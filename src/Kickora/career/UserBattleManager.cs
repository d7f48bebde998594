using Engine.Runtime;

namespace Kickora;

/// <summary>
/// The driver's side of the race calendar: the race weekend he takes part in now, the strategy
/// prompt, the season cool-down times and the history of his latest 100 races. After every stage of
/// his weekend the calendar calls <see cref="EndRaceBattle"/>, which turns the stage into career
/// effects. The history queries are in <c>UserBattleManager.History.cs</c>.
/// </summary>
public sealed partial class UserBattleManager : IDriverWeekend
{
    /// <summary>The history keeps the latest 100 races.</summary>
    public const int MaxHistory = 100;

    /// <summary>Missed football matches in a row that bring the late-night training offer.</summary>
    public const int NEED_LOSANGELES_TRAIN_MIN_TIMES = 2;

    /// <summary>The top tier, whose races have achievements of their own.</summary>
    public const int TopLeagueId = 1011;

    /// <summary>The user's current race weekend, or none.</summary>
    public GrandPrix? CurGp { get; private set; }

    /// <summary>The strategy screen must be confirmed before the next step.</summary>
    public bool needStratedgy { get; set; }

    /// <summary>The result screens of the current weekend's last stage have not all been seen: a career left
    /// among them shows them again when it is entered.</summary>
    public bool ResultsUnseen { get; set; }

    /// <summary>The screen ids of the weekend's result screens the player has not left yet, in chain order; a career
    /// entered again shows these and no other. Empty with <see cref="ResultsUnseen"/> set (a save of an older
    /// release): every screen of the stage is shown again.</summary>
    public List<string> UnseenResults { get; private set; } = [];

    /// <summary>The panels after the weekend's screens not left yet (season reviews, awards, banners), in chain order.</summary>
    public List<PanelSaveData> UnseenPanels { get; private set; } = [];

    // The race of the current weekend as a save kept it while its results were unseen, until it is put back.
    private List<RaceResultSaveData> _unseenRace = [];

    /// <summary>Server seconds at which the season cool-down ends; 0 for none.</summary>
    public long SeasonCdEndTime { get; set; }

    /// <summary>The season number of the season that ended last, the key of its cool-down row.</summary>
    public int SeasonEndRoundId { get; set; }

    /// <summary>The latest races, newest first.</summary>
    public List<UserBattleHistory> HistoryList { get; private set; } = [];

    /// <summary>Carried through saving and loading; nothing else reads it.</summary>
    public long UpdateTime { get; set; }

    /// <summary>Races (and football matches) the driver actually drove.</summary>
    public int PlayingTimes { get; set; }

    /// <summary>Football matches counted, played or not.</summary>
    public int TotalPlayTimes { get; set; }

    /// <summary>Football matches missed in a row for competition.</summary>
    public int MissedForCompetition { get; internal set; }

    /// <summary>The first-best-driver help has been used up.</summary>
    public bool FirstMvpFlag { get; set; }

    /// <summary>The first-best-driver help is pending.</summary>
    public bool FirstMvpBuff { get; set; }

    public void SetGp(GrandPrix gp) => CurGp = gp;

    /// <summary>At the start of a step: a finished weekend is released with its stored strategies.</summary>
    public void PrepareBattle()
    {
        if (CurGp?.CurGrandPrixState == GrandPrixState.FINISHED)
        {
            CurGp = null;
            User.Instance.ClubManager?.ClearUserStrategy();
        }
    }

    /// <summary>
    /// After a stage of the user's weekend: the stage's experience portions (with the medicine's
    /// bonus); for a stage he drove, the fans, and the HP it cost; after Q3 the form; after the race
    /// the history, the season statistics, the form and the race achievements.
    /// </summary>
    public void EndRaceBattle()
    {
        if (CurGp is not { } gp)
        {
            return;
        }

        var user = User.Instance;
        var player = gp.GetUserPlayer();
        var exp = gp.GetAssignedExp();
        user.AssignedExp = exp / 4;
        user.AssignedExpCount = GameConst.ASSIGNED_EXP_COUNT;
        user.AddMedicineExp(user.AssignedExp);
        if (player is not null)
        {
            user.Model!.AddFans(CalculateAddFans(gp, player));
        }

        var state = gp.CurGrandPrixState;
        if (state == GrandPrixState.Q3)
        {
            CalculateUserStrategy();
            CalculateStatus(player);
        }
        else if (state >= GrandPrixState.CHAMPIONSHIP)
        {
            CalculateUserStrategy();
            AddHistory(gp);
            if (player is not null)
            {
                // The career's race count (the retirement record reads it).
                PlayingTimes++;
            }

            user.StatisticsManager?.BattleEnd(gp);
            CalculateStatus(player);
            CheckAchievement(gp, player);
        }

        if (player is not null)
        {
            user.DelHPByBattle();
        }

        EngineLog.Info("Add Playing Time");
    }

    /// <summary>
    /// The fans a stage brings: a draw between 3 and 5 times the qualifying rating (before the race)
    /// or the race rating plus the finishing points (the race), times the league's and the team's
    /// prestige; none without a team.
    /// </summary>
    public static int CalculateAddFans(GrandPrix gp, RacingBattlePlayer player)
    {
        var prestige = gp.GetPrestige();
        var team = User.Instance.ClubManager?.GetClubPrestige() ?? 0;
        int r;
        if (gp.CurGrandPrixState < GrandPrixState.CHAMPIONSHIP)
        {
            r = XShake.GetPointBetween((int)(player.QualityPoint * 3), (int)(player.QualityPoint * 5));
        }
        else
        {
            r = XShake.GetPointBetween((int)(player.FinalGamePoint * 3), (int)(player.FinalGamePoint * 5))
                + CalculateUtils.GetFinalScoreByRank(player.ChampionFinalRank);
        }

        return (int)(team * (prestige * r));
    }

    /// <summary>
    /// The form after a stage, by the first rule that holds: a win +20, a podium +10, a rating above
    /// 6 +8, pole +10, a start in the first nine +3, a top-ten finish from the first fifteen no
    /// change, else −20; it stays between 0 and <see cref="UserModel.PerformanceMax"/>.
    /// </summary>
    public static void CalculateStatus(RacingBattlePlayer? player)
    {
        if (player is null || User.Instance.Model is not { } model)
        {
            return;
        }

        var final = player.ChampionFinalRank;
        var start = player.RankBeforeChampion;
        int change;
        if (final == 1)
        {
            change = 20;
        }
        else if (final is 2 or 3)
        {
            change = 10;
        }
        else if (player.FinalGamePoint > 6)
        {
            change = 8;
        }
        else if (start == 1)
        {
            change = 10;
        }
        else if (start < 10)
        {
            change = 3;
        }
        else if (final <= 10 && start < 16)
        {
            change = 0;
        }
        else
        {
            change = -20;
        }

        model.Performance += change;
    }

    /// <summary>The race's history entry, at the front; the oldest beyond 100 go.</summary>
    public void AddHistory(GrandPrix gp)
    {
        var entry = new UserBattleHistory
        {
            LeagueId = gp.GetLeague()?.Lid ?? 0,
            SeasonId = gp.GetSeason()?.Id ?? 0,
        };
        if (gp.GetUserPlayer() is { } player)
        {
            entry.UserScore = player.FinalGamePoint;
            entry.UserBattleState = BattlePlayerState.FIRST;
            entry.UserClubId = player.TeamId;
            entry.Mvp = gp.IsUserMvp();
            entry.PolePosition = player.QualityRank == 1;
            entry.ChampionshipRank = player.ChampionFinalRank;
        }

        AddHistory(entry);
    }

    /// <summary>Puts an entry at the front of the history, keeping the latest 100.</summary>
    public void AddHistory(UserBattleHistory entry)
    {
        HistoryList.Insert(0, entry);
        CheckHistoryList();
    }

    public BattleSaveData PackData() => Fill(new BattleSaveData());

    private BattleSaveData? _kept;

    /// <summary>The same record as <see cref="PackData"/>, refilled in place (see <see cref="User.PackKept"/>).</summary>
    internal BattleSaveData PackKept() => Fill(_kept ??= new BattleSaveData());

    private BattleSaveData Fill(BattleSaveData data)
    {
        data.HistoryList = HistoryList;
        data.SeasonCdEndTime = SeasonCdEndTime;
        data.TodaySeasonEndCount = SeasonEndRoundId;
        data.UpdateTime = UpdateTime;
        data.PlayTimes = PlayingTimes;
        data.TotalPlayTimes = TotalPlayTimes;
        data.FirstMvpFlag = FirstMvpFlag;
        data.ResultsUnseen = ResultsUnseen;
        data.UnseenResults = UnseenResults;
        data.UnseenPanels = UnseenPanels;
        data.UnseenRace = ResultsUnseen && CurGp is { CurGrandPrixState: >= GrandPrixState.CHAMPIONSHIP } gp
            ? gp.ChampionShip.championResults.Count > 0 ? gp.ChampionShip.PackResults() : _unseenRace
            : [];
        return data;
    }

    /// <summary>After a career was entered with its weekend's results unseen: the race they belong to gets its
    /// kept results back (the race's results are not part of the round's record).</summary>
    public void RestoreUnseenRace()
    {
        if (CurGp is { CurGrandPrixState: >= GrandPrixState.CHAMPIONSHIP } gp && _unseenRace.Count > 0)
        {
            gp.ChampionShip.RestoreResults(_unseenRace);
        }
    }

    /// <summary>Takes back the saved fields; the weekend comes back with the loaded races and the
    /// strategy prompt starts off.</summary>
    public void LoadData(BattleSaveData? data)
    {
        if (data is null)
        {
            return;
        }

        HistoryList = data.HistoryList ?? [];
        CheckHistoryList();
        SeasonCdEndTime = data.SeasonCdEndTime;
        SeasonEndRoundId = data.TodaySeasonEndCount;
        UpdateTime = data.UpdateTime;
        PlayingTimes = data.PlayTimes;
        TotalPlayTimes = data.TotalPlayTimes;
        FirstMvpFlag = data.FirstMvpFlag;
        ResultsUnseen = data.ResultsUnseen;
        UnseenResults = data.UnseenResults ?? [];
        UnseenPanels = data.UnseenPanels ?? [];
        _unseenRace = data.UnseenRace ?? [];
    }

    public void Dispose()
    {
        CurGp = null;
        HistoryList = [];
        ResultsUnseen = false;
        UnseenResults = [];
        UnseenPanels = [];
        _unseenRace = [];
    }

    private static void CalculateUserStrategy() => EngineLog.Info("calculate strategy");

    private void CheckHistoryList()
    {
        if (HistoryList.Count > MaxHistory)
        {
            HistoryList.RemoveRange(MaxHistory, HistoryList.Count - MaxHistory);
        }
    }

    /// <summary>The race achievements, in their fixed order.</summary>
    private static void CheckAchievement(GrandPrix gp, RacingBattlePlayer? player)
    {
        if (player is null)
        {
            return;
        }

        var achievements = AchievementManager.Instance;
        void Check(AchievementConst.AchievementId id, params object[] args) => achievements.Check((int)id, args);
        Check(AchievementConst.AchievementId.InStartLineup);
        Check(AchievementConst.AchievementId.MVPInFirstBattle);
        Check(AchievementConst.AchievementId.ScoreInRace, player);
        Check(AchievementConst.AchievementId.Podium, player);
        Check(AchievementConst.AchievementId.WinGrandPrix, player);
        Check(AchievementConst.AchievementId.Overtake, player);
        Check(AchievementConst.AchievementId.PoletoWin, player);
        Check(AchievementConst.AchievementId.PolePosition10);
        Check(AchievementConst.AchievementId.PolePosition20);
        if (gp.GetLeague()?.Lid == TopLeagueId)
        {
            Check(AchievementConst.AchievementId.ScoreInF1, player);
            Check(AchievementConst.AchievementId.F1Podium, player);
            Check(AchievementConst.AchievementId.F1Championship, player);
        }

        if ((gp._W?.currentClimate ?? ClimateEnum.sunny) != ClimateEnum.sunny)
        {
            Check(AchievementConst.AchievementId.RainMaster, player);
        }

        Check(AchievementConst.AchievementId.MVP, gp.IsUserMvp());
        Check(AchievementConst.AchievementId.ContinuousInStartLineup);
        Check(AchievementConst.AchievementId.ContinuousVictoryInOneClub);
        Check(AchievementConst.AchievementId.InjuryInOneSeason);
        if (User.Instance.ClubManager?.Club is { } club)
        {
            Check(AchievementConst.AchievementId.ClubResultInOneSeason100, club);
            Check(AchievementConst.AchievementId.ClubResultInOneSeason200, club);
            Check(AchievementConst.AchievementId.ClubResultInOneSeason500, club);
            Check(AchievementConst.AchievementId.ClubResultInOneSeason1000, club);
        }
    }

    /// <summary>Moves the team's good feeling by what the weekend's strategy and result earn
    /// (<see cref="GrandPrix.CheckStrategyAfterMatch"/>), kept within 0 and the maximum; nothing without a team.</summary>
    public void CalculateGoodFeeling(GrandPrix gp)
    {
        if (User.Instance.ClubManager is not { Club: not null } clubs)
        {
            return;
        }

        clubs.ClubGoodFeeling = Math.Clamp(clubs.ClubGoodFeeling + gp.CheckStrategyAfterMatch(), 0, UserClubManager.MaxGoodFeeling);
    }
}
