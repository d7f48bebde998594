namespace Kickora;

// The group stage's save record.
public sealed partial class CLGroupStage
{
    /// <summary>The clubs of groups 1 to 8 in each group's order, and the rounds under their ids.</summary>
    public CLGroupStageSaveData PackData() => new()
    {
        NowRoundId = NowRoundId,
        ClubList = CLGroups.SelectMany(static g => g.ClubList).Select(static c => c.PackData()).ToList(),
        CourseRound = CLSeason.PackRounds(Courses),
    };

    /// <summary>Every entrant back into the group its record names (records of no group 1 to 8 are
    /// dropped), and every round not yet held.</summary>
    public void LoadData(CLGroupStageSaveData? data)
    {
        if (data is null)
        {
            return;
        }

        NowRoundId = data.NowRoundId;
        foreach (var record in data.ClubList ?? [])
        {
            if (record is not null && GetGroup(record.GroupId) is { } group && CLSeason.LoadClub(record) is { } club)
            {
                group.AddCLClub(club);
            }
        }

        _ = CLSeason.LoadRounds(Courses, data.CourseRound).Count();
    }
}
