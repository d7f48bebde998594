namespace Kickora;

/// <summary>A racing team of a league race: its seats, its drivers and the choice of who races.</summary>
public sealed class RaceTeam
{
    public int TeamId { get; set; }

    /// <summary>Not used.</summary>
    public int TeamFlag { get; set; }

    public string TeamName { get; set; } = string.Empty;

    /// <summary>Why the user does not race this weekend (a <see cref="Reason"/> code); 0 when he races.</summary>
    public int PlayerNotPlayReason { get; set; }

    /// <summary>The number of cars the team enters.</summary>
    public int Seats { get; set; }

    /// <summary>The user's driver when he drives for this team.</summary>
    public BasePlayer? _User { get; set; }

    public List<BasePlayer> Players { get; } = [];

    /// <summary>A race team of <paramref name="club"/> as a weekend enters it: its seats and its drivers in race
    /// form (the user's driver among them when he drives for it).</summary>
    public static RaceTeam Of(Club club)
    {
        var team = new RaceTeam { TeamId = club.Id, TeamName = club.Name, Seats = club.Tactics };
        foreach (var member in club.Players)
        {
            BasePlayer driver;
            switch (member)
            {
                case NPCPlayer npc:
                    driver = new FootballUserPlayer(npc);
                    break;
                case IDriverRecord user:
                    driver = new UserPlayer(user);
                    team._User = driver;
                    break;
                case BasePlayer plain:
                    // A driver already in race form (a stand-in driver of a small world).
                    driver = plain;
                    break;
                default:
                    continue;
            }

            driver.TeamId = club.Id;
            team.Players.Add(driver);
        }

        return team;
    }

    /// <summary>
    /// The drivers who race: the strongest <paramref name="num"/> by attack plus defence (the team's
    /// own list is reordered). In the user's team the user races whenever he may, in place of the
    /// weakest picked team-mate; a user who may not race gives his seat to the next fit driver, and a
    /// team without one races with fewer cars.
    /// </summary>
    public List<BasePlayer> GetBattlePlayers(int num)
    {
        var picked = Pick(num, out var reason);
        if (reason is not { } why)
        {
            return picked;
        }

        PlayerNotPlayReason = why;
        // A ban is served by missing this weekend; without clearing it here it would never end, since
        // only a weekend the user drives would clear it.
        if (why == Reason.NotPlayBan)
        {
            _User!.ServeBan();
        }

        return picked;
    }

    /// <summary>
    /// The drivers who would race beside the user as the team stands now: the pick of a weekend for the team's
    /// seats, less the user, and less the seat he takes back from the weakest picked team-mate while he is out
    /// (injured, banned or tired). Changes nothing but the order of <see cref="Players"/>.
    /// </summary>
    public List<BasePlayer> GetTeamMates()
    {
        var others = Pick(Seats, out _).Where(p => p != _User).ToList();
        return others.Take(Math.Max(0, Seats - 1)).ToList();
    }

    // The pick itself, with no effect on the user: his reason for not racing (0 when he races) when this is his
    // team, none for any other team.
    private List<BasePlayer> Pick(int num, out int? userReason)
    {
        userReason = null;
        num = Math.Max(0, num);
        Players.SortStable(static (a, b) => b.GetAtkAndDef().CompareTo(a.GetAtkAndDef()));
        var picked = Players.Take(num).ToList();
        var user = _User;
        if (user is null || TeamId != DriverCareer.Current.ClubId || !Players.Contains(user))
        {
            return picked;
        }

        var reason = user.CanPlay(BattleType.LEAGUE);
        var isPicked = picked.Contains(user);
        userReason = reason;
        if (reason == 0)
        {
            if (!isPicked && num > 0)
            {
                if (picked.Count >= num)
                {
                    picked.RemoveAt(picked.Count - 1);
                }

                picked.Add(user);
            }

            return picked;
        }

        if (isPicked)
        {
            picked.Remove(user);
            var spare = Players.Skip(num).FirstOrDefault(p => p != user && p.CanPlay(BattleType.LEAGUE) == 0);
            if (spare is not null)
            {
                picked.Add(spare);
            }
        }

        return picked;
    }
}
