using Engine.Lists;
using Engine.Runtime;

namespace Kickora;

/// <summary>The achievements list's settings: the achievement row and the type header templates.</summary>
public sealed class AchievementParams : ListParams
{
    public SceneObject? RowTemplate { get; set; }

    public SceneObject? HeaderTemplate { get; set; }
}
