using System.Runtime.CompilerServices;

namespace Kickora;

// The least of the neighbours' shapes that the driver career calls and that their own branches do
// not offer yet. Each goes when the real member lands: an instance member of the same name takes
// precedence over these extensions.

/// <summary>The neighbours' answers the career reads before their branches offer them.</summary>
public static class PendingCareerTypes
{
    private static readonly ConditionalWeakTable<BattleResultUIManager, List<(string ScreenId, object?[] Args)>> s_worldHonorPanels = new();

    extension(BattleResultUIManager manager)
    {
        /// <summary>The world-award panels queued in this step, in the order queued.</summary>
        /// <remarks>TODO(result-panel queue): the queue's own requests take these panels.</remarks>
        public List<(string ScreenId, object?[] Args)> WorldHonorPanels => s_worldHonorPanels.GetValue(manager, static _ => []);

        /// <summary>Queues the world-award notice: the row, whether the user is on the shortlist, the names.</summary>
        public void AddWorldHonorNotice(int rowId, bool userIn, List<string> names) =>
            manager.WorldHonorPanels.Add((ScreenIds.WorldHonorNoticeUI, [rowId, userIn, names]));

        /// <summary>Queues the world-award reward: the row, whether the user was on the shortlist, the winner.</summary>
        public void AddWorldHonorReward(int rowId, bool userIn, int winnerId) =>
            manager.WorldHonorPanels.Add((ScreenIds.WorldHonorRewardUI, [rowId, userIn, winnerId]));
    }

    extension(WorldCupLeague cup)
    {
        /// <summary>The national team that won the last world cup; 0 until the world cup keeps it.</summary>
        /// <remarks>TODO(world cup): the world cup's champion.</remarks>
        public int lastChampionTeamId => 0;

        /// <summary>The world cup's top scorer; 0 until the world cup keeps it.</summary>
        /// <remarks>TODO(world cup): the world cup's top scorer.</remarks>
        public int goldBootPlayerId => 0;
    }
}
