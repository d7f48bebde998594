namespace Kickora;

/// <summary>The drop-down options ("cfg_options"); the options of one drop-down are the rows of its type in file order.</summary>
public sealed class OptionsConfigTable : IdentityConfigTable<OptionsConfig>
{
}
