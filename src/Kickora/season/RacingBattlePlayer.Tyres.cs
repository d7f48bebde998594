namespace Kickora;

// The participant's tyres: the qualifying choice, the race's stint plan and the tyre of each lap.
public sealed partial class RacingBattlePlayer
{
    /// <summary>The dry-tyre draw: soft 50, medium 30, hard 30.</summary>
    private readonly XShakeBucket<int> _rander = new();

    /// <summary>The rain-tyre draw: wet 50, intermediate 50.</summary>
    private readonly XShakeBucket<int> _Rainyrander = new();

    /// <summary>The five compounds in id order.</summary>
    public List<Wheel> wheels { get; }

    /// <summary>The stint plan: (compound id, laps) in stint order.</summary>
    public List<(int Tyre, int Laps)> Wheels { get; }

    /// <summary>The qualifying tyre.</summary>
    public Wheel? QualifyWheel { get; set; }

    /// <summary>The compound of an id, or none.</summary>
    public Wheel? GetWheelById(int id)
    {
        // Asked for at every stint and pit stop of every driver: a plain walk, no search delegate made each time.
        foreach (var wheel in wheels)
        {
            if (wheel.id == id)
            {
                return wheel;
            }
        }

        return null;
    }

    public int GetTyreChoose() => IsUser ? 1 : _wireChoose;

    /// <summary>The plan's compound ids in stint order.</summary>
    public List<int> GetWheelsTypes() => Wheels.ConvertAll(static s => s.Tyre);

    /// <summary>
    /// The qualifying tyre: the user's qualifying strategy tyre (soft without one, whatever the
    /// weather); anyone else draws a dry tyre in a dry session and a rain tyre otherwise.
    /// </summary>
    public Wheel GetQualifyWheel(Weather weather)
    {
        int id;
        if (IsUser)
        {
            id = UserStrategy(RaceType.QUALIFY)?.wheelChoose ?? PlayerTyreType.S;
        }
        else
        {
            id = weather.IsSunny() ? _rander.GetOne() : _Rainyrander.GetOne();
        }

        var wheel = GetWheelById(id) ?? wheels[0];
        wheel.n = 0;
        QualifyWheel = wheel;
        return wheel;
    }

    /// <summary>
    /// Plans the race's stints. The first compounds are the user's strategy tyre (then a dry draw when
    /// dry) or, for anyone else, two different dry compounds when dry and one rain tyre when wet;
    /// later stints draw by the weather. Each stint lasts a draw from the compound's scaled bounds
    /// (upper excluded), at least one lap.
    /// </summary>
    public void CalculateWheels(Weather weather, int laps, float ratio)
    {
        Wheels.Clear();
        // Room for a stint every few laps up front; a plan of very short stints still grows the list.
        Wheels.EnsureCapacity(Math.Min(laps, 8));
        var sunny = weather.IsSunny();
        var strategy = IsUser ? UserStrategy(RaceType.CHAMPION) : null;
        List<int> first;
        if (sunny)
        {
            first = strategy is not null ? [strategy.wheelChoose, _rander.GetOne()] : _rander.GetN(2);
        }
        else
        {
            first = strategy is not null ? [strategy.wheelChoose] : [_Rainyrander.GetOne()];
        }

        var remaining = laps;
        for (var k = 0; remaining > 0; k++)
        {
            var id = k < first.Count ? first[k] : sunny ? _rander.GetOne() : _Rainyrander.GetOne();
            var wheel = GetWheelById(id) ?? wheels[0];
            wheel._ratio = ratio;

            // A very low wear ratio scales both bounds to 0 or less; a stint of no laps would never
            // finish the plan, so every stint lasts at least one lap.
            var length = Math.Max(1, XShake.Range(wheel.StartChangeNum, wheel.MaxLastNum));
            Wheels.Add((wheel.id, Math.Min(length, remaining)));
            remaining -= length;
        }
    }

    /// <summary>
    /// The tyre of a race lap (0-based) with its laps run in the stint: the first stint covers laps
    /// 0 to its length, each later one the laps after. Past the plan: the last compound, fresh.
    /// </summary>
    public Wheel GetCurrentWheel(int lapIndex)
    {
        var r = lapIndex;
        foreach (var (tyre, length) in Wheels)
        {
            r -= length;
            if (r <= 0)
            {
                var wheel = GetWheelById(tyre) ?? wheels[0];
                wheel.n = r + length;
                return wheel;
            }
        }

        var last = Wheels.Count > 0 ? GetWheelById(Wheels[^1].Tyre) ?? wheels[0] : wheels[0];
        last.n = 0;
        return last;
    }

    private static UserStrategyData? UserStrategy(int raceType) => User.Instance.ClubManager?.GetUserStrategy(raceType);
}
