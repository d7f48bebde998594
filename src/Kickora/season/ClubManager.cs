using Kelmo;

namespace Kickora;

/// <summary>The racing teams of a career, one per team-table row, in row order.</summary>
public sealed class ClubManager : Singleton<ClubManager>, IRecordPart
{
    private readonly Dictionary<int, Club> _dic = [];

    /// <summary>Builds a team for every row; a repeated id keeps the first.</summary>
    public void LoadConfig()
    {
        foreach (var row in ConfigManger.Instance.GetTable<ClubConfigTable>()?.GetConfigList() ?? [])
        {
            if (!_dic.ContainsKey(row.id))
            {
                _dic.Add(row.id, new Club(row.id));
            }
        }
    }

    public Club? GetClub(int id) => _dic.GetValueOrDefault(id);

    public IEnumerable<Club> GetClubs() => _dic.Values;

    /// <summary>Gives a computer driver to a team of the registry; nothing for an unknown team.</summary>
    public void AddClubNpcPlayer(int clubId, NPCPlayer player)
    {
        if (_dic.TryGetValue(clubId, out var club))
        {
            player.SetClub(club);
            club.LoadNpcPlayer(player);
        }
    }

    /// <summary>The teams that may offer the user a contract: normal-league teams of the grade his
    /// licence and abilities allow, other than <paramref name="userClubId"/>, in registry order.</summary>
    public List<Club> GetPlayerContractClubList(int userClubId)
    {
        var grade = GetClubGradeListByLevel();
        var result = new List<Club>();
        foreach (var club in _dic.Values)
        {
            if (club.Id != userClubId
                && club.GetBelongLeague() is { } league && league.Type == LeagueType.NORMAL
                && club.GetConfig()?.Grade == grade)
            {
                result.Add(club);
            }
        }

        return result;
    }

    /// <summary>The team grade of the first grade row whose level band holds the user's total ability
    /// level and whose licence level is his; 0 when none does.</summary>
    public int GetClubGradeListByLevel()
    {
        var user = DriverCareer.Current;
        var licence = user.LicenseLevel;
        var total = user.TotalAbilityLevel;
        var row = ConfigManger.Instance.GetTable<MatchClubGradeConfigTable>()?.GetConfigList()
            .Find(g => g.MinLevel <= total && total <= g.MaxLevel && g.LisenseLevel == licence);
        return row?.Grade ?? 0;
    }

    /// <summary>Every team out of the continental cup.</summary>
    public void ClearChampionsLeagueRank()
    {
        foreach (var club in _dic.Values)
        {
            club.CLRank = GameConst.CLUB_RANK_INIT;
        }
    }

    void IRecordPart.PackInto(Record record) => record.ClubManagerData = PackKept();

    void IRecordPart.RestoreFrom(Record record) => LoadData(record.ClubManagerData);

    public ClubManagerSaveData PackData() => new() { ClubList = _dic.Values.Select(static c => c.PackData()).ToList() };

    // The slot's autosave runs after every step: it refills the same records instead of making new ones.
    private readonly ClubManagerSaveData _kept = new();

    /// <summary>The same record as <see cref="PackData"/>, refilled in place: the objects of the last
    /// call are overwritten, so the caller encodes it before the next call.</summary>
    internal ClubManagerSaveData PackKept()
    {
        var list = _kept.ClubList;
        list.Clear();
        foreach (var club in _dic.Values)
        {
            list.Add(club.PackKept());
        }

        return _kept;
    }

    /// <summary>Restores each recorded team of the registry; unknown ids are skipped.</summary>
    public void LoadData(ClubManagerSaveData? data)
    {
        if (data is null)
        {
            return;
        }

        foreach (var record in data.ClubList ?? [])
        {
            if (record is not null && _dic.TryGetValue(record.Id, out var club))
            {
                club.LoadData(record);
            }
        }
    }

    public void Logout() => Dispose();

    public void Dispose() => _dic.Clear();
}
