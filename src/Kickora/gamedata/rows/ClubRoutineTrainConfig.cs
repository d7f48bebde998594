using Kelmo.Globalization;

namespace Kickora;

/// <summary>The routine training levels a team of one type gives a driver of one role.</summary>
public sealed partial class ClubRoutineTrainConfig : BaseConfig, IConfigCheck
{
    private readonly string _des = "";
    private readonly List<RoutineTrainLevelConfig> _list = [];

    public string des { get => Globalizer.Resolve(_des); init => _des = value; }

    /// <summary>The team type (<see cref="ClubConfig.type"/>).</summary>
    public int clubType { get; init; }

    public int positionId { get; init; }

    /// <summary>"itemId:level|...": the level the team adds to each item.</summary>
    public string routineTrainIds { get; init; } = "";

    /// <summary>The pairs of <see cref="routineTrainIds"/> in order, parsed on first use; an empty
    /// cell gives an empty list.</summary>
    public IReadOnlyList<RoutineTrainLevelConfig> GetRoutineTrainIdList()
    {
        if (_list.Count > 0 || routineTrainIds.Length == 0)
        {
            return _list;
        }

        foreach (var (item, level) in ConfigCells.Pairs(routineTrainIds))
        {
            _list.Add(new RoutineTrainLevelConfig(ConfigCells.Int(item, routineTrainIds), ConfigCells.Int(level, routineTrainIds)));
        }

        return _list;
    }

    public IEnumerable<ConfigProblem> Check() => ConfigCheck.Cells(
            ("routineTrainIds", ConfigCheck.IntPairs(routineTrainIds)));
}
