namespace Kickora;

/// <summary>
/// The race weekend of one round. TODO(race weekends): its sessions, circuit and weather and the
/// state machine; this holds the state and the race that the driver's race summary reads.
/// </summary>
public sealed class GrandPrix
{
    public int CurGrandPrixState { get; set; } = GrandPrixState.BEGINNING;

    /// <summary>The weekend's race, made with the weekend.</summary>
    public ChampionshipRace ChampionShip { get; } = new();

    /// <summary>
    /// Whether the user's driver is hurt in this stage: never in a qualifying session; otherwise,
    /// when he is in the race, with a chance of (int)(20 − 0.03 × willpower level) percent.
    /// </summary>
    public bool CheckPlayerHurt()
    {
        if (CurGrandPrixState is GrandPrixState.Q1 or GrandPrixState.Q2 or GrandPrixState.Q3)
        {
            return false;
        }

        var user = User.Instance;
        if (user.Model is null || !ChampionShip.HasPlayer(user.GetID()))
        {
            return false;
        }

        var willpower = user.AbilityManager?.GetWillpowerLevel() ?? 0;
        return XShake.PercentageResult((int)(20 - 0.03 * willpower));
    }
}
