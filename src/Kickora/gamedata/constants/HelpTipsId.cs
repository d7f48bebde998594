namespace Kickora;

/// <summary>Codes of help tips id.</summary>
public static class HelpTipsId
{
    public static readonly int BATTLE_DETAIL_PERFOMANCE = 1001;

    public static readonly int BATTLE_DETAIL_PRESTIGE = 1002;
}
