namespace Kickora;

// The knock-out stage's save record.
public sealed partial class CLEliminationStage
{
    public CLEliminationStageSaveData PackData() => new()
    {
        NowRoundId = NowRoundId,
        ClubList = AllList.Select(static c => c.PackData()).ToList(),
        CourseRound = CLSeason.PackRounds(Courses),
    };

    /// <summary>The entrants in slot order, every round not yet held, and the played matches of those
    /// rounds back into the results.</summary>
    public void LoadData(CLEliminationStageSaveData? data)
    {
        if (data is null)
        {
            return;
        }

        NowRoundId = data.NowRoundId;
        foreach (var record in data.ClubList ?? [])
        {
            if (record is not null && CLSeason.LoadClub(record) is { } club)
            {
                AllList.Add(club);
            }
        }

        foreach (var round in CLSeason.LoadRounds(Courses, data.CourseRound))
        {
            LoadResult(round);
        }
    }

    /// <summary>Each played match of the round as a result between the two clubs' slots; a match of a
    /// club not in the stage gives none.</summary>
    public void LoadResult(ClCourseRound round)
    {
        foreach (var battle in round.BattleDic.Values)
        {
            if (battle.State == BattleState.BATTLE_END && GetClub(battle.HomeId) is { } home && GetClub(battle.AwayId) is { } away)
            {
                AddResult(home.EliminationIndex, away.EliminationIndex, battle.HomeGoal, battle.AwayGoal);
            }
        }
    }
}
