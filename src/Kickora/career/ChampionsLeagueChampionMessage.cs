/*
 * Builds its text once, in the constructor: Draw gets three language ids, and the champion's name
 * then replaces {ChampionName} in the result. Removal time counts from ctime.
 */
namespace Kickora;

/// <summary>The continental cup's champion: one of texts 1031 to 1033. Kept 28 days.</summary>
public sealed class ChampionsLeagueChampionMessage : WorldMessage
{
    public ChampionsLeagueChampionMessage(string championName) =>
        message = MessageText.Replace(
            MessageText.Draw(LangID.ChampionsLeagueChampionMessage1, LangID.ChampionsLeagueChampionMessage2, LangID.ChampionsLeagueChampionMessage3),
            "{ChampionName}",
            championName);

    public override long GetRemoveTime() => ctime + WorldHonorMessage.KeepSeconds;
}
