namespace Kickora.Sim;

/// <summary>One seeded run as the several-seed summary reads it back from its report file.</summary>
public sealed record RunRecord(int Seed, IReadOnlyList<SeasonReport> Seasons, PlayerTally? Player);

/// <summary>What the engaged player did over a run.</summary>
public sealed record PlayerTally(int Portions, int RoutinePoints, int Courses, int Trainers, int Treatments, int Contracts, int TransferRequests)
{
    public static PlayerTally Of(EngagedPlayer p) =>
        new(p.Portions, p.RoutinePoints, p.Courses, p.Trainers, p.Treatments, p.Contracts, p.TransferRequests);

    public override string ToString() =>
        Portions + " experience portions given, " + RoutinePoints + " routine points placed, " + Courses + " skill courses, "
        + Trainers + " trainers hired, " + Treatments + " injuries treated, " + Contracts + " contracts signed, "
        + TransferRequests + " transfer requests";
}
