using Engine.Lists;
using Engine.Runtime;

namespace Kickora;

/// <summary>The round result list's row template and its fixtures.</summary>
public sealed class CourseResulParams : ListParams
{
    public SceneObject ItemTemplate { get; set; } = null!;

    public List<BattleMiniData> Data { get; } = [];
}
