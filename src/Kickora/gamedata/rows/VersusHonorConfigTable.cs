namespace Kickora;

/// <summary>The honours of the versus model ("cfg_VersusHonor").</summary>
public sealed class VersusHonorConfigTable : HonorTableBase<VersusHonorConfig>;
