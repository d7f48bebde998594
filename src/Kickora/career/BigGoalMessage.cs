namespace Kickora;

/// <summary>A one-sided football result: one of texts 1013 and 1014 with both teams and goals, and
/// the league's name when its row exists. Kept 1 day.</summary>
public sealed class BigGoalMessage : WorldMessage
{
    public BigGoalMessage(int leagueId, string winnerName, string loserName, int winnerGoals, int loserGoals)
    {
        var text = MessageText.Draw(LangID.BigGoalMessage1, LangID.BigGoalMessage2);
        text = MessageText.Replace(text, "{WinClubName}", winnerName);
        text = MessageText.Replace(text, "{WinGoal}", MessageText.Number(winnerGoals));
        text = MessageText.Replace(text, "{LoseClubName}", loserName);
        text = MessageText.Replace(text, "{LoseGoal}", MessageText.Number(loserGoals));
        if (MessageText.LeagueRow(leagueId) is { } league)
        {
            text = MessageText.Replace(text, "{LeagueName}", league.Name);
        }

        message = text;
    }

    public override long GetRemoveTime() => ctime + TextMessage.KeepSeconds;
}
