namespace Kickora;

/// <summary>The dated rounds of the leagues ("cfg_round").</summary>
public sealed class RoundConfigTable : IdentityConfigTable<RoundConfig>;
