namespace Kickora;

/// <summary>The text helpers of the message kinds: language texts drawn with equal chance, and the
/// rows of teams, leagues and abilities that fill the placeholders.</summary>
internal static class MessageText
{
    /// <summary>One of the texts, each equally likely; a single text is taken without a draw.</summary>
    public static string Draw(params LangID[] ids)
    {
        var bag = new XShakeBucket<LangID>();
        foreach (var id in ids)
        {
            bag.AddItem(1, id);
        }

        return Lang.Get(bag.GetOne());
    }

    /// <summary>Every occurrence of the placeholder replaced; a text without it is unchanged.</summary>
    public static string Replace(string text, string placeholder, string? value) =>
        text.Replace(placeholder, value ?? string.Empty, StringComparison.Ordinal);

    public static string Number(int value) => DisplayText.Count(value);

    public static ClubConfig? ClubRow(int clubId) => ConfigManger.Instance.GetTable<ClubConfigTable>()?.GetConfigByID(clubId);

    public static LeagueConfig? LeagueRow(int leagueId) => ConfigManger.Instance.GetTable<LeagueConfigTable>()?.GetConfigByID(leagueId);

    public static AbilityConfig? AbilityRow(int abilityId) => ConfigManger.Instance.GetTable<AbilityConfigTable>()?.GetConfigByID(abilityId);

    /// <summary>The team's icon path, or "" without its row.</summary>
    public static string ClubIcon(int clubId) => ClubRow(clubId) is { } row ? "Sprites/ClubIcon/" + row.icon : string.Empty;

    /// <summary>The name of a driver: the user's own for his id, else the computer driver's; "" when
    /// neither is known.</summary>
    public static string DriverName(int playerId)
    {
        var user = User.Instance;
        if (user.Model is { } model && model.GetID() == playerId)
        {
            return model.Name ?? string.Empty;
        }

        return NpcPlayerManager.Instance.GetNpcPlayer(playerId)?.Name ?? string.Empty;
    }

    /// <summary>The driver's name, "" without an open career.</summary>
    public static string UserName() => User.Instance.Model?.Name ?? string.Empty;
}
