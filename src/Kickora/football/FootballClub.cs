namespace Kickora;

/// <summary>
/// The football side of a team: match results per competition with the league's streak news, the
/// cup counters and ranks, the strength a side holding the user gets, and the squad changes the
/// football rounds make. The racing calendar calls none of them.
/// </summary>
public static class FootballClub
{
    /// <summary>A streak of this length or more in the league is news for the user.</summary>
    public const int STREAK_MESSAGE_COUNT = 6;

    extension(ClubBase club)
    {
        /// <summary>
        /// Adds a match's goals and result to the counters of its competition (1 league, 2 cup, 3 world
        /// cup); then, for a league match of a racing team, a streak message of six or more wins or losses.
        /// </summary>
        public void EndBattle(int battleType, int getGoal, int loseGoal, int resultType)
        {
            switch (battleType)
            {
                case BattleType.LEAGUE:
                    club.AddResult(getGoal, loseGoal, resultType);
                    break;
                case BattleType.CHAMPIONS_LEAGUE:
                    club.AddCLResult(getGoal, loseGoal, resultType);
                    break;
                case BattleType.WORLD_CUP:
                    club.AddWCLResult(getGoal, loseGoal, resultType);
                    break;
            }

            if (club is not Club team || battleType != BattleType.LEAGUE || User.Instance.MessageManager is not { } inbox)
            {
                return;
            }

            if (team.ContinuousWin >= STREAK_MESSAGE_COUNT)
            {
                inbox.AddMessage(new ContinueMessage(team.Id, team.LeagueId, team.ContinuousWin, 1));
            }

            if (team.ContinuousLose >= STREAK_MESSAGE_COUNT)
            {
                inbox.AddMessage(new ContinueMessage(team.Id, team.LeagueId, team.ContinuousLose, -1));
            }
        }

        /// <summary>League goals and result, with the win and loss streaks.</summary>
        public void AddResult(int getGoal, int loseGoal, int type)
        {
            club.TotalGetGoal += getGoal;
            club.TotalLoseGoal += loseGoal;
            switch (type)
            {
                case BattleResultType.LOSE:
                    club.LoseCount++;
                    club.ContinuousWin = 0;
                    club.ContinuousLose++;
                    break;
                case BattleResultType.DRAW:
                    club.DrawCount++;
                    club.ContinuousWin = 0;
                    club.ContinuousLose = 0;
                    break;
                case BattleResultType.WIN:
                    club.WinCount++;
                    club.ContinuousWin++;
                    club.ContinuousLose = 0;
                    break;
            }
        }

        public void AddCLResult(int getGoal, int loseGoal, int type)
        {
            club.CLTotalGetGoal += getGoal;
            club.CLTotalLoseGoal += loseGoal;
            switch (type)
            {
                case BattleResultType.LOSE:
                    club.CLLoseCount++;
                    break;
                case BattleResultType.DRAW:
                    club.CLDrawCount++;
                    break;
                case BattleResultType.WIN:
                    club.CLWinCount++;
                    break;
            }
        }

        public void AddWCLResult(int getGoal, int loseGoal, int type)
        {
            club.WCLTotalGetGoal += getGoal;
            club.WCLTotalLoseGoal += loseGoal;
            switch (type)
            {
                case BattleResultType.LOSE:
                    club.WCLLoseCount++;
                    break;
                case BattleResultType.DRAW:
                    club.WCLDrawCount++;
                    break;
                case BattleResultType.WIN:
                    club.WCLWinCount++;
                    break;
            }
        }

        /// <summary>A new cup edition: the cup counters 0 and the rank of the group stage.</summary>
        public void CLSeasonBegin()
        {
            club.CLWinCount = 0;
            club.CLDrawCount = 0;
            club.CLLoseCount = 0;
            club.CLTotalGetGoal = 0;
            club.CLTotalLoseGoal = 0;
            club.CLRank = ChampionsLeagueRankType.TOP_32;
        }

        public void WCLSeasonBegin()
        {
            club.WCLWinCount = 0;
            club.WCLDrawCount = 0;
            club.WCLLoseCount = 0;
            club.WCLTotalGetGoal = 0;
            club.WCLTotalLoseGoal = 0;
            club.WCLRank = ChampionsLeagueRankType.TOP_32;
        }

        public void CLSeasonEnd() => club.LastCLRank = club.CLRank;

        /// <summary>
        /// The strength bonus a side holding the user gets in a league match: for a racing team with
        /// the user, int(√(his average ability level) ÷ league prestige × 3), prestige 1 without a row;
        /// none for any other team.
        /// </summary>
        public int GetUserPlayerAdd()
        {
            if (club is not Club { UserIn: true } team)
            {
                return 0;
            }

            var prestige = ConfigManger.Instance.GetTable<LeagueConfigTable>()?.GetConfigByID(team.LeagueId)?.Prestige ?? 1;
            var average = User.Instance.AbilityManager?.GetAveLevel() ?? 0;
            return (int)(Math.Sqrt(average) / prestige * 3);
        }

        public int GetContinousWin() => club.ContinuousWin;

        /// <summary>The language text of the team's continental-cup stage for an edition state.</summary>
        public string MakeChampionsLeagueRankImpl(int seasonState)
        {
            var id = club.CLRank switch
            {
                1 => seasonState == 2 ? 3078 : 3084,
                2 => seasonState == 2 ? 3079 : 3084,
                4 => seasonState is 2 or 7 ? 3080 : 3085,
                5 => seasonState switch { 2 or 6 or 7 => 3081, _ => 3086 },
                16 => seasonState switch { 2 or 5 or 6 or 7 => 3082, _ => 3087 },
                32 => seasonState switch { >= 2 and <= 7 and not 3 => 3083, _ => 3088 },
                _ => 3058,
            };
            return Lang.Get(id);
        }
    }

    extension(Club team)
    {
        /// <summary>A new driver takes the place of the weakest member of his position type (never the user).</summary>
        public void AddNpcPlayer(NPCPlayer player)
        {
            var positions = ConfigManger.Instance.GetTable<PositionConfigTable>();
            if (positions?.GetConfigByID(player.GetPositionId()) is not { } row)
            {
                return;
            }

            var same = team.GetPlayerByPositionType(row.type);
            same.SortStable(static (a, b) =>
            {
                var order = a.GetAtkAndDef().CompareTo(b.GetAtkAndDef());
                return order != 0 ? order : b.GetID().CompareTo(a.GetID());
            });
            if (same.Count > 0 && same[0] is NPCPlayer weakest)
            {
                team.Players.Remove(weakest);
                weakest.ClearClub();
            }

            team.Players.Add(player);
        }

        /// <summary>Earlier fixture first.</summary>
        public static int CmpCourseByTime(BattleMiniData x, BattleMiniData y) => x.Time.CompareTo(y.Time);
    }

    extension(ClubManager clubs)
    {
        /// <summary>A played league fixture's result for both teams, when both are in the registry.</summary>
        public void LoadResult(BattleMiniData data)
        {
            if (clubs.GetClub(data.HomeId) is not { } home || clubs.GetClub(data.AwayId) is not { } away)
            {
                return;
            }

            home.AddResult(data.HomeGoal, data.AwayGoal, GoalHelp.GetResult(data.HomeGoal, data.AwayGoal));
            away.AddResult(data.AwayGoal, data.HomeGoal, GoalHelp.GetResult(data.AwayGoal, data.HomeGoal));
        }
    }
}
