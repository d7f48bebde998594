namespace Kickora;

// The team standings, and the end of a season with its champions.
public sealed partial class Season
{
    /// <summary>The league of the drivers' titles that count towards the career honours 13 to 17.</summary>
    public const int TitleHonourLeagueId = 1011;

    /// <summary>Sorts <see cref="ClubList"/> into standings order and gives every team its place.</summary>
    /// <remarks>The sort is stable: teams level on points, goal difference and finishes keep their previous order.</remarks>
    public void UpdateRank()
    {
        SortStandings();
        for (var i = 0; i < ClubList.Count; i++)
        {
            ClubList[i].LastRank = ClubList[i].Rank;
            ClubList[i].Rank = i + 1;
        }
    }

    /// <summary>Sorts the standings of a season entered again once its teams' results are back, and gives every
    /// team its place; the places before (the trend the table shows) stay as they were.</summary>
    public void RankRestored()
    {
        SortStandings();
        for (var i = 0; i < ClubList.Count; i++)
        {
            ClubList[i].Rank = i + 1;
        }
    }

    private void SortStandings()
    {
        // Each team's points and goal difference are summed once here, not at every comparison of the sort.
        _standing.Clear();
        foreach (var club in ClubList)
        {
            _standing.Add(new StandingKey(club.GetScore(), club.GetGoalDifference(), club));
        }

        _standing.SortStable(StandingKey.Compare);
        for (var i = 0; i < _standing.Count; i++)
        {
            ClubList[i] = _standing[i].Club;
        }

        _standing.Clear();
    }

    /// <summary>Team points, higher first; then goal difference, higher first; then the count-back of
    /// finishes (<see cref="CountBack"/>); else equal.</summary>
    public static int RankSort(Club a, Club b)
    {
        var order = Order(a.GetScore(), a.GetGoalDifference(), b.GetScore(), b.GetGoalDifference());
        return order != 0 ? order : CountBack(a, b);
    }

    /// <summary>
    /// Teams level on points are split by their finishes: more wins first, then more second places, and so
    /// on down the field. Without it a tie would keep the order of the season's random draw, which says
    /// nothing of the races run. Teams with the very same finishes stay equal.
    /// </summary>
    public static int CountBack(ClubBase a, ClubBase b)
    {
        var last = Math.Max(LastPlace(a), LastPlace(b));
        for (var place = 1; place <= last; place++)
        {
            var more = Finishes(b, place).CompareTo(Finishes(a, place));
            if (more != 0)
            {
                return more;
            }
        }

        return 0;
    }

    private static int LastPlace(ClubBase club)
    {
        var last = 0;
        foreach (var result in club.ChampionshipRanks.Values)
        {
            foreach (var rank in result.Ranks)
            {
                last = Math.Max(last, rank);
            }
        }

        return last;
    }

    private static int Finishes(ClubBase club, int place)
    {
        var count = 0;
        foreach (var result in club.ChampionshipRanks.Values)
        {
            foreach (var rank in result.Ranks)
            {
                if (rank == place)
                {
                    count++;
                }
            }
        }

        return count;
    }

    private static int Order(int scoreA, int differenceA, int scoreB, int differenceB)
    {
        var points = scoreB.CompareTo(scoreA);
        return points != 0 ? points : differenceB.CompareTo(differenceA);
    }

    private readonly List<StandingKey> _standing = [];

    /// <summary>A team with the points and goal difference it is ordered by.</summary>
    private readonly record struct StandingKey(int Score, int Difference, Club Club)
    {
        public static int Compare(StandingKey a, StandingKey b)
        {
            var order = Order(a.Score, a.Difference, b.Score, b.Difference);
            return order != 0 ? order : CountBack(a.Club, b.Club);
        }
    }

    /// <summary>
    /// Ends the season: state and time, the team champion, the drivers' champion, then every team in
    /// standings order checks its season target and records its final place.
    /// </summary>
    public override void SeasonEnd()
    {
        base.SeasonEnd();
        SelectChampion();
        SelectRacerChampion();
        foreach (var club in ClubList.ToList())
        {
            club.CheckSeasonTargetAchieve();
            club.SeasonEnd(Lid, Id);
        }
    }

    /// <summary>The first team of the standings takes the title; the inbox hears of it whatever the league.</summary>
    public void SelectChampion()
    {
        if (ClubList.Count == 0)
        {
            return;
        }

        var champion = ClubList[0];
        Champion = champion;
        champion.AddChampion(Lid, 1);
        var user = DriverCareer.Current;
        user.AddChampionMessage(champion.Id, Lid);
        if (user.ClubId == champion.Id)
        {
            user.AddChampion(Lid, 1);
        }
    }

    /// <summary>
    /// The drivers' champion: licence points for the user's top-three place (once per season end),
    /// the inbox message, and for a user champion his title, honours and achievement.
    /// </summary>
    public void SelectRacerChampion()
    {
        var standings = StatisticsHelper.GetRank(StatisticsType.MatchPoint, 100) ?? [];
        if (standings.Count == 0)
        {
            return;
        }

        var user = DriverCareer.Current;
        var userId = user.DriverId;
        for (var i = 0; i < Math.Min(3, standings.Count); i++)
        {
            if (userId != 0 && standings[i].Id == userId)
            {
                user.LicenseScore += CalculateUtils.GetLisenseScoreByRank(i + 1);
            }
        }

        user.AddRacerChampionMessage(Lid);
        if (userId == 0 || standings[0].Id != userId)
        {
            return;
        }

        // The title is counted first: the honours announced for it are given only while their condition holds.
        user.AddWDC(Lid, 1);
        GiveLeagueHonour([4, 5, 6, 7]);
        GiveLeagueHonour([9, 10, 11, 12]);
        user.CheckAchievement((int)AchievementConst.AchievementId.NormalLeagueChampion);
        var titles = user.WDCTitles(TitleHonourLeagueId);
        if (TitleHonour(titles) is { } honour)
        {
            user.AddHonor(honour);
        }
    }

    /// <summary>The user's 1-based place in the drivers' standings, 999 when he is not in them.</summary>
    public int GetUserDriverRank()
    {
        var standings = StatisticsHelper.GetRank(StatisticsType.MatchPoint, 100) ?? [];
        var userId = DriverCareer.Current.DriverId;
        var index = standings.FindIndex(e => e.Id == userId);
        return userId == 0 || index < 0 ? 999 : index + 1;
    }

    /// <summary>The honour for a number of drivers' titles in the title league: 3 to 7 titles give 13 to 17.</summary>
    public static int? TitleHonour(int titles) => titles is >= 3 and <= 7 ? 10 + titles : null;

    /// <summary>The first honour of the list whose row names this league; the walk stops at a missing row.</summary>
    private void GiveLeagueHonour(int[] honourIds)
    {
        var table = ConfigManger.Instance.GetTable<HonorConfigTable>();
        foreach (var id in honourIds)
        {
            if (table?.GetConfigByID(id) is not { } row)
            {
                return;
            }

            if (row.Param == Lid)
            {
                DriverCareer.Current.AddHonor(id);
                return;
            }
        }
    }
}
