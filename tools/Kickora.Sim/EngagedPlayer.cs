using Kelmo;

namespace Kickora.Sim;

/// <summary>
/// Plays as a committed player would, through the game's own operations only: between steps he
/// gives every race-experience portion to his weakest ability, treats an injury, takes the best
/// contract offer (a higher series first, then the salary), asks for a transfer when a team of a
/// better grade would have him, places every free routine point, starts a skill course whenever
/// none runs and hires the best trainers he can pay for; at the strategy screen he picks tyres for
/// the weather and a style for the circuit.
/// </summary>
public sealed class EngagedPlayer(bool racer = false)
{
    /// <summary>Whether he only races: he picks tyres and style at the strategy screen and gives his race
    /// experience out after each session, as the weekend asks of every player, and signs every offer as it
    /// comes (the oldest open one first), but trains, treats and asks for nothing: the least a player in the
    /// window does, to show whether the way up reaches a driver who never looks for it.</summary>
    public bool Racer { get; } = racer;

    public int Portions { get; private set; }

    public int RoutinePoints { get; private set; }

    public int Courses { get; private set; }

    public int Trainers { get; private set; }

    public int Treatments { get; private set; }

    public int Contracts { get; private set; }

    public int TransferRequests { get; private set; }

    /// <summary>Everything the player does between two calendar steps.</summary>
    public void Act()
    {
        var user = User.Instance;
        if (user.Model is null || user.ClubManager is null || user.TrainManager is null || user.AbilityManager is null)
        {
            return;
        }

        AssignPortions(user);
        if (Racer)
        {
            SignWhatComes(user);
            return;
        }

        Treat(user);
        TakeBestOffer(user);
        AskForTransfer(user);
        PlaceRoutinePoints(user);
        StartCourse(user);
        HireTrainers(user);
    }

    /// <summary>The strategy screen's answer: (tyre, style) for the weekend's weather and circuit.</summary>
    public static (int Tyre, int Style) ChooseStrategy(GrandPrix gp)
    {
        var race = gp.CurGrandPrixState >= GrandPrixState.PREPARE_CHAMPIONSHIP;
        var style = gp._C?.GetCircuitType() switch
        {
            1 => PlayerStypeType.AGGRESIVE,
            3 => PlayerStypeType.FLEXIBLE,
            _ => PlayerStypeType.STEADY,
        };
        return (ChooseTyre(gp._W, race), style);
    }

    /// <summary>
    /// Rain tyres when a wet session is likelier than a dry one: the intermediate for the single
    /// qualifying lap, the longer-lasting wet for a race stint. In the dry, for qualifying the soft
    /// unless the heat costs it pace (then the medium); for the race the compound that keeps its
    /// speed longest at the day's temperature.
    /// </summary>
    public static int ChooseTyre(Weather? weather, bool race)
    {
        if (weather is null)
        {
            return PlayerTyreType.M;
        }

        if (weather.GetDryChance() < 50)
        {
            return race ? PlayerTyreType.W : PlayerTyreType.I;
        }

        return (weather.Temperature, race) switch
        {
            ( >= 21 and <= 35, _) => PlayerTyreType.M,
            ( >= 36, false) => PlayerTyreType.M,
            (_, false) => PlayerTyreType.S,
            ( <= 4, true) => PlayerTyreType.M,
            _ => PlayerTyreType.H,
        };
    }

    private void AssignPortions(User user)
    {
        while (user.CheckCanAssignExpOnce())
        {
            user.AssignExpOnce(WeakestAbility(user.AbilityManager!));
            Portions++;
        }
    }

    private void Treat(User user)
    {
        if (!user.IsInjured() || user.IsTreatedEnd)
        {
            return;
        }

        // The video treatment costs nothing; the operation is the fallback when it is refused.
        if (user.Treatment(TreatmentType.CONSERVATIVE) || (user.Money >= user.GetOperationCost() && user.Treatment(TreatmentType.OPERATION)))
        {
            Treatments++;
        }
    }

    private void TakeBestOffer(User user)
    {
        var clubs = user.ClubManager!;
        var current = clubs.Club;
        var salary = user.Model!.Salary;
        // Worth taking: any offer without a team, the renewal of the current one, a higher series,
        // or the same series for more money; of those the highest series, then the best pay.
        var best = clubs.ContractDic.Values
            .Where(c => c.State == ContractState.INIT && ClubManager.Instance.GetClub(c.ClubId) is { } offered
                && (current is null || offered.Id == current.Id || SeriesPrestige(offered) > SeriesPrestige(current)
                    || (SeriesPrestige(offered) == SeriesPrestige(current) && c.Salary > salary)))
            .OrderByDescending(c => SeriesPrestige(ClubManager.Instance.GetClub(c.ClubId)!))
            .ThenByDescending(c => c.Salary)
            .FirstOrDefault();
        if (best is not null)
        {
            clubs.AgreeContract(best.Id);
            Contracts++;
        }
    }

