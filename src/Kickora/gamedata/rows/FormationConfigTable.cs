namespace Kickora;

/// <summary>The football formations ("cfg_formation").</summary>
public sealed class FormationConfigTable : IdentityConfigTable<FormationConfig>;
