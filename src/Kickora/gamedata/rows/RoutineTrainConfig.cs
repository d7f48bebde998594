using Kelmo.Globalization;

namespace Kickora;

/// <summary>A routine training item: its name, its base experience and the abilities it trains.</summary>
public sealed partial class RoutineTrainConfig : BaseConfig, IConfigCheck
{
    private readonly string _name = "";
    private readonly List<int> _list = [];

    /// <summary>The item's name in the current language.</summary>
    public string name { get => Globalizer.Resolve(_name); init => _name = value; }

    public string desc { get; init; } = "";

    public int expBase { get; init; }

    /// <summary>"|" list of the ability ids the item trains; never empty.</summary>
    public string abilitys { get; init; } = "";

    /// <summary>The ability ids of <see cref="abilitys"/>, parsed on first use.</summary>
    public IReadOnlyList<int> GetAbilitys()
    {
        if (_list.Count == 0)
        {
            // Every item trains at least one ability: an empty cell is a malformed row and raises.
            _list.AddRange(ConfigCells.Ints(abilitys));
        }

        return _list;
    }

    public IEnumerable<ConfigProblem> Check() => ConfigCheck.Cells(
            ("abilitys", ConfigCheck.Ints(abilitys, mayBeEmpty: false)));
}
