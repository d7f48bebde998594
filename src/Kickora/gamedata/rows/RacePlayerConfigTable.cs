namespace Kickora;

/// <summary>The racing-series players in text form (never loaded).</summary>
public sealed class RacePlayerConfigTable : IdentityConfigTable<RacePlayerConfig>;
