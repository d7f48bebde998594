namespace Kickora;

// The participant's tyres: the qualifying choice, the race's stint plan and the tyre of each lap.
public sealed partial class RacingBattlePlayer
{
    /// <summary>The dry-tyre draw: soft 50, medium 30, hard 30. One bag serves every participant: its
    /// weights never change and a draw of several clears its marks first.</summary>
    private static readonly XShakeBucket<int> _rander = Bag((50, PlayerTyreType.S), (30, PlayerTyreType.M), (30, PlayerTyreType.H));

    /// <summary>The rain-tyre draw: wet 50, intermediate 50.</summary>
    private static readonly XShakeBucket<int> _Rainyrander = Bag((50, PlayerTyreType.W), (50, PlayerTyreType.I));

    /// <summary>The participant's own tyre of each compound (index id - 1), made when first asked for:
    /// a qualifying lap runs on one of the five.</summary>
    private CompoundSlots _wheels;

    private List<(int Tyre, int Laps)>? _stints;

    /// <summary>The stint plan: (compound id, laps) in stint order; soft then medium, 30 laps each,
    /// until <see cref="CalculateWheels"/> plans the race. Made when first asked for: a qualifying
    /// participant never needs one.</summary>
    public List<(int Tyre, int Laps)> Wheels => _stints ??= [(PlayerTyreType.S, 30), (PlayerTyreType.M, 30)];

    /// <summary>The qualifying tyre.</summary>
    public Wheel? QualifyWheel { get; set; }

    /// <summary>The tyre catalogue: the participant's own five compounds in id order, the same tyres
    /// <see cref="GetWheelById"/> gives (each made when first asked for).</summary>
    public IReadOnlyList<Wheel> wheels => [.. Enumerable.Range(PlayerTyreType.S, PlayerTyreType.I - PlayerTyreType.S + 1).Select(id => GetWheelById(id)!)];

    /// <summary>The compound of an id, or none.</summary>
    public Wheel? GetWheelById(int id)
    {
        if (id is < PlayerTyreType.S or > PlayerTyreType.I)
        {
            return null;
        }

        return _wheels[id - PlayerTyreType.S] ??= Wheel.Create(id);
    }

    // The soft tyre stands in for an id outside the catalogue.
    private Wheel WheelOrSoft(int id) => GetWheelById(id) ?? GetWheelById(PlayerTyreType.S)!;

    private static XShakeBucket<int> Bag(params ReadOnlySpan<(int Weight, int Tyre)> entries)
    {
        var bag = new XShakeBucket<int>();
        foreach (var (weight, tyre) in entries)
        {
            bag.AddItem(weight, tyre);
        }

        return bag;
    }

    [System.Runtime.CompilerServices.InlineArray(5)]
    private struct CompoundSlots
    {
        private Wheel? _first;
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

        var wheel = WheelOrSoft(id);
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
            var wheel = WheelOrSoft(id);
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
                var wheel = WheelOrSoft(tyre);
                wheel.n = r + length;
                return wheel;
            }
        }

        var last = WheelOrSoft(Wheels.Count > 0 ? Wheels[^1].Tyre : PlayerTyreType.S);
        last.n = 0;
        return last;
    }

    private static UserStrategyData? UserStrategy(int raceType) => DriverCareer.Current.GetUserStrategy(raceType);
}
