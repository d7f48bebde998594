using System.Globalization;
using Engine.Runtime;

namespace Kickora;

/// <summary>
/// One football match, simulated whole by <see cref="BeginBattle"/>: both line-ups, the goals of
/// normal time, extra time and a shoot-out where the kind of match asks for them, the results, the
/// players' events and ratings, the best player, every participant's summary and the user's
/// messages. Seeded draws repeat a match exactly. Matches are played one after another, never
/// interleaved, since the line-up and event helpers keep the side in hand.
/// </summary>
public abstract partial class PlayerBattle
{
    /// <exception cref="ArgumentException">Both sides are the same club: its players cannot take both sides.</exception>
    protected PlayerBattle(int id, ClubBase home, ClubBase away, int leagueId, int seasonId, int roundId)
    {
        if (home.Id == away.Id)
        {
            throw new ArgumentException("club " + home.Id + " cannot play a match against itself", nameof(away));
        }

        BattleID = id;
        LeagueId = leagueId;
        SeasonId = seasonId;
        RoundId = roundId;
        HomeClub = new PlayerBattleClub(home, this);
        AwayClub = new PlayerBattleClub(away, this);
        InShootoutTime = false;
    }

    public int BattleID { get; }

    public PlayerBattleClub HomeClub { get; }

    public PlayerBattleClub AwayClub { get; }

    /// <summary>A <see cref="BattleType"/>.</summary>
    public int Type { get; protected set; }

    public int LeagueId { get; }

    public int SeasonId { get; }

    public int RoundId { get; }

    public bool InShootoutTime { get; private set; }

    public int HomeGoalTotal => HomeClub.Goal.GetTotal();

    public int AwayGoalTotal => AwayClub.Goal.GetTotal();

    /// <summary>Whether this kind of match goes to extra time with the goals so far.</summary>
    public abstract bool NeedExtraTime();

    /// <summary>A world-news line about the match; nothing in the base.</summary>
    public virtual void SendWorldMessage()
    {
    }

    /// <summary>Plays the whole match.</summary>
    public void BeginBattle()
    {
        CalculateFormation();
        CalculateClubGoal();
        CalculateBattleClubResult();
        BattleEnd();
    }

    public BattlePlayer? GetUserPlayer() => HomeClub.UserPlayer ?? AwayClub.UserPlayer;

    /// <summary>The result of the user's side; 0 when he is in neither.</summary>
    public int GetUserBattleResult() =>
        HomeClub.UserIn() ? HomeClub.ResultType : AwayClub.UserIn() ? AwayClub.ResultType : 0;

    public PlayerBattleClub? GetOpponentClub(int clubId) =>
        clubId == HomeClub.Id ? AwayClub : clubId == AwayClub.Id ? HomeClub : null;

    internal PlayerBattleClub GetOpponent(PlayerBattleClub side) => side == HomeClub ? AwayClub : HomeClub;

    /// <summary>Everyone who took the field, home first, each once.</summary>
    public List<BattlePlayer> GetAllPlayingPlayers() => HomeClub.PlayingList.Concat(AwayClub.PlayingList).Distinct().ToList();

    public LeagueConfig? GetLeagueConfig() => ConfigManger.Instance.GetTable<LeagueConfigTable>()?.GetConfigByID(LeagueId);

    public double GetPrestige() => GetLeagueConfig()?.Prestige ?? 0;

    public int GetSpectatorCount() =>
        GetLeagueConfig() is { } row ? (int)(row.SpectatorBase + row.Prestige * row.GetSpectatorRound()) : 100;

    /// <summary>The home advantage as a factor; 1 without a league row.</summary>
    public double GetBattleTypeRatio() => GetLeagueConfig() is { } row ? (row.HomeTeamAddRatio + 100) / 100.0 : 1.0;

    /// <summary>The user's experience from the match; 0 when he is in neither side.</summary>
    public int GetAssignedExp()
    {
        if (GetUserPlayer() is not { } p || p.Club is not PlayerBattleClub side)
        {
            return 0;
        }

        var total = User.Instance.AbilityManager?.GetTotalAbilityLevel() ?? 0;
        var sidePrestige = Type == BattleType.WORLD_CUP ? side.GetNationalTeamPrestige() : side.GetClubPrestige();
        return (int)(GetPrestige() * p.GetTotalShowScore() * p.GetParticipation() * (total * 0.75) * sidePrestige);
    }

    /// <summary>Names the best player: the highest rating of both sides, or the user when his first
    /// best-player award is pending (his rating then just above the best).</summary>
    public void CalculateMVP()
    {
        BattlePlayer? candidate = null;
        BattlePlayer? user = null;
        foreach (var player in GetAllPlayingPlayers())
        {
            if (player.score > (candidate?.score ?? 0))
            {
                candidate = player;
            }

            if (player.IsUser())
            {
                user = player;
            }
        }

        if (candidate is null)
        {
            return;
        }

        if (user is not null && User.Instance.BattleManager?.FirstMvpBuff == true && candidate != user)
        {
            user.score = Math.Min(candidate.score + 0.3, 10);
            candidate = user;
        }

        candidate.mvp = true;
        candidate.rouji = false;
    }

    public override string ToString() => string.Format(CultureInfo.InvariantCulture,
        "BattleID: {0}\nHomeClub: {1}\nAwayClub: {2}\nScore: {3}:{4}", BattleID, HomeClub.Name, AwayClub.Name, HomeGoalTotal, AwayGoalTotal);

    /// <summary>Fills both squads with the club players' wrappers, home first.</summary>
    protected void AddClubPlayers() => AddPlayers(static id => NpcPlayerManager.Instance.GetBattlePlayer(id) as BattlePlayer);

    /// <summary>Fills both squads with the national-team players' wrappers, home first.</summary>
    protected void AddNationalTeamPlayers() => AddPlayers(WCLNpcPlayerManager.Instance.GetBattlePlayer);

    private void AddPlayers(Func<int, BattlePlayer?> wrapperOf)
    {
        var userId = User.Instance.Model?.GetID();
        foreach (var side in new[] { HomeClub, AwayClub })
        {
            foreach (var member in side.Club.GetPlayers())
            {
                if (wrapperOf(member.GetID()) is { } wrapper)
                {
                    side.AddPlayer(wrapper);
                }
                else
                {
                    EngineLog.Info("battlePlayer = null , id =" + member.GetID());
                }
            }

            side.UserPlayer = userId is { } id ? side.GetPlayer(id) : null;
        }
    }
}
