using Engine.Lists;
using Engine.Runtime;

namespace Kickora;

/// <summary>The calendar list's settings: the round header and the fixture row templates.</summary>
public sealed class SeasonMatchParams : ListParams
{
    public SceneObject? RoundTemplate { get; set; }

    public SceneObject? MatchTemplate { get; set; }
}
