namespace Kickora;

/// <summary>A coach as the teams and screens see him.</summary>
public interface ICoach
{
    int Id { get; }

    string GetName();

    int GetAbilityLevel(int abilityId);

    int GetFormationLevel(int formationId);
}
