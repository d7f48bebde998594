using System.Globalization;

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
        string? text = gp.CurGrandPrixState switch
        {
            GrandPrixState.Q1 => gp.CheckUserQualifyResult() == 1
                ? "Q1 ended, " + name + " failed to advance to Q2."
                : "Q1 ended, " + name + " has successfully advanced to Q2.",
            GrandPrixState.Q2 => gp.CheckUserQualifyResult() > 2
                ? "Q2 ended, " + name + " has successfully advanced to Q3."
                : "Q2 ended, " + name + " failed to advance to Q3.",
            GrandPrixState.Q3 => user.QualityRank > 1
                ? string.Format(CultureInfo.InvariantCulture, "The qualifying round is over. {0} finished in {1}th place. Looking forward to a great performance in the points race.", name, user.QualityRank)
                : "The qualifying session is over, and " + name + " has secured pole position! Looking forward to " + name + " achieving good results in the points race!",
            _ => null,
        };
        if (text is not null)
        {
            User.Instance.MessageManager?.AddMessage(new RaceBattleMessage(text));
        }
    }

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
        text = MessageText.Replace(text, "{Rank}", rank.ToString(CultureInfo.InvariantCulture));
        User.Instance.MessageManager?.AddMessage(new RaceBattleMessage(text));
    }
}
