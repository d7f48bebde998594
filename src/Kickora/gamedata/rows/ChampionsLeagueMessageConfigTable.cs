namespace Kickora;

/// <summary>The continental-cup news templates ("cfg_championsLeagueMessage").</summary>
public sealed class ChampionsLeagueMessageConfigTable : IdentityConfigTable<ChampionsLeagueMessageConfig>
{
    /// <summary>One template of the round type and outcome, drawn uniformly; none when none fits.</summary>
    public ChampionsLeagueMessageConfig? GetRandConfig(int roundType, int isUpgrade) =>
        RandomRows.DrawOne(_list, row => row.RoundType == roundType && row.IsUpgrade == isUpgrade);
}