    private void SignWhatComes(User user)
    {
        var clubs = user.ClubManager!;
        if (clubs.ContractDic.Values.Where(c => c.State == ContractState.INIT).OrderBy(c => c.Id).FirstOrDefault() is { } first)
        {
            clubs.AgreeContract(first.Id);
            Contracts++;
        }
    }

    private void AskForTransfer(User user)
    {
        var clubs = user.ClubManager!;
        if (clubs.Club is not { } current || clubs.CheckCanJobHopping() != 0
            || clubs.ContractDic.Values.Any(c => c.State == ContractState.INIT))
        {
            return;
        }

        var grade = current.GetConfig()?.Grade ?? 0;
        var wanted = ClubManager.Instance.GetPlayerContractClubList(current.Id)
            .Any(c => !clubs.ClubContractRepeat(c.Id)
                && (SeriesPrestige(c) > SeriesPrestige(current) || (c.GetConfig()?.Grade ?? 0) > grade));
        if (wanted)
        {
            clubs.TriggerContractJobHopping();
            TransferRequests++;
        }
    }

    private void PlaceRoutinePoints(User user)
    {
        var train = user.TrainManager!;
        var rows = ConfigManger.Instance.GetTable<RoutineTrainConfigTable>()?.GetConfigList() ?? [];
        while (train.RoutineTrainPoint > 0)
        {
            // The item whose abilities lag most; the richer item on a tie.
            var pick = rows
                .Where(r => train.GetRoutineTrain(r.id) is { } item && item.GetLevel() < GameConst.ROUTINE_TRAIN_LEVEL_MAX)
                .OrderBy(r => AverageLevel(user.AbilityManager!, r.GetAbilitys()))
                .ThenByDescending(r => r.expBase)
                .FirstOrDefault();
            if (pick is null || !train.AddRoutineTrainLevel(pick.id))
            {
                return;
            }

            RoutinePoints++;
        }
    }

    private void StartCourse(User user)
    {
        var train = user.TrainManager!;
        if (train.GetTrainingSkill() is not null)
        {
            return;
        }

        var table = ConfigManger.Instance.GetTable<SkillTrainConfigTable>();
        var abilities = user.AbilityManager!;
        var pick = train.GetSortedSkills()
            .Where(s => s.State == UserSkillState.UNTRAINED)
            .Select(s => table?.GetConfigByID(s.Id))
            .Where(r => r is not null && r.GetDiamond() == 0 && train.CheckSkillCanTrain(r))
            .OrderBy(r => abilities.GetAbility(r!.abilitys)?.Level ?? int.MaxValue)
            .ThenByDescending(r => r!.expBase)
            .FirstOrDefault();
        if (pick is null)
        {
            return;
        }

        train.BeginSkill(pick.id);
        if (train.GetTrainingSkill() is not null)
        {
            Courses++;
        }
    }

    private void HireTrainers(User user)
    {
        var train = user.TrainManager!;
        var table = ConfigManger.Instance.GetTable<PersonalTrainerConfigTable>();
        if (table is null)
        {
            return;
        }

        foreach (var type in new[] { PTType.SKILL, PTType.POWER })
        {
            if (train.GetPersonalTrainByType(type) is not null)
            {
                continue;
            }

            var pick = table.GetTrainerListByType(type)
                .Where(r => r.cost <= user.Money && Unlocked(user.AbilityManager!, r.GetRequires()))
                .OrderByDescending(r => r.ratio)
                .FirstOrDefault();
            if (pick is not null && train.BeginPT(pick.id))
            {
                Trainers++;
            }
        }
    }

    private static double SeriesPrestige(ClubBase club) => club.GetBelongLeague()?.GetConfig()?.Prestige ?? 0;

    private static int WeakestAbility(UserAbilityManager abilities) =>
        abilities.AbilityDic.Values.OrderBy(a => a.Level).ThenBy(a => a.Id).First().Id;

    private static double AverageLevel(UserAbilityManager abilities, IReadOnlyList<int> ids)
    {
        var held = ids.Select(abilities.GetAbility).Where(a => a is not null).ToList();
        return held.Count == 0 ? double.MaxValue : held.Average(a => a!.Level);
    }

    private static bool Unlocked(UserAbilityManager abilities, Dictionary<int, int> requires) =>
        requires.All(r => abilities.GetAbility(r.Key) is { } a && a.Level >= r.Value);
}
