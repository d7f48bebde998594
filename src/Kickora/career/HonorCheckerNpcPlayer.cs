namespace Kickora;

/// <summary>A computer driver on a world award's shortlist, with his place on it.</summary>
public sealed class HonorCheckerNpcPlayer
{
    public HonorCheckerNpcPlayer(int id)
    {
        Id = id;
        player = NpcPlayerManager.Instance.GetNpcPlayer(id);
    }

    public int Id { get; }

    /// <summary>The place on the shortlist, 1 upward once sorted; 99 until then.</summary>
    public int Rank { get; set; } = 99;

    /// <summary>The computer driver; none when the registry no longer has him.</summary>
    public NPCPlayer? player { get; }

    /// <summary>His attack plus defence now; 0 when he is missing.</summary>
    public int GetAtkAndDef() => player is null ? 0 : player.GetAtk() + player.GetDef();

    /// <summary>His draw weight for the award: the shortlist place's points (6 − place, for the
    /// first five) and his team's (7 − team place, for the first six) times his attack plus defence;
    /// 0 without a team or in the user's own team.</summary>
    public int GetWeight()
    {
        if (player?.Club is not { } club || club.Id == User.Instance.GetClubId())
        {
            return 0;
        }

        return GetScore() * GetAtkAndDef();
    }

    /// <summary>The place points of the shortlist and the team; 0 without a driver or team.</summary>
    public int GetScore()
    {
        if (player?.Club is not { } club)
        {
            return 0;
        }

        return (Rank <= 5 ? 6 - Rank : 0) + (club.Rank <= 6 ? 7 - club.Rank : 0);
    }

    /// <summary>His configured name, or "" when he is missing.</summary>
    public string GetName() => player?.Name ?? string.Empty;
}
