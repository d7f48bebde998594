using Engine.Runtime;

namespace Kickora;

/// <summary>
/// The automatic line-up of one side: groups the players who may play by position, draws one of
/// the club's first three formations its players can fill (or the backup formation), places the
/// user, draws the starters, forces the user in during his first matches and makes the
/// substitutions. Its working state belongs to the side in hand and is replaced by the next side.
/// </summary>
public static partial class FormationHelper
{
    public const int BACKUP_FORMATION_ID = 99;

    public static readonly IReadOnlyList<int> FORMATION_WEIGHT_RATIO = [50, 35, 15];

    private static readonly Dictionary<int, List<BattlePlayer>> _positionPlayer = [];
    private static readonly Dictionary<int, int> _lackCount = [];
    private static IMakeFormationBattleClub? _club;
    private static FormationConfig? _formationCfg;
    private static int _battleType;
    private static int _modelType;

    /// <summary>The formation drawn for the last side lined up; none when its table row is missing.</summary>
    public static FormationConfig? FormationCfg => _formationCfg;

    /// <summary>Lines up one side for a match of <paramref name="battleType"/>.</summary>
    public static void Choose(IMakeFormationBattleClub club, int battleType)
    {
        Clear();
        _club = club;
        _battleType = battleType;
        _modelType = PlayModel.Type;
        PreparePlayer();
        PrepareFormation();
        if (_modelType == PlayModelType.Player)
        {
            CheckUserPlayer();
        }

        RankAllPositionPlayer();
        if (_formationCfg is null)
        {
            EngineLog.Error("FormationHelper: no formation row for club " + club.Club.Id + ", not even " + BACKUP_FORMATION_ID + "; the side takes the field without starters");
        }
        else if (_formationCfg.id == BACKUP_FORMATION_ID)
        {
            Calculate99FormationFirstPlayer();
            CheckLackGoalKeeperPosition();
            CheckLackPosition();
        }
        else
        {
            CalculateFirstPlayer();
        }

        if (_modelType == PlayModelType.Player)
        {
            CheckUserPlayerMustPlaying();
            SubstituteHelper.CalculateSubstitutePlayer(club, battleType);
        }

        club.SetCoachModelFormationId(_formationCfg?.CoachFormationId ?? 0);
        MarkNotPicked(club);
    }

    // Asking who may play leaves 0 ("may play") on everyone able; whoever was able but did not take
    // the field was left out by choice, which his messages and the late-night training offer read.
    private static void MarkNotPicked(IMakeFormationBattleClub club)
    {
        foreach (var player in club.Players)
        {
            if (player.state == BattlePlayerState.NOT_PLAYING && player.NotPlayReason == 0)
            {
                player.NotPlayReason = Reason.NotPlayCompete;
            }
        }
    }

    /// <summary>The positions whose players may fill a formation position its own players cannot, in order.</summary>
    public static IReadOnlyList<int> GetReplacePosition(int positionId) => positionId switch
    {
        PositionId.FW => [PositionId.LW, PositionId.RW],
        PositionId.CF => [PositionId.FW],
        PositionId.LW => [PositionId.FW, PositionId.ML],
        PositionId.RW => [PositionId.FW, PositionId.MR],
        PositionId.AMC => [PositionId.MC],
        PositionId.ML => [PositionId.AMC, PositionId.MC, PositionId.DM, PositionId.LW],
        PositionId.MR => [PositionId.AMC, PositionId.MC, PositionId.DM, PositionId.RW],
        PositionId.MC => [PositionId.AMC, PositionId.DM],
        PositionId.DM => [PositionId.MC],
        PositionId.DL => [PositionId.DC, PositionId.DR],
        PositionId.DR => [PositionId.DC, PositionId.DL],
        PositionId.DC => [PositionId.DL, PositionId.DR],
        _ => [],
    };

    /// <summary>Whether the side in hand holds the user (never in the coach model).</summary>
    public static bool UserPlayerIn() => GetUserPlayer() is not null;

    public static BattlePlayer? GetUserPlayer() =>
        _club is null || PlayModel.Type == PlayModelType.Coach ? null : _club.Players.Find(static p => p.IsUser());

    public static List<BattlePlayer> GetPositionPlayers(int position) =>
        _positionPlayer.TryGetValue(position, out var list) ? list : [];

    public static int GetPositionPlayerNum(int position) => GetPositionPlayers(position).Count;

    public static void AddPlayerToDic(int position, BattlePlayer player)
    {
        if (!_positionPlayer.TryGetValue(position, out var list))
        {
            list = [];
            _positionPlayer[position] = list;
        }

        list.Add(player);
    }

    public static void RemovePlayerInDic(BattlePlayer player)
    {
        if (_positionPlayer.TryGetValue(player.GetPositionId(), out var list))
        {
            list.Remove(player);
        }
    }

    /// <summary>The squad member of that id starts at <paramref name="fakePosition"/>.</summary>
    public static void PlayerFirstPlaying(int id, int fakePosition)
    {
        if (_club?.GetPlayer(id) is not { } player)
        {
            return;
        }

        player.state = BattlePlayerState.FIRST;
        player.SetFakePositionId(fakePosition);
        _club.AddToPlaying(player, 0);
    }

    public static void RemovePlayerFirstPlaying(int id)
    {
        if (_club?.GetPlayer(id) is { } player)
        {
            _club.RemoveToPlaying(player);
        }
    }

    public static int GetPositionType(int positionId) => BattlePlayer.PositionRow(positionId)?.type ?? 0;

    /// <summary>Stronger first.</summary>
    public static int SortCmp(BattlePlayer a, BattlePlayer b) => b.GetAtkAndDef().CompareTo(a.GetAtkAndDef());

    public static void Clear()
    {
        _club = null;
        _formationCfg = null;
        _battleType = 0;
        _modelType = 0;
        _positionPlayer.Clear();
        _lackCount.Clear();
    }

    private static void PreparePlayer()
    {
        foreach (var player in _club!.Players)
        {
            if (player.CanPlay(_battleType))
            {
                AddPlayerToDic(player.GetPositionId(), player);
            }
        }
    }

    /// <summary>
    /// Draws one of the first three formations of the side's row that its players can fill, with
    /// weights 50, 35 and 15; the backup formation when none can be filled. A side without its club
    /// or national-team row plays the backup formation too.
    /// </summary>
    private static void PrepareFormation()
    {
        var table = ConfigManger.Instance.GetTable<FormationConfigTable>();
        var bag = new XShakeBucket<int>();
        var accepted = 0;
        foreach (var id in FormationIds())
        {
            if (table?.GetConfigByID(id) is { } cfg && CheckFormation(cfg))
            {
                bag.AddItem(FORMATION_WEIGHT_RATIO[accepted], id);
                if (++accepted == FORMATION_WEIGHT_RATIO.Count)
                {
                    break;
                }
            }
        }

        var chosen = bag.GetCount() > 0 ? bag.GetOne() : BACKUP_FORMATION_ID;
        _formationCfg = table?.GetConfigByID(chosen);
    }

    private static IEnumerable<int> FormationIds()
    {
        if (_battleType == BattleType.WORLD_CUP)
        {
            return ConfigManger.Instance.GetTable<WorldCupNationalTeamConfigTable>()?.GetConfigByID(_club!.Club.Id)?.GetFormations()
                .Select(static f => (int)f) ?? [];
        }

        return _club!.Club.GetConfig()?.GetFormations().Select(static f => (int)f) ?? [];
    }

    private static void RankAllPositionPlayer()
    {
        foreach (var list in _positionPlayer.Values)
        {
            list.SortStable(SortCmp);
        }
    }
}
