/*
 * Presents a finished course and offers to double its experience, by diamonds or by video.
 * OnPropertiesSet fills the view and clears the purchase flag. Both offers go through CanDouble
 * before DoDoubleSkillExp is called, and both then hide the panel; the diamond path does so only
 * from the purchase's success callback. Plain closing goes through OnClose, which also dispatches
 * the event for the next result screen. The static Join is shared with the doubled-reward panel,
 * so both write their captions alike.
 */
using Engine.Ui;
using Kelmo;
using Kelmo.Globalization;
using Kelmo.SDK;

namespace Kickora;

/// <summary>
/// A finished skill course in the result chain: the course, the ability it trained, the experience and the
/// levels before and after, and the offer to double the experience for 100 diamonds. The diamonds are asked
/// for only while the doubling can still be given.
/// </summary>
public sealed class SkillCompleteUI : APanelController<SkillCompleteProperties>
{
    /// <summary>
    /// True from the moment a purchase is requested until it fails or the panel gets new
    /// properties. While it is set, neither the diamond nor the video handler goes further, so one
    /// course cannot be doubled twice by quick taps.
    /// </summary>
    private bool _buying;

    public ButtonView closeBtn { get; private set; } = null!;

    public ButtonView diamondBtn { get; private set; } = null!;

    /// <summary>The offer to double the experience by watching a video instead of paying diamonds.</summary>
    public VideoBtn videoBtn { get; private set; } = null!;

    public ButtonView videoButton { get; private set; } = null!;

    public Image skillIconImage { get; private set; } = null!;

    public Text skillNameText { get; private set; } = null!;

    public Text abilityNameText { get; private set; } = null!;

    public Text abilityNameWithExpText { get; private set; } = null!;

    public Text totalExpText { get; private set; } = null!;

    public Text oldLevelText { get; private set; } = null!;

    public Text newLevelText { get; private set; } = null!;

    /// <summary>
    /// Whether the balance was below the price when the properties were last set. It drives the
    /// button's tone only; OnDiamond does not consult it and leaves the payment to Buy.
    /// </summary>
    public bool PriceShort { get; private set; }

    public override bool OnBackKey()
    {
        OnClose();
        return true;
    }

    /// <summary>A name and a text joined as the current language writes them (a blank in English).</summary>
    public static string Join(string name, string text) =>
        Globalizer.Instance?.GetCurLanguageType() is null or Globalizer.LanguageType.English ? name + " " + text : name + text;

    protected override void Build()
    {
        var dialog = DialogLook.Build(this, Lang.Get(LangID.CourseComplete), withClose: true);
        var course = Design.ListRow(dialog.Body, "", " ", "Sprites/SkillIcon/1", "Course");
        // The row is for display only. Its disabled tint is set to white because a button that is
        // not interactable is drawn in that tint, and white leaves the colours as they are.
        course.Button.Interactable = false;
        course.Button.DisabledTint = Engine.Rendering.Color.White;
        skillIconImage = course.Icon;
        skillNameText = course.Title;
        abilityNameText = course.Subtitle;
        var facts = Design.StackCard(dialog.Body, "Facts", Spacing.S).Object;
        abilityNameWithExpText = Design.Label(facts, "", TextStyle.Body, TextTone.Secondary, Alignment.MiddleLeft, "ExpCaption");
        totalExpText = Design.Label(abilityNameWithExpText.Object, "", TextStyle.Number, TextTone.Success, Alignment.MiddleRight, "TotalExp");
        totalExpText.Rect.Fill();
        oldLevelText = Design.FactRow(facts, Lang.Get(LangID.LevelBefore), name: "OldLevel");
        newLevelText = Design.FactRow(facts, Lang.Get(LangID.LevelNow), name: "NewLevel");
        videoButton = Design.SecondaryButton(dialog.Body, Lang.Get(LangID.DoubleWithAVideo), "Video");
        // The video component sits on the button's own object and is given the same button, so
        // videoButton is the view and videoBtn is what AddListeners listens to.
        videoBtn = videoButton.Object.AddComponent(new VideoBtn { Btn = videoButton.Button });
        // Left without text here, since the price caption is written each time the properties are
        // set.
        diamondBtn = Design.SecondaryButton(dialog.Buttons, "", "Diamond");
        closeBtn = Design.PrimaryButton(dialog.Buttons, Lang.Get(LangID.OK), "Confirm");
    }

