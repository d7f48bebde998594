using System.Globalization;
using System.Text;

namespace Kickora;

/// <summary>
/// One driver's participation in one qualifying session or race: ranks, points, overtaking counts,
/// penalties and tyres. Every session and the race make new ones.
/// </summary>
public sealed partial class RacingBattlePlayer
{
    private readonly IRacingPlayer _player;

    public RacingBattlePlayer(IRacingPlayer player)
    {
        _player = player;
    }

    /// <summary>Never set.</summary>
    public int _wireChoose { get; set; }

    /// <summary>The race grid slot, 1-based.</summary>
    public int RankBeforeChampion { get; set; }

    /// <summary>The current race position while overtaking.</summary>
    public int RankInRace { get; set; }

    /// <summary>The position in the qualifying session.</summary>
    public int QualityRank { get; set; }

    /// <summary>The qualifying ability point.</summary>
    public float QualityPoint { get; set; }

    /// <summary>The session score or race point.</summary>
    public float FinalGamePoint { get; set; }

    /// <summary>The race ability point.</summary>
    public float CircuitPoint { get; set; }

    /// <summary>The position in the race ability order.</summary>
    public int CircuitLongDistanceRank { get; set; }

    /// <summary>The finishing position in the race.</summary>
    public int ChampionFinalRank { get; set; }

    public int OvertakeCount { get; set; }

    public int BeOvertakeCount { get; set; }

    public int OvertakeFailCount { get; set; }

    public int DefenceSuccessCount { get; set; }

    /// <summary>The number of penalties in the race.</summary>
    public int PunishedTimes { get; set; }

    /// <summary>The race result, once the race has run.</summary>
    public ChampionshipRaceResult? ChampionResult { get; set; }

    /// <summary>The wrapped driver.</summary>
    public IRacingPlayer Player => _player;

    public string Name => ((IPlayer)_player).Name;

    public int Id => ((IPlayer)_player).GetID();

    public int TeamId => _player.TeamId;

    public bool IsUser => _player is UserPlayer;

    public UserPlayer? GetUserPlayer() => _player as UserPlayer;

    public int GetBattleAtk() => ((IPlayer)_player).GetBattleAtk();

    public int GetBattleDef() => ((IPlayer)_player).GetBattleDef();

    /// <summary>The weight of the driver in the race's penalty draw: his battle attack.</summary>
    public int GetPunishmentWeight() => GetBattleAtk();

    /// <summary>Always 0: no driver carries an overtaking buff, so the defender's term of the overtaking chance is plain.</summary>
    public int GetOverTakeBuff() => 0;

    public float GetResistRatio(int type) => _player.GetResistRatio(type);

    public void AddPoint(int point) => _player.AddPoint(point);

    /// <summary>A car; every call makes a new one.</summary>
    public RacingTeamData GetCar() => RacingTeamData.Standard;

    public override string ToString()
    {
        var text = new StringBuilder();
        text.Append("   id: ").Append(Id)
            .Append("   name: ").Append(Name)
            .Append("  atk: ").Append(GetBattleAtk())
            .Append("  def:  ").Append(GetBattleDef())
            .Append(" point: ").Append(FinalGamePoint.ToString(CultureInfo.InvariantCulture))
            .Append("  rankinRace: ").Append(RankInRace)
            .Append("   rank:").Append(ChampionFinalRank)
            .Append("  overtakecount: ").Append(OvertakeCount);
        return text.ToString();
    }
}
