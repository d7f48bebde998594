namespace Kickora;

/// <summary>The lap sectors ("cfg_sector").</summary>
public sealed class SectorConfigTable : IdentityConfigTable<SectorConfig>;
