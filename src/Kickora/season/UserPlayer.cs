/*
 * Lets the user's driver record stand in as a BasePlayer by forwarding calls to it. The wrapper
 * stores nothing but the reference, so each answer reflects the record at the moment of the call.
 */
namespace Kickora;

/// <summary>The race wrapper of the user's driver record: every answer comes from the record.</summary>
public sealed class UserPlayer(IDriverRecord user) : BasePlayer
{
    private readonly IDriverRecord _user = user;

    /// <summary>
    /// Hands out the wrapped record itself, so changes made through it show in this wrapper's
    /// answers.
    /// </summary>
    public IDriverRecord Model => _user;

    /// <summary>
    /// A null name becomes an empty string, so callers never receive null.
    /// </summary>
    public override string Name => _user.Name ?? string.Empty;

    public override int CanPlay(int battleType) => _user.CanPlay(battleType);

    public override int GetID() => _user.GetID();

    public override int GetAtk() => _user.GetAtk();

    public override int GetDef() => _user.GetDef();

    public override void ClearClub() => _user.ClearClub();

    public override int GetBattleAtk() => _user.GetBattleAtk();

    public override int GetBattleDef() => _user.GetBattleDef();

    public override int GetBattleAtkAndDef() => _user.GetBattleAtkAndDef();

    public override int GetAtkAndDef() => _user.GetAtkAndDef();

    public override int GetAbilityLevel(int abilityId) => _user.GetAbilityLevel(abilityId);

    public override Dictionary<int, AbilityMin> GetAbilitysByPosition(int position) => _user.GetAbilitysByPosition(position);

    public override void BattleSummary(int battleType, int resultType, IMatchPlayer player) => _user.BattleSummary(battleType, resultType, player);

    public override void HalfBattleSummary(int battleType, int resultType, IMatchPlayer player) => _user.HalfBattleSummary(battleType, resultType, player);

    /// <summary>
    /// Not an override, so a call through a BasePlayer reference does not reach it.
    /// </summary>
    public void BattleSummary(int battleType, GrandPrix gp) => _user.BattleSummary(battleType, gp);

    public override double GetPropertyRatio() => _user.GetPropertyRatio();

    /// <summary>
    /// Passes only the league type to the record.
    /// </summary>
    public override void ServeBan() => _user.ClearBanState(BattleType.LEAGUE);
}
