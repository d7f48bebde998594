using System.Runtime.CompilerServices;
using Kelmo.SDK;

namespace Kickora;

/// <summary>
/// Registers the career with the layers below it when the game's assembly loads: the driver with the
/// calendar, with the seasons, teams and leagues and with the save layer, the career's entry and exit
/// with the session, the game with its outside services, and the owners of a career slot with the save layer. A save fills the slot's record
/// from the driver (with the slot's summary), the clock, the leagues, the life events, the tutorial and
/// the teams, in this order; entering a slot hands it back to the clock, the life events, the driver, the
/// leagues, the teams and the tutorial, in this order.
/// </summary>
internal static class CareerHooks
{
#pragma warning disable CA2255 // The game's own assembly: the calendar and the save layer need the career before any step runs or slot is read.
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Install()
    {
        TimeManager.InstallDriver(static () => User.Instance);
        DriverCareer.Install(static () => User.Instance, new CareerSession());
        RecordParts.InstallDriver(static () => User.Instance);
        GameHost.Install(new CareerGameHost());
        RecordParts.Install(
            static () => User.Instance,
            [static () => User.Instance, static () => TimeManager.Instance, static () => LeagueManager.Instance,
             static () => GameEventManager.Instance, static () => TutorialManager.Instance, static () => ClubManager.Instance],
            [static () => TimeManager.Instance, static () => GameEventManager.Instance, static () => User.Instance,
             static () => LeagueManager.Instance, static () => ClubManager.Instance, static () => TutorialManager.Instance]);
    }
}
