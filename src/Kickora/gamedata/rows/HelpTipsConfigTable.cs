namespace Kickora;

/// <summary>The help texts ("cfg_helpTips").</summary>
public sealed class HelpTipsConfigTable : IdentityConfigTable<HelpTipsConfig>
{
}
