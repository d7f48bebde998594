namespace Kickora;

/// <summary>One ability boost of an equipment item, as a fraction (0.05 is +5 %).</summary>
public sealed record EquipBuffInfo(int abilityId, float value);
