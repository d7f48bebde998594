namespace Kickora;

/// <summary>The racing-series players in text form (never loaded).
/// Named by the design; nothing in this game uses it.</summary>
public sealed class RacePlayerConfigTable : IdentityConfigTable<RacePlayerConfig>;
