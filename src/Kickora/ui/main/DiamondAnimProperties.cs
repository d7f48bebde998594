namespace Kickora;

/// <summary>The diamond counter overlay takes no inputs.</summary>
public sealed class DiamondAnimProperties : PanelProperties;
