namespace Kickora;

/// <summary>The team asset values ("cfg_clubAsset").</summary>
public sealed class ClubAssetConfigTable : IdentityConfigTable<ClubAssetConfig>;
