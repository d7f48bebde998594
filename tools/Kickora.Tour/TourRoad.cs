namespace Kickora.Tour;

/// <summary>
/// The main road as far as its screens are built, in order. Each leg waits until its screen has come in,
/// then acts as a player would; a screen issue adds its leg here, for example
/// <c>new(ScreenIds.CreateUI, d => { d.Type("CreateUI/Name/Input", "Ada"); d.Press("CreateUI/Start"); })</c>.
/// After the last leg the tour records the screens that follow until the game is quiet.
/// </summary>
public static class TourRoad
{
    private const string SignIn = "LoadingUI/Actions/OverseaLoginBtns/googleBtn";

    public static IReadOnlyList<TourLeg> Legs { get; } =
    [
        // The loading screen: the platform chain starts by itself, then asks for the privacy consent.
        new(ScreenIds.LoadingUI),
        new(ScreenIds.UserPrivacyUI, d => d.Press("UserPrivacyUI/Dialog/Frame/Buttons/confirmBtn")),
        // The tables and records load; a new player signs in, which goes on to career creation.
        new(ScreenIds.LoadingUI, d =>
        {
            d.Snapshot(ScreenIds.LoadingUI, "ready");
            d.Press(SignIn);
        }, d => d.IsShown(SignIn)),
        // A new player names a driver, picks a role and starts the career.
        new(ScreenIds.CreateUI, d =>
        {
            d.Press("CreateUI/Body/Scroll/Content/Name/Random");
            d.Press("CreateUI/Body/Scroll/Content/Roles/Role2");
            d.Press("CreateUI/Foot/Buttons/Create");
        }),
    ];
}
