using Engine.Lists;
using Engine.Runtime;

namespace Kickora;

/// <summary>The empty drivers' list's settings: its row template and race results.</summary>
public sealed class RacerRankParams : ListParams
{
    public SceneObject? RowTemplate { get; set; }

    public List<ChampionshipRaceResult> Data { get; set; } = [];
}
