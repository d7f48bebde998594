namespace Kickora;

/// <summary>The driver roles ("cfg_position").</summary>
public sealed class PositionConfigTable : IdentityConfigTable<PositionConfig>;
