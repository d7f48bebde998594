/*
 * Offers three sponsorship tiers as buttons and hands the tapped one to AdvocateLogic.Cost. Build
 * creates the dialog and reads each tier's money and price from IAPConst.advocateDic,
 * OnPropertiesSet sets the tone of the prices from the current diamond balance, and AddListeners
 * connects the taps to Buy.
 */
using System.Globalization;
using Engine.Runtime;
using Engine.Ui;
using Kelmo;
using Kelmo.SDK;

namespace Kickora;

/// <summary>The endorsement offer: three money packages paid with diamonds. The deal itself (its refusals, the
/// price and the payment) belongs to the endorsement logic; a successful purchase closes the screen.</summary>
public sealed class AdvocateUI : APanelController
{
    public ButtonView lowLevel { get; private set; } = null!;

    public ButtonView midLevel { get; private set; } = null!;

    public ButtonView highLevel { get; private set; } = null!;

    public ButtonView closeBtn { get; private set; } = null!;

    protected override void Build()
    {
        Object.Fill();
        var dialog = Design.DialogFrame(Object, Lang.Get(LangID.Sponsorship), withClose: true);
        closeBtn = dialog.Close!;
        // The offers stand in the body as buttons of their own, so the dialog's button row is
        // hidden.
        dialog.Buttons.SetActive(false);
        Design.Paragraph(dialog.Body, Lang.Get(LangID.ASponsorPaysYouTo), TextStyle.Body, TextTone.Secondary, Engine.Ui.Alignment.UpperCenter, "Text")
            .Object.AddComponent(new Engine.Ui.LayoutElement { PreferredHeight = Design.LineHeight(TextStyle.Body) * 2 });
        lowLevel = Offer(dialog.Body, AdvocateLogic.AdvocateType.Low, "LowLevel");
        midLevel = Offer(dialog.Body, AdvocateLogic.AdvocateType.Mid, "MidLevel");
        highLevel = Offer(dialog.Body, AdvocateLogic.AdvocateType.High, "HighLevel");
    }

    private static ButtonView Offer(SceneObject parent, AdvocateLogic.AdvocateType type, string name)
    {
        // Each tier needs an entry in the dictionary; a missing one throws here, while the screen
        // is being built.
        var tier = IAPConst.advocateDic[(int)type];
        var text = DisplayText.Words(LangID.YouGetCosts, ("Money", DisplayText.ShortMoney(tier.money)), ("Diamonds", DisplayText.Diamonds(tier.cost)));
        return Design.SecondaryButton(parent, text, name);
    }

    protected override void OnPropertiesSet()
    {
        UISound.Play(SoundId.PANEL_POPUP);
        // A deal the balance does not cover shows its price as short.
        var balance = Kelmo.SDK.DiamondServiceManager.Instance?.Diamond ?? 0;
        // The comparison is strict, so a balance of exactly the cost counts as enough: at a cost
        // of 100, 100 diamonds pass and 99 are short. Without a diamond service the balance is
        // taken as 0. The tones are worked out only here and do not follow a balance that changes
        // later.
        foreach (var (button, type) in new[] { (lowLevel, AdvocateLogic.AdvocateType.Low), (midLevel, AdvocateLogic.AdvocateType.Mid), (highLevel, AdvocateLogic.AdvocateType.High) })
        {
            CareerLook.PriceTone(button, balance < IAPConst.advocateDic[(int)type].cost);
        }
    }

    protected override void AddListeners()
    {
        Listen(lowLevel.OnClick, () => Buy(AdvocateLogic.AdvocateType.Low));
        Listen(midLevel.OnClick, () => Buy(AdvocateLogic.AdvocateType.Mid));
        Listen(highLevel.OnClick, () => Buy(AdvocateLogic.AdvocateType.High));
        Listen(closeBtn.OnClick, () =>
        {
            UISound.Play(SoundId.NORMAL_BTN_CLICK);
            Screens.Close(ScreenIds.AdvocateUI);
        });
    }

    /// <summary>
    /// Passes on only the tier; the balance read for the price tones plays no part here.
    /// </summary>
    private static void Buy(AdvocateLogic.AdvocateType type)
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        AdvocateLogic.Cost(type);
    }
}
