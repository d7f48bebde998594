namespace Kickora;

/// <summary>Opens the help dialog for a help text.</summary>
public static class HelpTips
{
    public static void Show(int id) => Screens.Open(ScreenIds.HelpTipsUI, new HelpTipProperties(id));
}
