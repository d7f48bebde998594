namespace Kickora;

/// <summary>The age limits ("cfg_age").</summary>
public sealed class AgeConfigTable : IdentityConfigTable<AgeConfig>;
