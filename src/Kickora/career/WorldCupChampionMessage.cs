/*
 * Puts the champion's name into the localized text once, at construction.
 */
namespace Kickora;

/// <summary>The world cup's champion: text 3266. Kept 28 days.</summary>
public sealed class WorldCupChampionMessage : WorldMessage
{
    public WorldCupChampionMessage(string championName) =>
        message = MessageText.Replace(Lang.Get(LangID.WCLChampionMessage), "{ChampionName}", championName);

    /// <summary>
    /// Changing the shared WorldHonorMessage.KeepSeconds moves this expiry too.
    /// </summary>
    public override long GetRemoveTime() => ctime + WorldHonorMessage.KeepSeconds;
}
