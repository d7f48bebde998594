namespace Kickora;

/// <summary>The supported languages ("cfg_support_lang").</summary>
public sealed class SupportLangConfigTable : IdentityConfigTable<SupportLangConfig>
{
}
