namespace Kickora;

/// <summary>The driver's prestige levels ("cfg_userPrestige").</summary>
public sealed class UserPrestigeConfgTable : IdentityConfigTable<UserPrestigeConfig>;
