namespace Kickora;

/// <summary>A team's streak in a league: five wins (1009/1010) or five losses (1011/1012) with the
/// team, the league and the count; no text when either row is missing. Kept 1 day.</summary>
public sealed class ContinueMessage : WorldMessage
{
    public ContinueMessage(int clubId, int leagueId, int count, int type)
    {
        var text = type switch
        {
            1 => MessageText.Draw(LangID.FiveWinMessage1, LangID.FiveWinMessage2),
            -1 => MessageText.Draw(LangID.FiveLoseMessage1, LangID.FiveLoseMessage2),
            _ => string.Empty,
        };
        if (MessageText.LeagueRow(leagueId) is { } league && MessageText.ClubRow(clubId) is { } club)
        {
            text = MessageText.Replace(text, "{ClubName}", club.name);
            text = MessageText.Replace(text, "{LeagueName}", league.Name);
            var chinese = Kelmo.Globalization.Globalizer.Instance?.GetCurLanguageType() == Kelmo.Globalization.Globalizer.LanguageType.Chinese;
            message = MessageText.Replace(text, "{Count}", chinese ? XNum.ToChineseEasy(count) : MessageText.Number(count));
        }
    }

    public override long GetRemoveTime() => ctime + TextMessage.KeepSeconds;
}
