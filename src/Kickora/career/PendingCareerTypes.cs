namespace Kickora;

// The least of the neighbours' shapes that the driver career calls and that their own branches do
// not offer yet. Each goes when the real member lands: an instance member of the same name takes
// precedence over these extensions.

/// <summary>The neighbours' answers the career reads before their branches offer them.</summary>
public static class PendingCareerTypes
{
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
