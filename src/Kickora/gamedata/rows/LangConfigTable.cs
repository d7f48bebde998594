namespace Kickora;

/// <summary>The texts by id ("cfg_lang") that <see cref="Lang.Get(int)"/> reads.</summary>
public sealed class LangConfigTable : IdentityConfigTable<LangConfig>
{
}
