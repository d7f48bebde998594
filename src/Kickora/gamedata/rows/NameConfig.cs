namespace Kickora;

/// <summary>A driver-name row of the Chinese name table.</summary>
public sealed partial class NameConfig : RandomNameConfig
{
}
