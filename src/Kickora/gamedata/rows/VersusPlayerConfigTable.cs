namespace Kickora;

/// <summary>The versus players ("cfg_versus_players"), with their rows grouped by group id.</summary>
public sealed class VersusPlayerConfigTable : IdentityConfigTable<VersusPlayerConfig>
{
    private Dictionary<int, List<VersusPlayerConfig>> _groupDic = [];
    private List<int> _groupOrder = [];

    /// <summary>The rows of every group in table order, by group id.</summary>
    public IReadOnlyDictionary<int, List<VersusPlayerConfig>> groupDic => _groupDic;

    /// <summary>Loads the table and groups its rows.</summary>
    public override void LoadBinaryData(string tableName)
    {
        base.LoadBinaryData(tableName);
        CreateVersusPlayerByGroup();
    }

    /// <summary>Groups the rows anew: each group's rows in table order, the groups in the order first met.</summary>
    public void CreateVersusPlayerByGroup()
    {
        var groups = new Dictionary<int, List<VersusPlayerConfig>>();
        var order = new List<int>();
        foreach (var row in _list)
        {
            if (!groups.TryGetValue(row.groupId, out var members))
            {
                members = [];
                groups.Add(row.groupId, members);
                order.Add(row.groupId);
            }

            members.Add(row);
        }

        _groupDic = groups;
        _groupOrder = order;
    }

    /// <summary>The rows of a group; none for a group no row has.</summary>
    public IReadOnlyList<VersusPlayerConfig>? GetVersusPlayerByGroupId(int groupId) => _groupDic.GetValueOrDefault(groupId);

    /// <summary>The group at place (club id mod group count) + 1 in the order first met, the remainder
    /// taking the sign of the club id; 0 when that place does not exist (no group, or a negative
    /// club id with a remainder).</summary>
    public int RandomGroupId(int clubId)
    {
        var count = _groupOrder.Count;
        var place = count == 0 ? clubId + 1 : clubId % count + 1;
        return place >= 1 && place <= count ? _groupOrder[place - 1] : 0;
    }
}
