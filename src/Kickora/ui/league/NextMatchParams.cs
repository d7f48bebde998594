using Engine.Lists;
using Engine.Runtime;

namespace Kickora;

/// <summary>The next-round list's settings: its row template and the fixtures shown.</summary>
public sealed class NextMatchParams : ListParams
{
    public SceneObject? RowTemplate { get; set; }

    public List<BattleMiniData> Data { get; set; } = [];
}
