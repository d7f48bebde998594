using Engine.Lists;
using Engine.Runtime;

namespace Kickora;

/// <summary>The qualifying list's settings: its row template and the rows shown.</summary>
public sealed class QualiFyingResultParams : ListParams
{
    public SceneObject? RowTemplate { get; set; }

    public List<QualifyPlayerResult> Data { get; set; } = [];
}
