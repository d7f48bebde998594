namespace Kickora;

/// <summary>The world awards of every year ("cfg_worldHonor").</summary>
public sealed class WorldHonorConfigTable : IdentityConfigTable<WorldHonorConfig>;
