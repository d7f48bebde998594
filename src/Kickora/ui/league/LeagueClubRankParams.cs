using Engine.Lists;
using Engine.Runtime;

namespace Kickora;

/// <summary>The team table's settings: its row template.</summary>
public sealed class LeagueClubRankParams : ListParams
{
    public SceneObject? RowTemplate { get; set; }
}
