namespace Kickora;

/// <summary>Steps through the racing leagues by position, wrapping at both ends, for the screens that browse
/// them one at a time. A position of −1 (no racing league shown) never steps.</summary>
internal static class LeagueStepper
{
    /// <summary>The position before (<paramref name="forward"/> false) or after <paramref name="index"/>; −1 when
    /// there is none to go to.</summary>
    public static int Step(int index, bool forward)
    {
        var manager = LeagueManager.Instance;
        if (index < 0 || index >= manager.NormalLeagues.Count)
        {
            return -1;
        }

        return forward ? manager.GetNextLeagueIndex(index) : manager.GetPreLeagueIndex(index);
    }

    /// <summary>Whether the previous and next buttons have anywhere to go from <paramref name="index"/>.</summary>
    public static bool CanStep(int index) => index >= 0 && LeagueManager.Instance.NormalLeagues.Count > 1;

    /// <summary>What the previous or next button says: the name of the league it goes to, or its plain word
    /// when that league has no name.</summary>
    public static string StepCaption(int index, bool forward)
    {
        var to = Step(index, forward);
        var leagues = LeagueManager.Instance.NormalLeagues;
        var name = to >= 0 && to < leagues.Count ? Name(leagues[to].Lid) : "";
        return name.Length > 0 ? name : forward ? Lang.Get(LangID.UINextStep) : Lang.Get(LangID.Previous);
    }

    /// <summary>The name of a league from the league table; empty for an id without a row.</summary>
    public static string Name(int leagueId) => ConfigManger.Instance.GetTable<LeagueConfigTable>()?.GetConfigByID(leagueId)?.Name ?? "";
}
