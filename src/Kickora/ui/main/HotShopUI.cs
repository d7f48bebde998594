using Engine.Ui;
using Kelmo;

namespace Kickora;

/// <summary>The experience-medicine notice that ends a day's result panels: closing it opens the shop on its
/// medicine page and lets the result chain end as every last panel does.</summary>
public sealed class HotShopUI : APanelController
{
    public ButtonView closeBtn { get; private set; } = null!;

    public ButtonView goBtn { get; private set; } = null!;

    protected override void Build()
    {
        Object.Fill();
        var dialog = Design.DialogFrame(Object, Lang.Get(LangID.HotInTheShop), withClose: true);
        closeBtn = dialog.Close!;
        // What the boosters on sale add, from the weakest to the strongest, as the shop lists them.
        var additions = Kelmo.SDK.IAPConst.medicineDic.Values.Select(static m => m.expAddition).DefaultIfEmpty(0f).ToList();
        var text = DisplayText.Words(LangID.ExperienceMedicineDoublesTheExperience,
            ("Low", DisplayText.Percent(additions.Min())), ("High", DisplayText.Percent(additions.Max())));
        Design.Paragraph(dialog.Body, text, TextStyle.Body, TextTone.Secondary, Engine.Ui.Alignment.UpperCenter, "Text")
            .Object.AddComponent(new Engine.Ui.LayoutElement { PreferredHeight = Design.LineHeight(TextStyle.Body) * 2 });
        goBtn = Design.PrimaryButton(dialog.Buttons, Lang.Get(LangID.ToTheShop), "GoBtn");
    }

    protected override void AddListeners()
    {
        Listen(closeBtn.OnClick, Close);
        Listen(goBtn.OnClick, Close);
    }

    // The notice is queued last in the result chain; asking for the next panel lets the empty chain raise its
    // end events (the hub's refresh, its mask and the cup check), which closing it alone would skip.
    private void Close()
    {
        Hide(true);
        var bus = EventManager.Instance;
        Screens.Open(ScreenIds.ShopUI, new ShopProperties(ShopProperties.Page.Medicine));
        bus?.Dispatch(EventNames.ShowNextBattleEndUI);
    }
}
