namespace Kickora;

/// <summary>A racing team of the team table, with its drivers and its season target.</summary>
public sealed partial class Club(int id) : ClubBase(id)
{
    /// <summary>Adds a computer driver, marking him captain when his id is the row's captain.</summary>
    public void LoadNpcPlayer(NPCPlayer player)
    {
        if (player.GetID() == CaptainId)
        {
            player.IsCaptain = true;
        }

        Players.Add(player);
    }

    /// <summary>Replaces one computer driver by another: the one removed, the other appended.</summary>
    public void ExchangeNpcPlayer(NPCPlayer leaving, NPCPlayer joining)
    {
        Players.Remove(leaving);
        Players.Add(joining);
    }

    /// <summary>The user joins the team; a driver already in it is not listed twice (he would take two seats).</summary>
    public void AddUser(IPlayer model)
    {
        if (!Players.Contains(model))
        {
            Players.Add(model);
        }

        UserIn = true;
    }

    /// <summary>The user leaves the team.</summary>
    public void UserLeave(IPlayer player)
    {
        Players.Remove(player);
        UserIn = false;
    }

    /// <summary>The first season-target row for the team's grade, its league's level and its last
    /// season's place; none when no row matches.</summary>
    public ClubTargetConfig? GetSeasonTarget()
    {
        if (GetConfig() is not { } row)
        {
            return null;
        }

        var level = ConfigManger.Instance.GetTable<LeagueConfigTable>()?.GetConfigByID(LeagueId)?.Level;
        return ConfigManger.Instance.GetTable<ClubTargetConfigTable>()?.GetConfigList().Find(t =>
            t.ClubGrade == row.Grade && t.LeagueLevel == level && t.LastRankMin <= LastSeasonRank && LastSeasonRank <= t.LastRankMax);
    }

    /// <summary>
    /// At the season end, before <see cref="ClubBase.SeasonEnd"/> (so the last season's place still
    /// sets the target): for the user's team with a target, judges the place reached (the user's
    /// drivers' standings place for a driver target, else the team's), pays 10 × the team's salary
    /// base when it is met, keeps the streak of met targets and queues the result panel.
    /// </summary>
    public void CheckSeasonTargetAchieve()
    {
        if (!UserIn || GetSeasonTarget() is not { } target)
        {
            return;
        }

        var targetRank = target.GetTargetRank(LastSeasonRank);
        var reached = target.TargetType == ClubTargetTargetType.USER_RANK
            ? DriverCareer.Current.League?.NowSeason?.GetUserDriverRank() ?? 999
            : Rank;
        TargetAchieve = reached <= targetRank;
        var user = DriverCareer.Current;
        var bonus = 0;
        if (TargetAchieve)
        {
            bonus = 10 * GetSalaryBase();
            user.AddMoney(bonus, MoneyChangeReasonClubTarget);
            user.ContinuousSeasonReward += 1;
            user.CheckAchievement((int)AchievementConst.AchievementId.SeasonTargetComplete);
            user.CheckAchievement((int)AchievementConst.AchievementId.ContinuousGetSeasonReward);
        }
        else
        {
            user.ContinuousSeasonReward = 0;
        }

        BattleResultUIManager.Instance.AddClubTargetResult(TargetAchieve, target.GetTargetContent(LastSeasonRank), bonus);
    }

    /// <summary>The money-change reason of a season-target bonus.</summary>
    private const int MoneyChangeReasonClubTarget = 11;
}
