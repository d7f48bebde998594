namespace Kickora;

/// <summary>A computer driver with the racing team he drives for.</summary>
public sealed class NPCPlayer(PlayerConfig config) : NpcPlayerBase(config)
{
    public Club? Club { get; private set; }

    public void SetClub(Club? club) => Club = club;

    public int GetClubId() => Club?.Id ?? 0;

    /// <summary>The team's name, or text 3058 without a team.</summary>
    public string GetClubName() => Club?.Name ?? Lang.Get(LangID.None);

    /// <summary>0 (may drive) unless banned.</summary>
    public override int CanPlay(int battleType) => _redCardBanCount > 0 ? Reason.NotPlayBan : 0;

    public override void ClearClub() => Club = null;

    /// <summary>Serves a ban, then takes the match's cards.</summary>
    public override void BattleSummary(int battleType, int resultType, IMatchPlayer player)
    {
        ClearBanState(battleType);
        if (player.YellowCards > 0)
        {
            SetYellowCard(battleType, player.YellowCards);
        }
    }

    public override void Clear()
    {
        base.Clear();
        Club = null;
    }
}
