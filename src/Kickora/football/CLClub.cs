namespace Kickora;

/// <summary>
/// One entrant of a continental-cup edition: its group and place in it, its group rank, and its slot
/// and survival in the knock-out stage. Wins, draws, losses and goals are the club's cup counters.
/// </summary>
public class CLClub
{
    public CLClub(ClubBase club) => Club = club;

    public CLClub(int groupId, ClubBase club)
    {
        Club = club;
        GroupId = groupId;
    }

    /// <summary>An entrant rebuilt from its record; its club is the one the record names.</summary>
    public CLClub(ClubBase club, CLClubSaveData data)
    {
        Club = club;
        LoadData(data);
    }

    public ClubBase Club { get; }

    public int ClubId => Club.Id;

    public int Id => Club.Id;

    public int LeagueId => Club.LeagueId;

    /// <summary>The country of the club's row; 0 for none.</summary>
    public int Country => Club.Country;

    public int GroupId { get; set; }

    /// <summary>1 to 4: the order the draw put the club into its group.</summary>
    public int GroupIndex { get; set; }

    /// <summary>1 to 4 after a ranking; 0 before the first.</summary>
    public int GroupRank { get; set; }

    public int GroupLastRank { get; set; }

    /// <summary>Still in the cup during the knock-out stage.</summary>
    public bool IsUpgrade { get; set; }

    /// <summary>The slot in the knock-out draw, 0 to 15.</summary>
    public int EliminationIndex { get; set; }

    public int GroupWinCount => Club.CLWinCount;

    public int GroupDrawCount => Club.CLDrawCount;

    public int GroupLoseCount => Club.CLLoseCount;

    public int TotalGroupGetGoal => Club.CLTotalGetGoal;

    public int TotalGroupLoseGoal => Club.CLTotalLoseGoal;

    public int GroupGoalDiff => TotalGroupGetGoal - TotalGroupLoseGoal;

    /// <summary>3 points a win, 1 a draw.</summary>
    public int GetScore() => 3 * GroupWinCount + GroupDrawCount;

    /// <summary>
    /// A decided tie of the knock-out state <paramref name="seasonState"/>: whether the club goes on,
    /// its new cup rank when it does, and the user's inbox message when he plays for it.
    /// </summary>
    public void Upgrade(int seasonState, bool advanced)
    {
        IsUpgrade = advanced;
        var (rank, roundType) = seasonState switch
        {
            CLSeasonState.ELIMINATION_16_IN_8 => (ChampionsLeagueRankType.TOP_EIGHT, ChampionsLeagueRoundType.ELIMINATION_16_IN_8),
            CLSeasonState.ELIMINATION_8_IN_4 => (ChampionsLeagueRankType.TOP_FOUR, ChampionsLeagueRoundType.ELIMINATION_8_IN_4),
            CLSeasonState.SEMIFINALS => (ChampionsLeagueRankType.RUNNER_UP, ChampionsLeagueRoundType.SEMIFINALS),
            CLSeasonState.FINALS => (ChampionsLeagueRankType.CHAMPION, ChampionsLeagueRoundType.FINALS),
            _ => (0, ChampionsLeagueRoundType.GROUP_STAGE),
        };
        if (advanced && rank != 0)
        {
            Club.CLRank = rank;
        }

        SendMessage(roundType, advanced);
    }

    /// <summary>The user's message at the end of the group stage: through when first or second.</summary>
    public void SendGroupStageEndMessage() => SendMessage(ChampionsLeagueRoundType.GROUP_STAGE, GroupRank < 3);

    public CLClubSaveData PackData() => new()
    {
        ClubId = ClubId,
        GroupId = GroupId,
        IsUpgrade = IsUpgrade,
        EliminationIndex = EliminationIndex,
        GroupIndex = GroupIndex,
        GroupLastRank = GroupLastRank,
        GroupRank = GroupRank,
    };

    public void LoadData(CLClubSaveData data)
    {
        GroupId = data.GroupId;
        IsUpgrade = data.IsUpgrade;
        EliminationIndex = data.EliminationIndex;
        GroupIndex = data.GroupIndex;
        GroupLastRank = data.GroupLastRank;
        GroupRank = data.GroupRank;
    }

    private void SendMessage(int roundType, bool isUpgrade)
    {
        if (Club.UserIn)
        {
            User.Instance.MessageManager?.AddMessage(new ChampionsLeagueUpgradeMessage(roundType, Club.Name, isUpgrade));
        }
    }
}
