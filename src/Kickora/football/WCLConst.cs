namespace Kickora;

/// <summary>The world cup's dates and fixed numbers.</summary>
public static class WCLConst
{
    /// <summary>The national team counted as last champion before any edition was played.</summary>
    public const int lastChampionId = 1002;

    /// <summary>The least total ability level of the user for a call-up.</summary>
    public const int PlayerCallUpLevel = 600;

    /// <summary>Month and day ("MM/dd") of the world cup's dated steps.</summary>
    public static class SpecialDate
    {
        /// <summary>A new edition: entrants qualified and groups drawn.</summary>
        public const string MakeTeamDay = "04/01";

        /// <summary>The group-draw panel for a user whose nation takes part.</summary>
        public const string Group = "05/01";

        /// <summary>The user's call-up into his national team.</summary>
        public const string CallUp = "05/20";

        /// <summary>The world-cup season banner.</summary>
        public const string GroupStageBegin = "06/17";

        /// <summary>The knock-out stage begins with the round-of-16 pairings.</summary>
        public const string EliminationStageBegin = "07/02";

        /// <summary>The world news of the champion.</summary>
        public const string ChampionWorldMessage = "08/05";
    }
}
