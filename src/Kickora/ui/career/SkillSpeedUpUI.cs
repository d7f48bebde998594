/*
 * Asks the player to confirm paying diamonds to speed up the running course. The price text is
 * written when the properties are set, while its colour follows the balance through a separate
 * event binding. Confirming only passes the request to the train manager; cancel, close and the
 * back key all hide the panel through OnClose.
 */
using Engine.Ui;
using Kelmo;
using Kelmo.SDK;

namespace Kickora;

/// <summary>The speed-up of the running skill course for 50 diamonds; the career closes it once done.</summary>
public sealed class SkillSpeedUpUI : APanelController
{
    public ButtonView closeBtn { get; private set; } = null!;

    public ButtonView cancelBtn { get; private set; } = null!;

    public ButtonView diamondBtn { get; private set; } = null!;

    public Text diamondText { get; private set; } = null!;

    public Text desText { get; private set; } = null!;

    /// <summary>
    /// Written only by Colour, so it is as fresh as the last run of that handler.
    /// </summary>
    public bool PriceShort { get; private set; }

    public override bool OnBackKey()
    {
        OnClose();
        return true;
    }

    protected override void Build()
    {
        var dialog = DialogLook.Build(this, Lang.Get(LangID.SpeedUp), withClose: true);
        desText = Design.Paragraph(dialog.Body, "", TextStyle.Body, TextTone.Secondary, Alignment.UpperCenter, "Description");
        var price = Design.StackCard(dialog.Body, "Price", Spacing.S).Object;
        diamondText = Design.FactRow(price, Lang.Get(LangID.Diamond), name: "Diamonds");
        cancelBtn = Design.SecondaryButton(dialog.Buttons, Lang.Get(LangID.CancelDeal), "Cancel");
        diamondBtn = Design.PrimaryButton(dialog.Buttons, Lang.Get(LangID.SpeedUp), "Diamond");
        closeBtn = dialog.Close!;
    }

    protected override void OnPropertiesSet()
    {
        UISound.Play(SoundId.PANEL_POPUP);
        var price = DisplayText.Count(IAPConst.SKILL_TIME_REDUCE);
        diamondText.Value = price;
        // The same formatted price fills the fact row and the {Diamond} placeholder of the
        // sentence, so the two cannot disagree.
        desText.Value = Lang.Get(LangID.SPEEDUPCOST, new Dictionary<string, string> { ["Diamond"] = price });
    }

    protected override void AddListeners()
    {
        Listen(closeBtn.OnClick, OnClose);
        Listen(cancelBtn.OnClick, OnClose);
        Listen(diamondBtn.OnClick, OnSpeedUp);
        // The only route to Colour in this class: OnPropertiesSet sets the price text but not its
        // tone.
        Bind(EventNames.__DiamondChanged, Colour);
    }

    private void Colour()
    {
        // No diamond service counts as 0 diamonds. Having exactly the price is not short.
        PriceShort = (DiamondServiceManager.Instance?.Diamond ?? 0) < IAPConst.SKILL_TIME_REDUCE;
        Design.Style(diamondText, TextStyle.Number, PriceShort ? TextTone.Danger : TextTone.Primary);
    }

    private void OnSpeedUp()
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        // The panel neither checks PriceShort nor hides itself here; without a train manager the
        // tap only plays its sound.
        User.Instance.TrainManager?.SpeedUpSkill();
    }

    private void OnClose()
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        Hide(true);
    }
}
