namespace Kickora;

/// <summary>A coach of the coach table. In the racing career a coach is only shown by name; his
/// ability and formation levels serve the football variant's coach play.</summary>
public sealed class Coach : CoachBase
{
    private readonly CoachConfig? _config;

    public Coach(int cid)
    {
        Id = cid;
        _config = ConfigManger.Instance.GetTable<CoachConfigTable>()?.GetConfigByID(cid);
    }

    /// <summary>The team the coach works for.</summary>
    public ClubBase? Club { get; private set; }

    public override string GetName() => _config?.Name ?? string.Empty;

    public override int GetAbilityLevel(int abilityId) => _config?.GetAbilityLevel(abilityId) ?? 0;

    /// <summary>The row's formation level, whatever the formation.</summary>
    public override int GetFormationLevel(int formationId) => _config?.FormationLevel ?? 0;

    public override int GetLastBattleFormation() => 0;

    public override bool CanPlay() => true;

    public override ClubBase? GetClub() => Club;

    public override void SetClub(ClubBase club) => Club = club;

    public override void ClearClub() => Club = null;
}
