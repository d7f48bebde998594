using Kickora.WCL;

namespace Kickora;

// The world cup's save record: the competition, its last champion, best player and top scorer, and
// the current edition.
public sealed partial class WorldCupLeague
{
    /// <summary>The world cup's record; the top scorer is the current edition's leader (0 without one).</summary>
    public WorldCupLeagueSaveData PackData() => new()
    {
        Lid = Lid,
        ChampTeamId = _lastChampionTeamId,
        MvpPlayerId = MvpPlayerId,
        NowSeason = NowSeason?.PackData(),
        GoldBootPlayerId = NowSeason?.StatisticsHelper.GetRankTop(StatisticsType.Goal)?.Id ?? 0,
    };

    /// <summary>
    /// Restores the world cup: nothing for a missing record or league id 0, only the league id without
    /// an edition; otherwise the edition, then the last champion, top scorer and best player. The
    /// national teams and their tallies must be restored first.
    /// </summary>
    public void LoadData(WorldCupLeagueSaveData? data)
    {
        if (data is null || data.Lid == 0)
        {
            return;
        }

        if (ContinueEdition(data.Lid, data.NowSeason, Teams.Clear, round => new WCLSeason(this, round)) is not { } season)
        {
            return;
        }

        NowSeason = season;
        if (User.Instance.StatisticsManager is { } statistics)
        {
            statistics.BattleCountInOneWorldCupWithGoal = 0;
        }

        season.LoadData(data.NowSeason);
        _lastChampionTeamId = data.ChampTeamId;
        // The record holds the running edition's leader; the top scorer of a finished edition is known
        // only once it has ended, as it was before the save.
        _goldBootPlayerId = season.State == WCLSeasonState.END ? data.GoldBootPlayerId : 0;
        MvpPlayerId = data.MvpPlayerId;
    }
}
