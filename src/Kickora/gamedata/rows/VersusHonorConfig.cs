namespace Kickora;

/// <summary>An honour of the versus model: the shared honour columns.</summary>
public sealed partial class VersusHonorConfig : HonorConfigBase;
