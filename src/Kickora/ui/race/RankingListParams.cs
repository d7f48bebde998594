using Engine.Lists;
using Engine.Runtime;

namespace Kickora;

/// <summary>The ranking list's settings: the template every row is a copy of.</summary>
public sealed class RankingListParams : ListParams
{
    public SceneObject? RowTemplate { get; set; }
}
