using Engine.Runtime;
using Engine.Ui;

namespace Kickora.Tour;

/// <summary>
/// The settings from the hub: the settings screen, its language screen (closed: confirming would end the
/// game), back to the hub; and the recruit and rating prompts shown once each after the career panels.
/// </summary>
public static class TourSettings
{
    public static IReadOnlyList<TourLeg> Legs { get; } =
    [
        new(ScreenIds.MainUI, d => d.Press("MainUI/Content/TopBar/SetBtn")),
        new(ScreenIds.UserSetUI, d => PressOn<UserSetUI>(d, s => s.languageBtn.Object)),
        new(ScreenIds.LanguageUI, d => PressOn<LanguageUI>(d, s => s.closeBtn.Object)),
        new(ScreenIds.MainUI),
    ];

    /// <summary>The prompts with sample inputs.</summary>
    public static IReadOnlyList<(string ScreenId, Func<IScreenProperties?> Properties)> Panels { get; } =
    [
        (ScreenIds.RecruitUI, () => new RecruitProperties(Lang.Get(LangID.RecruitCall))),
        (ScreenIds.EvaluateUI, () => new EvaluateProperties(1)),
    ];

    private static void PressOn<TScreen>(TourDriver driver, Func<TScreen, SceneObject> control) where TScreen : Component
    {
        var screen = World.Current?.FindObjectOfType<TScreen>() ?? throw new InvalidOperationException(typeof(TScreen).Name + " is not on show");
        driver.Input.ClickOn(control(screen));
    }
}
