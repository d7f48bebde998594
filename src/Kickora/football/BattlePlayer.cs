using System.Globalization;
using System.Text;

namespace Kickora;

/// <summary>
/// One squad member in one football match: a long-lived wrapper around the member's
/// <see cref="IPlayer"/> that the player managers keep and clear each time a match takes it. It
/// holds what the match decided about him: minutes, position played, goals and their minutes,
/// assists, cards, injury, steals, saves, rating and the best-player and bonus marks.
/// </summary>
public sealed partial class BattlePlayer : IMatchPlayer
{
    /// <summary>The factor of the user's selection weight when he starts.</summary>
    public const int USER_ADD_PLAYING_WEIGHT_RATIO = 30;

    /// <summary>The extra factor when he was best player of his last match or his late-night buff runs.</summary>
    public const int USER_MVP_ADD_PLAYING_WEIGHT_RATIO = 10;

    /// <summary>Factors by rank among the candidates of a position, strongest first.</summary>
    public static readonly IReadOnlyList<int> RANK_ADD_PLAYING_WEIGHT_RATIO = [15, 5, 1, 1, 1];

    public const int MAX_RANK_ADD_WEIGHT_PLAYER_COUNT = 5;

    private readonly IPlayer _player;
    private int _atk;
    private int _def;
    private bool _canPlayFlag;

    public BattlePlayer(IPlayer player)
    {
        _player = player;
        Clear();
    }

    /// <summary>The wrapped participant.</summary>
    public IPlayer Player => _player;

    /// <summary>The side he belongs to in the current match.</summary>
    public BattleClubBase? Club { get; set; }

    public int BeginBattleTime { get; set; }

    /// <summary>The minute he left: 93 is full time, 120 the end of extra time.</summary>
    public int EndBattleTime { get; set; }

    public int goal;

    /// <summary>One minute per goal, in the order the goals were credited.</summary>
    public List<int> GetGoalTime { get; } = [];

    public int assists;

    /// <summary>0, 1 or 2 (2 = sent off).</summary>
    public int yellowCard;

    public bool hurt;

    public int stealsStls;

    /// <summary>Saves (goalkeepers only).</summary>
    public int block;

    public bool zeroKeeper;

    /// <summary>The match rating, 0 to 10 with one decimal.</summary>
    public double score;

    /// <summary>A <see cref="BattlePlayerState"/>.</summary>
    public int state;

    public bool mvp;

    /// <summary>The lowest rating of his side.</summary>
    public bool rouji;

    /// <summary>The user's money bonus of this match.</summary>
    public int bonus;

    public bool IsCaptain { get; set; }

    /// <summary>The position played when it differs from his own; 0 at his own position.</summary>
    public int FakePosition { get; private set; }

    /// <summary>A <see cref="Reason"/> code why he cannot play; 0 when he may.</summary>
    public int NotPlayReason { get; set; }

    /// <summary>The highest attack of his side's players on the field.</summary>
    public bool TopAtkPlayer { get; set; }

    /// <summary>The id of his side's club; 0 outside a match.</summary>
    public int ClubId => Club?.Club.Id ?? 0;

    /// <summary>Resets every per-match value; the captain mark comes from the participant again.</summary>
    public void Clear()
    {
        Club = null;
        BeginBattleTime = 0;
        EndBattleTime = 0;
        goal = 0;
        GetGoalTime.Clear();
        assists = 0;
        yellowCard = 0;
        hurt = false;
        stealsStls = 0;
        block = 0;
        zeroKeeper = false;
        score = 0;
        state = BattlePlayerState.NOT_PLAYING;
        mvp = false;
        rouji = false;
        bonus = 0;
        IsCaptain = _player.IsCaptain;
        FakePosition = 0;
        NotPlayReason = Reason.NotPlayCompete;
        TopAtkPlayer = false;
        _atk = 0;
        _def = 0;
        _canPlayFlag = false;
    }

    public int GetID() => _player.GetID();

    int IMatchPlayer.YellowCards => yellowCard;

    bool IMatchPlayer.Hurt => hurt;

    public string GetName() => _player.Name;

    public int GetPositionId() => FakePosition != 0 ? FakePosition : _player.GetPositionId();

    public bool IsFakePosition() => GetPositionId() != _player.GetPositionId();

    /// <summary>0 changes nothing; his own position stores 0; any other id is stored.</summary>
    public void SetFakePositionId(int positionId)
    {
        if (positionId == 0)
        {
            return;
        }

        FakePosition = positionId == _player.GetPositionId() ? 0 : positionId;
    }

    /// <summary>The type of the position played; 0 when the position has no row.</summary>
    public int GetPositionType() => PositionRow(GetPositionId())?.type ?? 0;

    /// <summary>The type of his own position; 0 when it has no row.</summary>
    public int GetConfigPositionType() => PositionRow(_player.GetPositionId())?.type ?? 0;

