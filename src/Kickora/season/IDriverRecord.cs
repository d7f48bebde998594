namespace Kickora;

/// <summary>The user's driver record as his race wrapper (<see cref="UserPlayer"/>) asks it: the
/// participant's answers, his raw attack and defence, what a race weekend adds to his record, and the
/// end of a served ban.</summary>
public interface IDriverRecord : IPlayer
{
    int GetAtk();

    int GetDef();

    /// <summary>Adds a finished race weekend to the record.</summary>
    void BattleSummary(int battleType, GrandPrix gp);

    /// <summary>Ends a served ban of the given kind of competition.</summary>
    void ClearBanState(int battleType);
}
