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
        new(ScreenIds.LoadingUI, TourStart.OpenCareers, TourStart.GameLoaded),
        // No careers yet: the first free slot starts one.
        new(ScreenIds.SaveUI, d => d.Press("SaveUI/Body/Scroll/Content/Slots/Row0"), () => Engine.Runtime.World.Current?.FindObjectOfType<SaveUI>()?.IsLoaded == true),
        new(ScreenIds.CreateUI, d =>
        {
            d.Press("CreateUI/Body/Scroll/Content/Name/Random");
            d.Press("CreateUI/Body/Scroll/Content/Roles/Role2");
            d.Press("CreateUI/Foot/Row/Create");
        }),
    ];
}
