namespace Kickora;

/// <summary>A driver-name row of the English name table.</summary>
public sealed partial class NameENConfig : RandomNameConfig
{
}
