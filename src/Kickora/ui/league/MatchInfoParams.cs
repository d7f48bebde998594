using Engine.Lists;
using Engine.Runtime;

namespace Kickora;

/// <summary>The race-weekend list's settings: its row template.</summary>
public sealed class MatchInfoParams : ListParams
{
    public SceneObject? RowTemplate { get; set; }
}
