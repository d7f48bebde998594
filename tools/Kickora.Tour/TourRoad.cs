namespace Kickora.Tour;

/// <summary>
/// The main road as far as its screens are built, in order. Each leg waits until its screen has come in,
/// then acts as a player would; a screen issue adds its leg here, for example
/// <c>new(ScreenIds.CreateUI, d => { d.Type("CreateUI/Name/Input", "Ada"); d.Press("CreateUI/Start"); })</c>.
/// After the last leg the tour records the screens that follow until the game is quiet.
/// </summary>
public static class TourRoad
{
    public static IReadOnlyList<TourLeg> Legs { get; } =
    [
        // The start-up screen: the platform chain and the tables load by themselves.
        new(ScreenIds.LoadingUI),
    ];
}
