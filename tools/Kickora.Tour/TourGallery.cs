namespace Kickora.Tour;

/// <summary>The shared dialogs, shown one by one after the road with sample properties, so their looks are
/// checked like the road's screens. Each is opened through the bus, recorded, and closed again.</summary>
public static class TourGallery
{
    public static IReadOnlyList<(string ScreenId, Func<IScreenProperties?> Properties)> Screens { get; } =
    [
        (ScreenIds.TipsUI, () => new TipProperties(Lang.Get(LangID.SettingsSaved))),
        (ScreenIds.TipsUI, () => new TipProperties(Lang.Get(LangID.SponsorBonus), 120)),
        (ScreenIds.SecondaryConfirmationUI, () => new SecondaryConfirmationProperties(Lang.Get(LangID.RetireAndRestart), null, SecondaryConfirmationProperties.Type.Normal)),
        (ScreenIds.SecondaryConfirmationUI, () => new SecondaryConfirmationProperties(Lang.Get(LangID.RequireNetworkError) + " [110]", null, SecondaryConfirmationProperties.Type.NoCancel)),
        (ScreenIds.SecondaryConfirmationUI, () => new SecondaryConfirmationProperties(SaveFailureNotice.DiskFullText, null, SecondaryConfirmationProperties.Type.NoCancel)),
        // The language screen's notice before the game starts again (its confirm is not pressed here).
        (ScreenIds.SecondaryConfirmationUI, () => new SecondaryConfirmationProperties((int)LangID.ChangeLanguageSuccess, null, SecondaryConfirmationProperties.Type.NoCancel)),
        (ScreenIds.SecondaryConfirmationUI, static () => CloudCareerQuestion.Properties(static () => { }, static () => { })),
        (ScreenIds.NetworkDelayUI, () => new NetworkDelayProperties(true, false)),
        (ScreenIds.WarningUI, () => new WarningUIProperties(WarningUI.CoachModel)),
        // The start-up road's prompts that a fresh desktop start does not meet.
        (ScreenIds.AskUpdateUI, () => new AskUpdateProperties(null, null)),
        (ScreenIds.ForceUpdateUI, () => new ForceUpdateProperties(null)),
        (ScreenIds.RealnameVerifyUI, () => null),
        (ScreenIds.AntiAddictionUI, () => null),
        (ScreenIds.UserPrivacyDetailUI, () => new UserPrivacyProperties(PrivacyType.Age)),
        // Screens the road passes only in one state: the country picker, and the slots once the road made a career.
        (ScreenIds.SelectCountryUI, () => new SelectCountryProperties(1000009)),
        (ScreenIds.SaveUI, () => null),
    ];
}
