namespace Kickora;

/// <summary>
/// The weighted draws that share a side's events among its players on the field: goals and assists,
/// yellow cards, injuries, steals, goalkeeper saves and the ratings. Works on the side stored by
/// <see cref="PreparPlayingsShow"/>; the next side replaces it.
/// </summary>
public static class PlayerShowHelper
{
    private static readonly Dictionary<int, BattlePlayer> _playingDic = [];
    private static List<BattlePlayer> _playingList = [];
    private static XShakeBucket<int> _goalRander = new();
    private static XShakeBucket<int> _extraTimeGoalRander = new();
    private static XShakeBucket<int> _assistsRander = new();
    private static XShakeBucket<int> _yellowCardRander = new();
    private static XShakeBucket<int> _hurtRander = new();
    private static XShakeBucket<int> _stealsStlsRander = new();

    /// <summary>Stores the side's on-field list, marks its top attacker and fills the six bags.</summary>
    public static void PreparPlayingsShow(List<BattlePlayer> playingList)
    {
        _playingList = playingList;
        _goalRander = new();
        _extraTimeGoalRander = new();
        _assistsRander = new();
        _yellowCardRander = new();
        _hurtRander = new();
        _stealsStlsRander = new();
        _playingDic.Clear();
        foreach (var player in playingList)
        {
            _playingDic[player.GetID()] = player;
        }

        BattlePlayer? top = null;
        foreach (var player in playingList)
        {
            if (top is null || player.GetAtk() > top.GetAtk())
            {
                top = player;
            }
        }

        if (top is not null)
        {
            top.TopAtkPlayer = true;
        }

        var sparedUser = PlayModel.Type == PlayModelType.Player && (User.Instance.BattleManager?.TotalPlayTimes ?? 0) < 3;
        foreach (var player in playingList)
        {
            var id = player.GetID();
            _goalRander.AddItem(player.GetGoalWeight(), id);
            if (player.EndBattleTime > 92)
            {
                _extraTimeGoalRander.AddItem(player.GetGoalWeight(), id);
            }

            _assistsRander.AddItem(player.GetAssistsWeight(), id);
            _stealsStlsRander.AddItem(player.GetStealsStlsWeight(), id);
            if (!(sparedUser && player.IsUser()))
            {
                _yellowCardRander.AddItem(player.GetYellowCardWeight(), id);
                _hurtRander.AddItem(player.GetHurtWeight(), id);
            }
        }
    }

    public static BattlePlayer? GetPlayingPlayer(int id) => _playingDic.GetValueOrDefault(id);

    /// <summary>Shares <paramref name="goal"/> goals inside a window of minutes: a scorer from the
    /// window's bag, an assister from the assists bag.</summary>
    public static void CalculatePlayerGoal(int goal, int beginTime, int endTime)
    {
        var bag = beginTime >= 93 ? _extraTimeGoalRander : _goalRander;
        for (var i = 0; i < goal; i++)
        {
            var scorer = bag.GetOne();
            var assister = _assistsRander.GetOne();
            AddPlayerGoal(scorer, beginTime, endTime);
            if (assister != scorer)
            {
                AddPlayerAssists(assister);
            }
        }
    }

    /// <summary>0 to 4 cards by default; a second card sends the player off. Returns the number of cards drawn.</summary>
    public static int CalculateYellowCard(int low, int hight)
    {
        var count = XShake.GetPointBetween(low, hight);
        for (var i = 0; i < count; i++)
        {
            AddPlayerYellowCard(_yellowCardRander.GetOne());
        }

        return count;
    }

    /// <summary>A draw of 0 to <paramref name="p2"/>: no injury below <paramref name="p0"/>, one below <paramref name="p1"/>, else two.</summary>
    public static int GetHurtNum(int p0, int p1, int p2)
    {
        var a = XShake.GetPoint(p2);
        return a < p0 ? 0 : a < p1 ? 1 : 2;
    }

    public static void CalculatePlayerHurt(int p0, int p1, int p2)
    {
        var count = GetHurtNum(p0, p1, p2);
        for (var i = 0; i < count; i++)
        {
            AddPlayerHurt(_hurtRander.GetOne());
        }
    }

    public static void CalculatePlayerStealsStls(int low, int hight)
    {
        var count = XShake.GetPointBetween(low, hight);
        for (var i = 0; i < count; i++)
        {
            AddPlayerStealsStls(_stealsStlsRander.GetOne());
        }
    }

    /// <summary>Saves for every goalkeeper on the field, and a clean sheet when the opponent scored nothing (shoot-out included).</summary>
    public static void CalculateGoalkeeperBlock(int opponentGoal)
    {
        foreach (var player in _playingList)
        {
            if (player.GetPositionType() != PlayerPositionType.GOAL_KEEPER)
            {
                continue;
            }

            player.block = XShake.GetPoint(opponentGoal == 0 ? 5 : 3 * opponentGoal);
            if (opponentGoal == 0)
            {
                player.zeroKeeper = true;
            }
        }
    }

    /// <summary>Rates every player on the field and marks the side's lowest rating.</summary>
    public static void CalculatePlayerScore(int resultType)
    {
        BattlePlayer? lowest = null;
        var low = 100.0;
        foreach (var player in _playingList)
        {
            var score = player.CalculateSocre(resultType, GetPlayerRankInClub(player.GetID(), player.GetPositionType()));
            if (score < low)
            {
                low = score;
                lowest = player;
            }
        }

        if (lowest is not null)
        {
            lowest.rouji = true;
        }
    }

    /// <summary>The 1-based place of a player among the on-field players of a position type, weakest first; 1 when not found.</summary>
    public static int GetPlayerRankInClub(int playerId, int postionType)
    {
        var list = _playingList.FindAll(p => p.GetPositionType() == postionType);
        list.SortStable(static (a, b) => a.GetAtkAndDef().CompareTo(b.GetAtkAndDef()));
        var index = list.FindIndex(p => p.GetID() == playerId);
        return index < 0 ? 1 : index + 1;
    }

    /// <summary>A goal with a minute inside both the window and the player's time on the field.</summary>
    public static void AddPlayerGoal(int id, int beginTime, int endTime)
    {
        if (GetPlayingPlayer(id) is { } player)
        {
            player.GetOneGoal(Math.Max(player.BeginBattleTime, beginTime), Math.Min(player.EndBattleTime, endTime));
        }
    }

    public static void AddPlayerAssists(int id)
    {
        if (GetPlayingPlayer(id) is { } player)
        {
            player.assists++;
        }
    }

    public static void AddPlayerYellowCard(int id)
    {
        if (GetPlayingPlayer(id) is { } player)
        {
            player.yellowCard = player.yellowCard == 0 ? 1 : 2;
        }
    }

    public static void AddPlayerHurt(int id)
    {
        if (GetPlayingPlayer(id) is { } player)
        {
            player.hurt = true;
        }
    }

    public static void AddPlayerStealsStls(int id)
    {
        if (GetPlayingPlayer(id) is { } player)
        {
            player.stealsStls++;
        }
    }
}
