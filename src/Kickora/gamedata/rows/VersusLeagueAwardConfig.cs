namespace Kickora;

/// <summary>The awards of a versus league: fixed bonuses and, per league rank, coins and money.</summary>
public sealed partial class VersusLeagueAwardConfig : BaseConfig, IConfigCheck
{
    public int winLostBase { get; init; }

    public int topScorer { get; init; }

    public int topAssist { get; init; }

    public int topStealer { get; init; }

    public int topZeroKeeper { get; init; }

    public int bestPlayer { get; init; }

    /// <summary>"|" list of the coins per league rank.</summary>
    public string leagueAwardCoin { get; init; } = "";

    /// <summary>"|" list of the money per league rank.</summary>
    public string leagueAwardMoney { get; init; } = "";

    /// <summary>The coins per league rank, filled by <see cref="SplitAwardArray"/>.</summary>
    public IReadOnlyList<int> leagueRankCoinAward { get; private set; } = [];

    /// <summary>The money per league rank, filled by <see cref="SplitAwardArray"/>.</summary>
    public IReadOnlyList<int> leagueRankMoneyAward { get; private set; } = [];

    /// <summary>Parses the two award lists anew.</summary>
    public void SplitAwardArray()
    {
        leagueRankCoinAward = ConfigCells.Ints(leagueAwardCoin).ToArray();
        leagueRankMoneyAward = ConfigCells.Ints(leagueAwardMoney).ToArray();
    }

    public IEnumerable<ConfigProblem> Check() => ConfigCheck.Cells(
            ("leagueAwardCoin", ConfigCheck.Ints(leagueAwardCoin, mayBeEmpty: false)),
            ("leagueAwardMoney", ConfigCheck.Ints(leagueAwardMoney, mayBeEmpty: false)));
}
