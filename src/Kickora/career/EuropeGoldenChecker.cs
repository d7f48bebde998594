namespace Kickora;

/// <summary>
/// The continental top scorer of the football variant: the ten best scorers of the award leagues
/// and the continental cup; the user wins with a chance of 20 % when among them, and the first of
/// the list wins otherwise.
/// Named by the design; nothing in this game creates it.
/// </summary>
public sealed class EuropeGoldenChecker(WorldHonorConfig config) : HonorCheckerBase(config)
{
    /// <summary>The continental cup's league id.</summary>
    public const int ContinentalCupId = 2001;

    /// <summary>The ten best scorers: player id and goals, most goals first, then lowest id.</summary>
    public List<(int Id, int Goals)> list_ { get; private set; } = [];

    /// <summary>0: the football award has no honour of its own in the racing career's honour table.</summary>
    public override int GetHonorId() => 0;

    public override bool IsUserIn() => list_.Exists(e => e.Id == User.Instance.GetID());

    public override bool IsUserGetReward() => XShake.PercentageResult(20);

    public override void DoUserGetHonor()
    {
        var user = User.Instance;
        user.HonorManager?.AddHonor(0);
        if (user.StatisticsManager is { } statistics)
        {
            statistics.EuropeGoldenBoot++;
            statistics.ContinuousEuropeGoldenBoot++;
        }
    }

    public override void DoNotice()
    {
        MakeRuweiPlayerList();
        if (list_.Count == 0)
        {
            return;
        }

        var userId = User.Instance.GetID();
        var names = new List<string>();
        foreach (var (id, _) in list_.Take(3))
        {
            var name = id == userId ? MessageText.UserName() : NpcPlayerManager.Instance.GetNpcPlayer(id)?.Name;
            if (name is not null)
            {
                names.Add(name);
            }
        }

        BattleResultUIManager.Instance.AddWorldHonorNotice(config.id, IsUserIn(), names);
    }

    public override void DoReward()
    {
        MakeRuweiPlayerList();
        if (list_.Count == 0)
        {
            return;
        }

        var userIn = IsUserIn();
        var winner = list_[0].Id;
        if (winner == User.Instance.GetID())
        {
            DoUserGetHonor();
        }
        else if (User.Instance.StatisticsManager is { } statistics)
        {
            statistics.ContinuousEuropeGoldenBoot = 0;
        }

        User.Instance.MessageManager?.AddMessage(new WorldHonorMessage(config.HonorId, winner));
        BattleResultUIManager.Instance.AddWorldHonorReward(config.id, userIn, winner);
    }

    /// <summary>Adds up the goals of every player over the award leagues and the continental cup.</summary>
    public void MakeRuweiPlayerList()
    {
        var goals = new Dictionary<int, int>();
        foreach (var lid in WorldPlayerChecker.AwardLeagues.Append(ContinentalCupId))
        {
            if (LeagueManager.Instance.GetLeague(lid)?.GetStatisticsHelper()?.GetGoalList() is not { } scorers)
            {
                continue;
            }

            foreach (var (id, entry) in scorers)
            {
                goals[id] = goals.GetValueOrDefault(id) + entry.Count;
            }
        }

        list_ = goals.Select(static g => (g.Key, g.Value))
            .OrderByDescending(static g => g.Value)
            .ThenBy(static g => g.Key)
            .Take(10)
            .ToList();
    }
}
