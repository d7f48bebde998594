namespace Kickora;

/// <summary>The equipment catalogue ("cfg_equip").</summary>
public sealed class EquipConfigTable : IdentityConfigTable<EquipConfig>;
