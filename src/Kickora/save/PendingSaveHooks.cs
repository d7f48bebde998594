namespace Kickora;

// The least of what the save slots and the tutorial read of owners the driver career is still
// building. Each goes when its owner lands its own: an instance member of the same name takes
// precedence over these extensions.

/// <summary>The owners' save and tutorial hooks that the career does not answer yet.</summary>
public static class PendingSaveHooks
{
    extension(GameEventManager events)
    {
        /// <summary>The life-event state for the slot record.</summary>
        /// <remarks>TODO(life events): the event index, the after-race chance and the club-event time.</remarks>
        public GameEventSaveData PackData() => new() { ClubLeagueDic = events.ClubLeagueDic.ToDictionary() };

        /// <summary>Takes the recorded team moves back; a nil record changes nothing.</summary>
        /// <remarks>TODO(life events): the moves re-applied to the leagues.</remarks>
        public void LoadData(GameEventSaveData? data)
        {
            foreach (var (club, league) in data?.ClubLeagueDic ?? [])
            {
                events.AddClubChangeLeagueEvent(club, league);
            }
        }
    }

    extension(UserBattleManager battle)
    {
        /// <summary>True when there is no race history or the last entry was not raced (state 2 or 3).</summary>
        public bool IsNotPlayingInLastMatch() => battle.HistoryList.Count == 0 || battle.HistoryList[0].UserBattleState is not (2 or 3);
    }

    extension(UserTrainManager train)
    {
        /// <summary>The skill course in progress.</summary>
        /// <remarks>TODO(training): the skill courses; none runs until they exist.</remarks>
        public SkillTrain? GetTrainingSkill() => null;

        /// <summary>The personal-trainer setting of skills; never set.</summary>
        public int SkillPT => 0;

        /// <summary>The personal-trainer setting of power; never set.</summary>
        public int PowerPT => 0;
    }
}
