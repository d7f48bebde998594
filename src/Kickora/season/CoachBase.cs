namespace Kickora;

/// <summary>A coach: his id and the answers the coach interface asks for.</summary>
public abstract class CoachBase : ICoach
{
    /// <summary>The coach's row id.</summary>
    public int Id { get; protected set; }

    public abstract string GetName();

    public abstract int GetAbilityLevel(int abilityId);

    public abstract bool CanPlay();

    public abstract int GetFormationLevel(int formationId);

    public abstract int GetLastBattleFormation();

    public abstract ClubBase? GetClub();

    public virtual void SetClub(ClubBase club)
    {
    }

    public virtual void ClearClub()
    {
    }
}
