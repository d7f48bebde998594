namespace Kickora;

/// <summary>The football pairing rules ("cfg_roundBattleRule").</summary>
public sealed class RoundBattleRuleConfigTable : IdentityConfigTable<RoundBattleRuleConfig>;
