namespace Kickora;

/// <summary>The honour catalogue ("cfg_honor").</summary>
public sealed class HonorConfigTable : HonorTableBase<HonorConfig>;
