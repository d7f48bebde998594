namespace Kickora;

/// <summary>
/// One fixture record. A race round's own record carries only its race weekend (<see cref="gp"/>)
/// and its date; the teams and goals serve the football cup fixtures, which the racing calendar never
/// schedules.
/// </summary>
public sealed class BattleMiniData
{
    /// <summary>The race weekend, made with the record.</summary>
    public GrandPrix gp { get; } = new();

    /// <summary>The fixture kind (<see cref="BattleType"/>).</summary>
    public int LeagueType { get; set; } = BattleType.LEAGUE;

    public int BattleID { get; set; }

    public int HomeId { get; set; }

    public int AwayId { get; set; }

    public int HomeGoal { get; set; }

    public int AwayGoal { get; set; }

    public long Time { get; set; }

    public bool InShootoutTime { get; set; }

    /// <summary>The football fixture's state (<see cref="BattleState"/>).</summary>
    public int State { get; set; } = BattleState.INIT;

    /// <summary>
    /// Whether the user's side plays this fixture: in a world-cup fixture his nation, when he plays for
    /// it; else his team. Only the player career has a side. For a race round's own record the ids
    /// stay 0, so this holds only while the user has no team: the calendar asks
    /// <see cref="CourseRound.CheckUserIn"/> instead.
    /// </summary>
    public bool CheckUserIn()
    {
        if (PlayModel.Type != PlayModelType.Player)
        {
            return false;
        }

        if (LeagueType == BattleType.WORLD_CUP)
        {
            var nation = DriverCareer.Current.NationTeamId ?? WorldCupNationalTeamConfigTable.NoTeam;
            return (HomeId == nation || AwayId == nation) && LeagueManager.Football.IsUserInNationalTeam(nation);
        }

        var clubId = DriverCareer.Current.ClubId;
        return HomeId == clubId || AwayId == clubId;
    }

    /// <summary>Whether both sides are teams of their competition: world-cup entrants, else teams of the registry.</summary>
    public bool CheckClub()
    {
        if (PlayModel.Type != PlayModelType.Player)
        {
            return false;
        }

        if (LeagueType == BattleType.WORLD_CUP)
        {
            return LeagueManager.Football.IsWorldCupEntrant(HomeId) && LeagueManager.Football.IsWorldCupEntrant(AwayId);
        }

        return ClubManager.Instance.GetClub(HomeId) is not null && ClubManager.Instance.GetClub(AwayId) is not null;
    }

    /// <summary>A played football fixture: its score, whether penalties decided it, and the end state.</summary>
    public void BattleEnd(int homeGoal, int awayGoal, bool inShootoutTime)
    {
        HomeGoal = homeGoal;
        AwayGoal = awayGoal;
        InShootoutTime = inShootoutTime;
        State = BattleState.BATTLE_END;
    }

    public void BattleRaceEnd(bool inShootoutTime)
    {
        InShootoutTime = inShootoutTime;
        State = BattleState.BATTLE_END;
    }
}
