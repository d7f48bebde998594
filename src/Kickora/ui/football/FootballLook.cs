using Engine.Runtime;

namespace Kickora;

/// <summary>What the football result and stage screens share: texts with their placeholders filled, the
/// colours of highlighted names, and players, clubs and national teams looked up without assuming the user
/// has a club or a nation.</summary>
internal static class FootballLook
{
    /// <summary>The colour of the user's own name and team in the figures.</summary>
    public const string UserColour = "#20E825";

    public const string White = "#ffffff";

    /// <summary>A language text with <paramref name="placeholder"/> replaced by <paramref name="value"/>.</summary>
    public static string Fill(LangID id, string placeholder, string value) =>
        Lang.Get(id).Replace(placeholder, value, StringComparison.Ordinal);

    public static string Coloured(string colour, string text) => ColorString.GetColorString(colour, text);

    /// <summary>Shows a club badge by the club's icon name, or hides the image when the club has none.</summary>
    public static void ClubIcon(Engine.Ui.Image image, string? icon) =>
        RaceLook.SetSprite(image, string.IsNullOrEmpty(icon) ? "" : "Sprites/ClubIcon/" + icon);

    /// <summary>Shows a national team's badge by its id.</summary>
    public static void NationIcon(Engine.Ui.Image image, int teamId) =>
        RaceLook.SetSprite(image, teamId > 0 ? SpritePaths.Numbered("Sprites/NationalTeamIcon/", teamId) : "");

    /// <summary>The continental cup's name as its league row spells it.</summary>
    public static string CupName => LeagueStepper.Name(LeagueType.CHAMPIONS_LEAGUE) is { Length: > 0 } name ? name : Lang.Get(LangID.ContinentalCup2);

    public static int UserNation => User.Instance.Model?.NationTeamId ?? 0;

    /// <summary>The name of a player of a competition: the user's in his colour, a world-cup player's from the
    /// world-cup squads, a computer player's from the registry or, failing that, from the competition's own
    /// clubs; text 3058 for one nobody knows.</summary>
    public static string PlayerName(int playerId, LeagueBase? competition, bool worldCup)
    {
        if (playerId != 0 && playerId == User.Instance.GetID())
        {
            return Coloured(UserColour, User.Instance.Name ?? "");
        }

        var name = worldCup
            ? WCLNpcPlayerManager.Instance.GetNpcPlayer(playerId)?.Name
            : NpcPlayerManager.Instance.GetNpcPlayer(playerId)?.Name ?? ClubOfPlayer(playerId, competition).Player?.Name;
        return string.IsNullOrEmpty(name) ? Unknown : name;
    }

    /// <summary>The name of the team a player plays for in a competition, in the user's colour when it is the
    /// user's own team; text 3058 when neither the player nor the team is known.</summary>
    public static string PlayerTeamName(int playerId, LeagueBase? competition, bool worldCup)
    {
        var isUser = playerId != 0 && playerId == User.Instance.GetID();
        int teamId;
        string? name;
        if (worldCup)
        {
            teamId = isUser ? UserNation : WCLNpcPlayerManager.Instance.GetNpcPlayer(playerId)?.National ?? 0;
            name = ConfigManger.Instance.GetTable<WorldCupNationalTeamConfigTable>()?.GetConfigByID(teamId)?.Name;
            isUser = teamId != 0 && teamId == UserNation;
        }
        else
        {
            teamId = isUser ? User.Instance.GetClubId() : NpcPlayerManager.Instance.GetNpcPlayer(playerId)?.GetClubId() ?? 0;
            if (teamId == 0)
            {
                teamId = ClubOfPlayer(playerId, competition).Club?.Id ?? 0;
            }

            name = ConfigManger.Instance.GetTable<ClubConfigTable>()?.GetConfigByID(teamId)?.name ?? ClubManager.Instance.GetClub(teamId)?.Name;
            isUser = teamId != 0 && teamId == User.Instance.GetClubId();
        }

        return string.IsNullOrEmpty(name) ? Unknown : isUser ? Coloured(UserColour, name) : name;
    }

    public static string Unknown => Lang.Get(LangID.None);

    private static (Club? Club, IPlayer? Player) ClubOfPlayer(int playerId, LeagueBase? competition)
    {
        if (competition is null || playerId == 0)
        {
            return (null, null);
        }

        foreach (var club in competition.Clubs.Values)
        {
            if (club.Players.Find(p => p.GetID() == playerId) is { } player)
            {
                return (club, player);
            }
        }

        return (null, null);
    }
}