    protected override void OnPropertiesSet()
    {
        UISound.Play(SoundId.PANEL_POPUP);
        // A successful purchase leaves the flag set, so it has to be cleared here before the panel
        // is used for another course. It comes ahead of the early return so that missing
        // properties do not leave it stuck.
        _buying = false;
        if (Properties is not { } props)
        {
            return;
        }
        var row = ConfigManger.Instance.GetTable<SkillTrainConfigTable>()?.GetConfigByID(props.SkillId);
        var ability = row is null ? null : ConfigManger.Instance.GetTable<AbilityConfigTable>()?.GetConfigByID(row.abilitys);
        skillNameText.Value = row?.name ?? "";
        // Without a course row the path is emptied, so the icon of an earlier course does not stay
        // on show.
        skillIconImage.SpritePath = row is null ? "" : "Sprites/SkillIcon/" + row.icon;
        abilityNameText.Value = ability?.name ?? "";
        abilityNameWithExpText.Value = Join(ability?.name ?? "", Lang.Get(LangID.EXP));
        totalExpText.Value = DisplayText.SignedCount(props.TotalExp);
        oldLevelText.Value = DisplayText.Words(LangID.LevelShort, ("Level", DisplayText.Count(props.OldLevel)));
        newLevelText.Value = DisplayText.Words(LangID.LevelShort, ("Level", DisplayText.Count(props.NewLevel)));
        diamondBtn.Text = DisplayText.Words(LangID.DoubleFor, ("Diamonds", DisplayText.Diamonds(IAPConst.SKILL_EXP_DOUBLE)));
        // A missing diamond service counts as a balance of 0. A balance equal to the price is
        // enough, as the comparison is strict.
        PriceShort = (DiamondServiceManager.Instance?.Diamond ?? 0) < IAPConst.SKILL_EXP_DOUBLE;
        CareerLook.PriceTone(diamondBtn, PriceShort);
    }

    protected override void AddListeners()
    {
        Listen(closeBtn.OnClick, OnClose);
        Listen(diamondBtn.OnClick, OnDiamond);
        Listen(videoBtn, VideoConfig.VideoId.DoubleSkillExp, OnVideo);
    }

    /// <summary>
    /// Runs the checks from cheapest to last: properties, a purchase already under way, then
    /// whether doubling is still possible. Payment is requested only after all of them pass, so a
    /// refused course costs nothing.
    /// </summary>
    private void OnDiamond()
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        if (Properties is not { } props)
        {
            return;
        }
        var trainer = User.Instance.TrainManager;
        if (_buying || trainer is null)
        {
            return;
        }

        if (!CanDouble(trainer, props))
        {
            return;
        }

        // Set before Buy, not after: if Buy called the failure callback at once, a later
        // assignment would overwrite its reset and block both offers.
        _buying = true;
        IAPManager.Instance.Buy(IAPOperation.SKILL_EXP_DOUBLE, IAPConst.SKILL_EXP_DOUBLE, () =>
        {
            // The callback uses the props and trainer captured at the tap, so the reward goes to
            // the course that was paid for even if Properties has changed meanwhile.
            trainer.DoDoubleSkillExp(props.SkillId, props.OldLevel, props.TotalExp);
            Hide(true);
        }, () => _buying = false);
    }

    // A watched video doubles the experience as the diamonds do, free of charge.
    private void OnVideo()
    {
        // The order matters: the cheap tests come first, and CanDouble comes last because it shows
        // an error tip when it refuses. A purchase under way therefore ends the handler without a
        // tip.
        if (_buying || Properties is not { } props || User.Instance.TrainManager is not { } trainer || !CanDouble(trainer, props))
        {
            return;
        }

        trainer.DoDoubleSkillExp(props.SkillId, props.OldLevel, props.TotalExp);
        Hide(true);
    }

    // A course already doubled (or whose ability is gone) is not doubled again, nor charged for.
    private static bool CanDouble(UserTrainManager trainer, SkillCompleteProperties props)
    {
        if (trainer.CanDoubleSkillExp(props.SkillId))
        {
            return true;
        }

        ErrorTips.Show(Lang.Get(LangID.ThisCourseSExperienceCan));
        return false;
    }

    /// <summary>
    /// Shared by the OK button and the back key. The doubling paths do not pass through here; they
    /// hide the panel and do not dispatch this event themselves.
    /// </summary>
    private void OnClose()
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        Screens.Close(ScreenIds.SkillCompleteUI);
        EventManager.Instance?.Dispatch(EventNames.ShowNextBattleEndUI);
    }
}
