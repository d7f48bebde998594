/*
 * Shows a course's doubled experience and its levels before and after as a dialog. Build creates
 * the empty labels and buttons, AddListeners wires both buttons to one close handler, and
 * OnPropertiesSet fills the labels from the properties and the config tables. Nothing is granted
 * here: the panel only displays numbers handed to it. Leaving by button or back key runs OnClose,
 * which dispatches the event the result chain waits for.
 */
using Engine.Ui;
using Kelmo;

namespace Kickora;

/// <summary>The doubled reward of a finished course: twice the experience and the level after both gains.
/// Closing it lets the result chain go on.</summary>
public sealed class SkillCompleteDoubleUI : APanelController<SkillCompleteProperties>
{
    public ButtonView closeBtn { get; private set; } = null!;

    public ButtonView confirmBtn { get; private set; } = null!;

    public Text abilityNameText { get; private set; } = null!;

    public Text totalExpText { get; private set; } = null!;

    public Text abilityLevelText { get; private set; } = null!;

    public Text oldLevelText { get; private set; } = null!;

    public Text newLevelText { get; private set; } = null!;

    public override bool OnBackKey()
    {
        OnClose();
        return true;
    }

    protected override void Build()
    {
        var dialog = DialogLook.Build(this, Lang.Get(LangID.ExperienceDoubled), withClose: true);
        var facts = Design.StackCard(dialog.Body, "Facts", Spacing.S).Object;
        abilityNameText = Design.Label(facts, "", TextStyle.Body, TextTone.Secondary, Alignment.MiddleLeft, "ExpCaption");
        // The amount is a child of its caption and stretched over it, so the caption on the left
        // and the number on the right share one line.
        totalExpText = Design.Label(abilityNameText.Object, "", TextStyle.Number, TextTone.Success, Alignment.MiddleRight, "TotalExp");
        totalExpText.Rect.Fill();
        abilityLevelText = Design.Label(facts, "", TextStyle.Body, TextTone.Secondary, Alignment.MiddleLeft, "LevelCaption");
        oldLevelText = Design.FactRow(facts, Lang.Get(LangID.Before), name: "OldLevel");
        newLevelText = Design.FactRow(facts, Lang.Get(LangID.Now), name: "NewLevel");
        confirmBtn = Design.PrimaryButton(dialog.Buttons, Lang.Get(LangID.OK), "Confirm");
        // The null-forgiving mark relies on withClose: true above.
        closeBtn = dialog.Close!;
    }

    protected override void OnPropertiesSet()
    {
        UISound.Play(SoundId.PANEL_POPUP);
        if (Properties is not { } props)
        {
            return;
        }
        var row = ConfigManger.Instance.GetTable<SkillTrainConfigTable>()?.GetConfigByID(props.SkillId);
        // Two lookups: the course row gives the ability's id, and that id gives the name. If
        // either row is missing the name is empty and the captions show only their fixed word.
        var name = (row is null ? null : ConfigManger.Instance.GetTable<AbilityConfigTable>()?.GetConfigByID(row.abilitys))?.name ?? "";
        abilityNameText.Value = SkillCompleteUI.Join(name, Lang.Get(LangID.EXP));
        abilityLevelText.Value = SkillCompleteUI.Join(name, Lang.Get(LangID.LV));
        // The properties carry the undoubled gain, so 60 is shown as 120. The 2L makes the product
        // a long, so a large int cannot overflow.
        totalExpText.Value = DisplayText.SignedCount(2L * props.TotalExp);
        oldLevelText.Value = DisplayText.Words(LangID.LevelShort, ("Level", DisplayText.Count(props.OldLevel)));
        newLevelText.Value = DisplayText.Words(LangID.LevelShort, ("Level", DisplayText.Count(props.NewLevel)));
    }

    protected override void AddListeners()
    {
        Listen(closeBtn.OnClick, OnClose);
        Listen(confirmBtn.OnClick, OnClose);
    }

    private void OnClose()
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        Screens.Close(ScreenIds.SkillCompleteDoubleUI);
        // Needed on every way out, or the next result screen would not be prompted from here.
        EventManager.Instance?.Dispatch(EventNames.ShowNextBattleEndUI);
    }
}
