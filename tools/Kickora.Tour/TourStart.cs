using Engine.Runtime;
using Kickora.Desktop;

namespace Kickora.Tour;

/// <summary>
/// The way from the start-up screen to the careers while the loading screen has no play button yet: once the
/// start-up loading is done, the tour reads the save records (as the play button's road does) and opens the
/// save slots.
/// </summary>
public static class TourStart
{
    /// <summary>Before the run: while the terms window is not built, the tour plays a player who accepted the
    /// terms before, so the start-up road does not stop at its placeholder.</summary>
    public static void Prepare()
    {
        if (BootScene.Screens.IsPlaceholder(ScreenIds.UserPrivacyUI))
        {
            Engine.Platform.Prefs.SetInt(Kelmo.SDK.SDKRequestPrivacy.UserPrefKey, 1);
            Engine.Platform.Prefs.Save();
        }
    }

    /// <summary>Whether the start-up loading is done.</summary>
    public static bool GameLoaded() => World.Current?.FindObjectOfType<StartupRoad>()?.Status == "Ready";

    public static void OpenCareers(TourDriver driver) => World.Current!.StartRoutine(async () =>
    {
        if (!RecordManager.Instance.IsSaveConfigLoaded)
        {
            await GameManager.Instance.LoadLocalRecordAsync(false);
        }

        Kelmo.EventManager.Instance?.Dispatch(Kelmo.EventNames.UIOpenPanel, ScreenIds.SaveUI);
    });
}
