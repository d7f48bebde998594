namespace Kickora;

/// <summary>The season cool-downs ("cfg_seasonCD").</summary>
public sealed class SeasonCDConfigTable : IdentityConfigTable<SeasonCDConfig>;
