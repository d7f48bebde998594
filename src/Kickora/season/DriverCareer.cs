namespace Kickora;

/// <summary>Where the seasons, teams and leagues find the driver's career, and the session the career's
/// entry and exit: the career registers both at start-up, as it registers the driver with the calendar.</summary>
public static class DriverCareer
{
    private static Func<IDriverCareer>? _career;
    private static ICareerSession? _session;

    /// <summary>Registers the career the seasons, teams and leagues ask and the one the session enters and
    /// leaves (start-up).</summary>
    public static void Install(Func<IDriverCareer> career, ICareerSession session)
    {
        _career = career;
        _session = session;
    }

    /// <summary>The registered career.</summary>
    internal static IDriverCareer Current => (_career ?? throw new InvalidOperationException("no career is registered with the seasons"))();

    /// <summary>The registered career's entry and exit.</summary>
    internal static ICareerSession Session => _session ?? throw new InvalidOperationException("no career is registered with the session");
}
