/*
 * Lets code that expects a BasePlayer work with an NPCPlayer by forwarding each overridden call,
 * arguments unchanged, to the one driver given at construction; no value is cached, so each call
 * asks him afresh.
 */
namespace Kickora;

/// <summary>The race wrapper of a computer driver: every answer comes from the driver.</summary>
public sealed class FootballUserPlayer(NPCPlayer npc) : BasePlayer
{
    /// <summary>
    /// Must not be null: the constructor does not check it, so a null would surface only when a
    /// forwarding member is first used.
    /// </summary>
    private readonly NPCPlayer _player = npc;

    public NPCPlayer Player => _player;

    public override string Name => _player.Name;

    public override int CanPlay(int battleType) => _player.CanPlay(battleType);

    public override int GetID() => _player.id;

    public override int GetAtk() => _player.GetAtk();

    public override int GetDef() => _player.GetDef();

    public override void ClearClub() => _player.ClearClub();

    public override int GetBattleAtk() => _player.GetBattleAtk();

    public override int GetBattleDef() => _player.GetBattleDef();

    public override int GetBattleAtkAndDef() => _player.GetBattleAtkAndDef();

    public override int GetAtkAndDef() => _player.GetAtkAndDef();

    public override int GetAbilityLevel(int abilityId) => _player.GetAbilityLevel(abilityId);

    public override Dictionary<int, AbilityMin> GetAbilitysByPosition(int position) => _player.GetAbilitysByPosition(position);

    /// <summary>
    /// The summary is handed to the wrapped driver; the wrapper itself records nothing of the
    /// battle.
    /// </summary>
    public override void BattleSummary(int battleType, int resultType, IMatchPlayer player) => _player.BattleSummary(battleType, resultType, player);

    public override void HalfBattleSummary(int battleType, int resultType, IMatchPlayer player) => _player.HalfBattleSummary(battleType, resultType, player);

    /// <summary>
    /// A virtual BasePlayer member left without such an override would run the base version and not
    /// ask the driver.
    /// </summary>
    public override double GetPropertyRatio() => _player.GetPropertyRatio();
}
