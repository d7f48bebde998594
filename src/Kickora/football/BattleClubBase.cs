namespace Kickora;

/// <summary>
/// One side of a football match: the club (or national team), its squad in club order, everyone
/// who took the field in order of entry, its goals by phase, its result and its penalty takers.
/// Made fresh for every match.
/// </summary>
public class BattleClubBase
{
    /// <summary>How many takers a side names for a shoot-out.</summary>
    public const int SHOOTOUT_TAKERS = 5;

    private readonly List<BattlePlayer> _players = [];
    private readonly List<BattlePlayer> _playingList = [];

    public BattleClubBase(ClubBase club) => Club = club;

    public virtual ClubBase Club { get; }

    /// <summary>The squad in the club's player order.</summary>
    public virtual List<BattlePlayer> Players => _players;

    public Dictionary<int, BattlePlayer> PlayerDic { get; } = [];

    /// <summary>Everyone who took the field, starters then substitutes; a player taken off stays in it.</summary>
    public virtual List<BattlePlayer> PlayingList => _playingList;

    public BattleGoal Goal { get; } = new();

    /// <summary>A <see cref="BattleResultType"/>.</summary>
    public int ResultType { get; set; }

    /// <summary>The takers in kicking order, with their kicks.</summary>
    public List<ShootoutResult> ShootoutResult { get; } = [];

    public int Id => Club.Id;

    public string Name => Club.Name;

    /// <summary>Links the player to this side and adds him to the squad unless his id is there already.</summary>
    public void AddPlayer(BattlePlayer player)
    {
        player.Club = this;
        if (PlayerDic.TryAdd(player.GetID(), player))
        {
            _players.Add(player);
        }
    }

    public virtual BattlePlayer? GetPlayer(int id) => PlayerDic.GetValueOrDefault(id);

    /// <summary>Puts a player on the field from a minute to full time; the caller sets his state.</summary>
    public virtual void AddToPlaying(BattlePlayer? player, int beginPlayingTime)
    {
        if (player is null)
        {
            return;
        }

        player.NotPlayReason = 0;
        player.BeginBattleTime = beginPlayingTime;
        player.EndBattleTime = 93;
        _playingList.Add(player);
    }

    /// <summary>Takes a player off the list of those who played, back to the bench.</summary>
    public virtual void RemoveToPlaying(BattlePlayer player)
    {
        player.state = BattlePlayerState.NOT_PLAYING;
        player.SetFakePositionId(player.Player.GetPositionId());
        player.BeginBattleTime = 0;
        player.EndBattleTime = 0;
        player.NotPlayReason = Reason.NotPlayCompete;
        _playingList.Remove(player);
    }

    /// <summary>Tells every squad member, in squad order, how the match went.</summary>
    public void DoBattleSummary(int battleType)
    {
        foreach (var player in _players)
        {
            player.BattleSummary(battleType, ResultType);
        }
    }

    public List<BattlePlayer> GetPlayingToEndList() => _playingList.FindAll(static p => p.EndBattleTime >= 93);

    /// <summary>
    /// The five strongest attackers on the field at the end become the takers, in that order (equal
    /// attack keeps field order). A side with fewer players on the field still names five kicks: its
    /// takers kick again in turn, so a short-handed side never leaves a kick without a taker. A side
    /// with nobody on the field names none.
    /// </summary>
    public void GetShootoutPlayingList()
    {
        var takers = GetPlayingToEndList();
        takers.SortStable(static (a, b) => b.GetAtk().CompareTo(a.GetAtk()));
        if (takers.Count == 0)
        {
            return;
        }

        for (var i = 0; i < SHOOTOUT_TAKERS; i++)
        {
            ShootoutResult.Add(new ShootoutResult(takers[i % takers.Count].GetID()));
        }
    }

    /// <summary>The grade bonus of the club row's grade; 0 without either row.</summary>
    public int GetClubGradeAdd() => GradeAdd(Club.GetConfig()?.Grade);

    /// <summary>The grade bonus of the national-team row's grade; 0 without either row.</summary>
    public int GetNationalTeamGradeAdd() => GradeAdd(NationalTeamRow()?.grade);

    /// <summary>The club row's prestige; 0 for a side without a row.</summary>
    public double GetClubPrestige() => Club.GetConfig()?.prestige ?? 0;

    /// <summary>The national-team row's prestige; 0 for a side without a row.</summary>
    public double GetNationalTeamPrestige() => NationalTeamRow()?.prestige ?? 0;

    /// <summary>The latest goal minute of the side and its scorer; a later player wins only with a strictly later minute.</summary>
    public BattleGoalInfo GetLastGoalInfo()
    {
        var best = BattleGoalInfo.None;
        foreach (var player in _playingList)
        {
            if (player.GetGoalTime.Count > 0 && player.GetGoalTime.Max() is var minute && minute > best.goalTime)
            {
                best = new BattleGoalInfo(player.GetID(), minute);
            }
        }

        return best;
    }

    /// <summary>The first two scorers by first goal minute, each with his minutes; "..." when there are more.</summary>
    public string GetGoalPlayerNames()
    {
        var scorers = _playingList.FindAll(static p => p.goal > 0 && p.GetGoalTime.Count > 0)
            .Select(static p => (Player: p, Minutes: p.GetGoalTime.Order().ToList())).ToList();
        scorers.SortStable(static (a, b) => a.Minutes[0].CompareTo(b.Minutes[0]));
        var text = new System.Text.StringBuilder();
        foreach (var (player, minutes) in scorers.Take(2))
        {
            text.Append(player.GetName());
            foreach (var minute in minutes)
            {
                text.Append(" '").Append(minute).Append(' ');
            }

            text.Append('\n');
        }

        if (scorers.Count > 2)
        {
            text.Append("...");
        }

        return text.ToString();
    }

    /// <summary>
    /// The squad members who took part, starters first and then by position id from the keeper
    /// forward. When nobody on the field wears the armband, the strongest starter who played to full
    /// time gets it.
    /// </summary>
    public List<BattlePlayer> GetShowPlayerList()
    {
        var list = new List<BattlePlayer>();
        var captainFound = false;
        BattlePlayer? candidate = null;
        foreach (var player in _players)
        {
            if (player.state == BattlePlayerState.NOT_PLAYING)
            {
                continue;
            }

            list.Add(player);
            if (captainFound || !player.IsPlaying())
            {
                continue;
            }

            if (player.IsCaptain)
            {
                captainFound = true;
            }
            else if (player.state == BattlePlayerState.FIRST && player.EndBattleTime == 93
                && (candidate is null || player.GetAtkAndDef() > candidate.GetAtkAndDef()))
            {
                candidate = player;
            }
        }

        list.SortStable(static (a, b) => a.state != b.state ? b.state.CompareTo(a.state) : b.GetPositionId().CompareTo(a.GetPositionId()));
        if (!captainFound && candidate is not null)
        {
            candidate.IsCaptain = true;
        }

        return list;
    }

    private static int GradeAdd(int? grade) =>
        grade is { } id ? ConfigManger.Instance.GetTable<ClubGradeTable>()?.GetConfigByID(id)?.BattleAdd ?? 0 : 0;

    private WorldCupNationalTeamConfig? NationalTeamRow() =>
        ConfigManger.Instance.GetTable<WorldCupNationalTeamConfigTable>()?.GetConfigByID(Club.Id);
}
