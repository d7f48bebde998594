using Engine.Lists;
using Engine.Runtime;

namespace Kickora;

/// <summary>The driver ranking's settings: its row template.</summary>
public sealed class LeaguePlayerParams : ListParams
{
    public SceneObject? RowTemplate { get; set; }
}
