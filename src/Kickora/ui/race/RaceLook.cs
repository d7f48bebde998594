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
