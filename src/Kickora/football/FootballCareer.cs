namespace Kickora;

/// <summary>The user's season operations of the football competitions and of promotion between
/// leagues; the racing calendar calls none of them.</summary>
public static class FootballCareer
{
    /// <summary>Promoted or relegated team ranks: above this rank nobody goes up, from the other one down.</summary>
    public const int PROMOTION_RANK_BELOW = 4, RELEGATION_RANK_FROM = 18;

    extension(User user)
    {
        /// <summary>
        /// After a league season: a team rank below 4 looks for the league above, 18 or more for the
        /// league below; when it exists, a promotion pays 10 × the team's salary base into the money and
        /// the promotion notice is queued. A team not yet ranked (rank −1) goes nowhere.
        /// </summary>
        public void CheckSeasonEndUpAndDown()
        {
            if (user.ClubManager?.Club is not { Rank: >= 1 } club || user.ClubManager.GetLeague() is not { } league)
            {
                return;
            }

            var up = club.Rank < PROMOTION_RANK_BELOW;
            if (!up && club.Rank < RELEGATION_RANK_FROM)
            {
                return;
            }

            var target = up ? LeagueManager.Instance.GetUpLeague(league) : LeagueManager.Instance.GetDownLeague(league);
            if (target is null)
            {
                return;
            }

            var bonus = up ? 10 * club.GetSalaryBase() : 0;
            if (bonus > 0)
            {
                user.AddMoney(bonus);
            }

            BattleResultUIManager.Instance.AddClubLevelChange(up, target.Lid, bonus);
        }

        /// <summary>The user's season-end panel of the continental cup for the edition's first year.</summary>
        public void CLSeasonEnd(int seasonId, int beginYear) => BattleResultUIManager.Instance.AddUserSeasonEnd(LeagueType.CHAMPIONS_LEAGUE, beginYear);

        /// <summary>The continental cup's cards and ban start again.</summary>
        public void ClearChampionsLeagueCard()
        {
            user.Driver.CLYellowCard = 0;
            user.Driver.CLRedCardBanCount = 0;
        }

        /// <summary>The world cup's cards, ban and shirt number start again.</summary>
        public void ClearWCL()
        {
            user.Driver.WCLYellowCard = 0;
            user.Driver.WCLRedCardBanCount = 0;
            user.Driver.NationNum = 0;
        }
    }
}