    /// <summary>The base attack: the participant's at his own position, else the sum over the played
    /// position's abilities.</summary>
    public int GetAtkBase()
    {
        _atk = IsFakePosition() ? FakeAbilities().Values.Sum(static a => a.GetAtk()) : _player.GetBattleAtk();
        return _atk;
    }

    public int GetDefBase()
    {
        _def = IsFakePosition() ? FakeAbilities().Values.Sum(static a => a.GetDef()) : _player.GetBattleDef();
        return _def;
    }

    public int GetAtk() => (int)(GetAtkBase() * _player.GetPropertyRatio());

    public int GetDef() => (int)(GetDefBase() * _player.GetPropertyRatio());

    /// <summary>Combined strength: the participant's own at his position (no ratio), else attack plus defence.</summary>
    public int GetAtkAndDef() => IsFakePosition() ? GetAtk() + GetDef() : _player.GetBattleAtkAndDef();

    public int GetAbilityLevel(int abilityId) =>
        IsFakePosition() ? FakeAbilities().GetValueOrDefault(abilityId)?.Level ?? 0 : _player.GetAbilityLevel(abilityId);

    public int GetBattleTime() => Math.Max(0, EndBattleTime - BeginBattleTime);

    public bool IsPlaying() => state == BattlePlayerState.SUBSTITUTE_PLAYING || state == BattlePlayerState.FIRST;

    public bool IsPlayingToEnd() => EndBattleTime > 92;

    public bool HaveRedCard() => yellowCard > 1;

    /// <summary>Whether he is the user's driver; never in the coach model.</summary>
    public bool IsUser() =>
        PlayModel.Type != PlayModelType.Coach && User.Instance.Model is { } model && model.GetID() == GetID();

    /// <summary>Asks the participant once between two clears, whatever the match kind asked.</summary>
    public bool CanPlay(int battleType)
    {
        if (!_canPlayFlag)
        {
            NotPlayReason = _player.CanPlay(battleType);
            _canPlayFlag = true;
        }

        return NotPlayReason == 0;
    }

    /// <summary>The weight of this player in a draw of starters or substitutes.</summary>
    public int GetBattleWeight(bool isFirst, int needCount, int rank)
    {
        var factor = 1;
        var isUser = IsUser();
        if (isFirst && isUser)
        {
            factor = UserBoosted() ? USER_ADD_PLAYING_WEIGHT_RATIO * USER_MVP_ADD_PLAYING_WEIGHT_RATIO : USER_ADD_PLAYING_WEIGHT_RATIO;
        }

        if (rank != -1)
        {
            if (rank >= MAX_RANK_ADD_WEIGHT_PLAYER_COUNT)
            {
                factor = isUser ? factor : 0;
            }
            else if (rank < needCount)
            {
                factor *= RANK_ADD_PLAYING_WEIGHT_RATIO[rank];
            }
        }

        return factor * GetAtkAndDef();
    }

    /// <summary>One more goal with a minute drawn between the two bounds, inclusive.</summary>
    public void GetOneGoal(int beginTime, int endTime)
    {
        goal++;
        GetGoalTime.Add(XShake.GetPointBetween(beginTime, endTime));
    }

    public void BattleSummary(int battleType, int resultType) => _player.BattleSummary(battleType, resultType, this);

    public void HalfBattleSummary(int battleType, int resultType) => _player.HalfBattleSummary(battleType, resultType, this);

    /// <summary>The rating as shown: "0", "10", or one decimal in the invariant culture.</summary>
    public string GetScoreString() => score switch
    {
        0 => "0",
        10 => "10",
        _ => score.ToString("0.0", CultureInfo.InvariantCulture),
    };

    public override string ToString()
    {
        var text = new StringBuilder();
        text.Append(GetName()).Append(' ').Append(GetID()).Append(" atk = ").Append(GetAtk()).Append(" def = ").Append(GetDef()).Append(' ');
        Part(text, goal > 0, "得分：", goal);
        Part(text, assists > 0, "助攻：", assists);
        Part(text, yellowCard > 0, "黄牌：", yellowCard);
        if (hurt)
        {
            text.Append("受伤：");
        }

        Part(text, stealsStls > 0, "抢断：", stealsStls);
        Part(text, GetPositionId() == PositionId.GK, "扑救：", block);
        if (score > 0)
        {
            text.Append("评分：").Append(score.ToString(CultureInfo.InvariantCulture)).Append(' ');
        }

        return text.ToString();
    }

    internal static PositionConfig? PositionRow(int positionId) =>
        ConfigManger.Instance.GetTable<PositionConfigTable>()?.GetConfigByID(positionId);

    private static void Part(StringBuilder text, bool present, string label, int value)
    {
        if (present)
        {
            text.Append(label).Append(value.ToString(CultureInfo.InvariantCulture)).Append(' ');
        }
    }

    private Dictionary<int, AbilityMin> FakeAbilities() => _player.GetAbilitysByPosition(GetPositionId());

    private bool UserBoosted()
    {
        var user = User.Instance;
        return user.BattleManager?.IsLastMvp(ClubId) == true || user.TrainManager?.IsLosAngelesBuffEffect() == true;
    }
}
