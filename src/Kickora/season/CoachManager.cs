using Kelmo;

namespace Kickora;

/// <summary>The coaches of a career, one per coach-table row, built before the teams.</summary>
public sealed class CoachManager : Singleton<CoachManager>
{
    private readonly Dictionary<int, CoachBase> _dic = [];

    /// <summary>Builds a coach for every row in row order; a repeated id keeps the first.</summary>
    public void LoadConfig()
    {
        foreach (var row in ConfigManger.Instance.GetTable<CoachConfigTable>()?.GetConfigList() ?? [])
        {
            if (!_dic.ContainsKey(row.id))
            {
                _dic.Add(row.id, new Coach(row.id));
            }
        }
    }

    public CoachBase? GetCoach(int coachId) => _dic.GetValueOrDefault(coachId);

    /// <summary>Registers a coach unless his id is taken.</summary>
    public void AddUserCoach(CoachBase coach) => _dic.TryAdd(coach.Id, coach);

    public void Logout() => _dic.Clear();
}
