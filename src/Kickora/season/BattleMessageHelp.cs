namespace Kickora;

/// <summary>The inbox messages a race weekend or a football match sends the user.</summary>
public static partial class BattleMessageHelp
{
    /// <summary>The user's message after a qualifying session; nothing when he did not drive it.</summary>
    public static void MakeQualifyingMessage(GrandPrix gp)
    {
        var user = gp.GetUserPlayer();
        if (user is null)
        {
            return;
        }

        var name = user.Name;
        // The lines go through the language tables, so a Chinese career reads them in Chinese.
        string? text = gp.CurGrandPrixState switch
        {
            GrandPrixState.Q1 => Named(gp.CheckUserQualifyResult() == 1 ? LangID.QualifyingOutQ1 : LangID.QualifyingThroughQ1, name),
            GrandPrixState.Q2 => Named(gp.CheckUserQualifyResult() > 2 ? LangID.QualifyingThroughQ2 : LangID.QualifyingOutQ2, name),
            GrandPrixState.Q3 => user.QualityRank > 1
                ? DisplayText.Words(LangID.QualifyingPlaceMessage, ("Name", name), ("Position", DisplayText.Position(user.QualityRank)))
                : Named(LangID.QualifyingPoleMessage, name),
            _ => null,
        };
        if (text is not null)
        {
            User.Instance.MessageManager?.AddMessage(new RaceBattleMessage(text));
        }
    }

    private static string Named(LangID id, string name) => DisplayText.Words(id, ("Name", name));

    /// <summary>The user's line after the race: where he finished; nothing when he did not race.</summary>
    public static void MakeRaceMessage(GrandPrix gp)
    {
        if (gp.ChampionShip._User is not { } user)
        {
            return;
        }

        var rank = user.ChampionFinalRank;
        var text = Lang.Get(rank > 0 ? LangID.RaceFinishedMessage : LangID.RaceNotFinishedMessage);
        text = MessageText.Replace(text, "{GpName}", gp.GetGpName());
        text = MessageText.Replace(text, "{Name}", user.Name);
        text = MessageText.Replace(text, "{Rank}", DisplayText.Count(rank));
        User.Instance.MessageManager?.AddMessage(new RaceBattleMessage(text));
    }
}
