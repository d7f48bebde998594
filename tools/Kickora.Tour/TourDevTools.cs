namespace Kickora.Tour;

/// <summary>
/// The developer and review screens, shown after the career panels in a developer build: the tour turns the
/// developer build setting on just before it opens them, as a developer's build has it; no player's build does.
/// </summary>
public static class TourDevTools
{
    public static IReadOnlyList<(string ScreenId, Func<IScreenProperties?> Properties)> Screens { get; } =
    [
        (ScreenIds.DebugUI, DeveloperBuild),
        (ScreenIds.DevUI, DeveloperBuild),
        (ScreenIds.GMReviewUI, DeveloperBuild),
    ];

    private static IScreenProperties? DeveloperBuild()
    {
        Kelmo.Environment.SetValue(DeveloperTools.SettingKey, true);
        return null;
    }
}
