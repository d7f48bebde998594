namespace Kickora;

/// <summary>One group of four of the continental cup: its clubs in draw order, then in rank order
/// after every ranking, and its clubs by their place in the draw (the fixtures address them so).</summary>
public sealed class CLGroup(int groupId, CLGroupStage stage) : GroupBase
{
    public const int GROUP_CLUB_MAX = 4;

    private readonly CLGroupStage _stage = stage;

    public int GroupId { get; } = groupId;

    public List<CLClub> ClubList { get; } = [];

    /// <summary>Place in the draw (1 to 4) → entrant.</summary>
    public Dictionary<int, CLClub> ClubGrouped { get; } = [];

    public void AddClub(ClubBase? club)
    {
        if (club is not null)
        {
            AddCLClub(new CLClub(GroupId, club) { GroupIndex = ClubList.Count + 1 });
        }
    }

    public void AddCLClub(CLClub clClub)
    {
        ClubGrouped[clClub.GroupIndex] = clClub;
        ClubList.Add(clClub);
    }

    /// <summary>False when the group is full or holds a club of the same (non-zero) country.</summary>
    public bool CheckClubCanInGroup(ClubBase club)
    {
        if (ClubList.Count > GROUP_CLUB_MAX - 1)
        {
            return false;
        }

        var country = club.Country;
        return !ClubList.Exists(c => c.Country != 0 && c.Country == country);
    }

    /// <summary>Ranks the group by points, ties settled head to head; with <paramref name="isUpdateLastRank"/>
    /// every club first keeps its rank as its last rank.</summary>
    public void UpdateRank(bool isUpdateLastRank)
    {
        if (isUpdateLastRank)
        {
            foreach (var club in ClubList)
            {
                club.GroupLastRank = club.GroupRank;
            }
        }

        CLGroupStageRankHelper.DoRank(_stage, ClubList);
        var ranked = ClubList.OrderBy(static c => c.GroupRank).ToList();
        ClubList.Clear();
        ClubList.AddRange(ranked);
    }

    public static int RankSort(CLClub a, CLClub b) => a.GroupRank.CompareTo(b.GroupRank);

    public List<CLClub> GetTop2() => ClubList.Take(2).ToList();

    /// <summary>The names of the group's clubs other than the user's, joined as the language lists names.</summary>
    public string GetNames()
    {
        var userClub = User.Instance.GetClubId();
        return GlobalizationResource.JoinNames(ClubList.Where(c => c.ClubId != userClub).Select(static c => c.Club.Name));
    }

    /// <summary>The group's draw places → club ids, as the fixture rule reads them.</summary>
    public Dictionary<int, int> GetClubIdMap() => ClubGrouped.ToDictionary(static p => p.Key, static p => p.Value.ClubId);
}
