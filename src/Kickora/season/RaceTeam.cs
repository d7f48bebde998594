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

    /// <summary>
    /// The drivers who race: the strongest <paramref name="num"/> by attack plus defence (the team's
    /// own list is reordered). In the user's team the user races whenever he may, in place of the
    /// weakest picked team-mate; a user who may not race gives his seat to the next fit driver, and a
    /// team without one races with fewer cars.
    /// </summary>
    public List<BasePlayer> GetBattlePlayers(int num)
    {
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
        PlayerNotPlayReason = reason;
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

        // A ban is served by missing this weekend; without clearing it here it would never end, since
        // only a weekend the user drives would clear it.
        if (reason == Reason.NotPlayBan)
        {
            user.ServeBan();
        }

        return picked;
    }
}
