using Kelmo;

namespace Kickora;

/// <summary>The national teams of the world cup, one per row of the national-team table.</summary>
public sealed class NationalTeamManager : Singleton<NationalTeamManager>
{
    private readonly Dictionary<int, NationalTeam> _worldCupDic = [];

    /// <summary>A national team per table row, in table order; an id already kept stays as it is.</summary>
    public void LoadConfig()
    {
        foreach (var row in ConfigManger.Instance.GetTable<WorldCupNationalTeamConfigTable>()?.GetConfigList() ?? [])
        {
            if (!_worldCupDic.ContainsKey(row.id))
            {
                _worldCupDic[row.id] = new NationalTeam(row.id);
            }
        }
    }

    public NationalTeam? GetNationalTeam(int id) => _worldCupDic.GetValueOrDefault(id);

    /// <summary>Every national team in the order they were made.</summary>
    public IEnumerable<NationalTeam> GetAll() => _worldCupDic.Values;

    public void Logout() => _worldCupDic.Clear();

    public void Dispose() => _worldCupDic.Clear();

    /// <summary>Every national team's world-cup tallies and rank.</summary>
    public NationalTeamManagerSaveData PackData() => new() { TeamList = _worldCupDic.Values.Select(static t => t.PackData()).ToList() };

    /// <summary>Restores the tallies of the teams the registry knows; other ids are skipped.</summary>
    public void LoadData(NationalTeamManagerSaveData? data)
    {
        foreach (var entry in data?.TeamList ?? [])
        {
            if (entry is not null && GetNationalTeam(entry.Id) is { } team)
            {
                team.LoadData(entry);
            }
        }
    }
}
