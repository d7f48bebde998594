using Engine.Platform;
using Kelmo;

namespace Kickora;

/// <summary>What the race and season screens share: where their pictures are, how a chain screen hands over
/// to the next one, and the user's team and league looked up without assuming he has either.</summary>
internal static class RaceLook
{
    public const string RaceSprites = "Sprites/Race/";

    /// <summary>A racing team's icon; empty (no picture) for a driver without a team.</summary>
    public static string TeamIcon(int teamId) =>
        ClubManager.Instance.GetClub(teamId) is { Icon.Length: > 0 } club ? "Sprites/ClubIcon/" + club.Icon : "";

    public static string TeamName(int teamId) => ClubManager.Instance.GetClub(teamId)?.Name ?? "";

    /// <summary>Shows a sprite on an image, or hides the image when there is none to show.</summary>
    public static void SetSprite(Engine.Ui.Image image, string path)
    {
        var shown = path.Length > 0 && Resources.SpriteExists(path);
        image.SpritePath = shown ? path : null;
        image.Object.SetActive(shown);
    }

    /// <summary>The user's team, league and team prestige; none when he has no team.</summary>
    public static Club? UserTeam => User.Instance.ClubManager?.Club;

    public static League? UserLeague => User.Instance.ClubManager?.GetLeague();

    public static int UserId => User.Instance.Model?.Id ?? 0;

    /// <summary>The team a driver races for: the user's own team for the user, else his seat in the league.</summary>
    public static int TeamOf(LeagueBase? league, int driver) =>
        driver == UserId ? UserTeam?.Id ?? 0 : (league as League)?.GetPlayerInfoById(driver)?.TeamId ?? 0;

    /// <summary>How often a team's drivers scored one statistic (<see cref="StatisticsType"/>: poles, fastest laps,
    /// best pit stops) in a season, summed from that season's results; the team's own counters run over the whole career.</summary>
    public static int TeamSeasonCount(SeasonBase? season, int type, int teamId, Func<int, int> teamOf) =>
        season?.StatisticsHelper.StatisticsDic.GetValueOrDefault(type)?.Dic.Values.Where(e => teamOf(e.Id) == teamId).Sum(static e => e.Count) ?? 0;

    /// <summary>The same for a team in its league's running season.</summary>
    public static int TeamSeasonCount(ClubBase club, int type)
    {
        var league = club.GetBelongLeague();
        return TeamSeasonCount(league?.GetNowSeason(), type, club.Id, driver => TeamOf(league, driver));
    }

    /// <summary>Closes a chain screen and asks the result queue for the next one.</summary>
    public static void CloseAndNext(string screenId, bool soundFirst = false)
    {
        var bus = EventManager.Instance;
        if (soundFirst)
        {
            UISound.Play(SoundId.NEXT_STEP);
        }

        Screens.Close(screenId);
        if (!soundFirst)
        {
            UISound.Play(SoundId.NEXT_STEP);
        }

        bus?.Dispatch(EventNames.ShowNextBattleEndUI);
    }

    /// <summary>Closes a chain pop-up with the button click and asks the result queue for the next screen.</summary>
    public static void CloseWithClickAndNext(string screenId)
    {
        var bus = EventManager.Instance;
        Screens.Close(screenId);
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        bus?.Dispatch(EventNames.ShowNextBattleEndUI);
    }

    /// <summary>A driver's or team's wins, podiums and poles on one line.</summary>
    public static string WinsPodiumsPoles(int wins, int podiums, int poles) => DisplayText.Words(LangID.WinsPodiumsPoles,
        ("Wins", DisplayText.Count(wins)), ("Podiums", DisplayText.Count(podiums)), ("Poles", DisplayText.Count(poles)));
}
