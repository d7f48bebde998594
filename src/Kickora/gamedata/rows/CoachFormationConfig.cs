using Kelmo.Globalization;

namespace Kickora;

/// <summary>A coach formation: its name and its slots (<see cref="CoachFormationPositionConfig"/> ids).</summary>
public sealed partial class CoachFormationConfig : BaseConfig, IConfigCheck
{
    /// <summary>The player position of a slot the formation does not list.</summary>
    public const int DefaultPosition = 1;

    private readonly string _name = "";
    private readonly List<int> _positionList = [];

    public string Name { get => Globalizer.Resolve(_name); init => _name = value; }

    /// <summary>"|" list of the formation's slot ids.</summary>
    public string PositionList { get; init; } = "";

    /// <summary>The slot ids in order, parsed on first use; an empty cell gives an empty list.</summary>
    public IReadOnlyList<int> GetPositionList()
    {
        if (_positionList.Count > 0 || PositionList.Length == 0)
        {
            return _positionList;
        }

        _positionList.AddRange(ConfigCells.Ints(PositionList));
        return _positionList;
    }

    /// <summary>The player position of the formation's slot <paramref name="index"/>; 1 when no slot has it.</summary>
    public int GetIndexPosition(int index)
    {
        var slots = ConfigManger.Instance.GetTable<CoachFormationPositionConfigTable>();
        foreach (var slotId in GetPositionList())
        {
            var slot = slots?.GetConfigByID(slotId)
                ?? throw new InvalidDataException("coach formation " + id + " lists the slot " + slotId + ", which has no row");
            if (slot.FormationPositionIndex == index)
            {
                return slot.PlayerPositionId;
            }
        }

        return DefaultPosition;
    }

    public IEnumerable<ConfigProblem> Check() => ConfigCheck.Cells(
            ("PositionList", ConfigCheck.Ints(PositionList)));
}
