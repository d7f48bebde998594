using Engine.Runtime;
using Engine.Ui;
using Kelmo;

namespace Kickora;

/// <summary>
/// The country picker: every country code in table order, each with its flag; it opens scrolled to the code
/// chosen last, which is marked, and a tap on a row closes it and announces the code ("SelectOtherCountry").
/// </summary>
public sealed class SelectCountryUI : APanelController<SelectCountryProperties>
{
    public static string Title => Lang.Get(LangID.ChooseACountry);

    public ButtonView closeBtn { get; private set; } = null!;

    /// <summary>The list of country codes, in table order.</summary>
    internal SelectCountryScroller SelectCountryScroller { get; private set; } = null!;

    public override bool OnBackKey()
    {
        Hide(true);
        return true;
    }

    protected override void Build()
    {
        var page = Design.ListPage(Object, Title, withBack: true, withFoot: false);
        closeBtn = page.Header.Back!;
        SelectCountryScroller = SelectCountryScroller.Create(Design.ListArea(page.Body));
        SelectCountryScroller.OnPick = OnRow;
        AnimIn = Object.AddComponent(new SimpleFadeTransition());
        AnimOut = Object.AddComponent(new SimpleFadeTransition { FadeOut = true });
        Properties = new SelectCountryProperties(0) { Priority = PanelPriority.Prioritary };
        InTransitionFinished += _ => SelectCountryScroller.ScrollByCodeId(Properties?.codeId ?? 0);
    }

    protected override void OnPropertiesSet()
    {
        EngineLog.Info("Open:" + Properties!.codeId);
        if (SelectCountryScroller.Data.Count == 0)
        {
            SelectCountryScroller.SetData();
        }

        SelectCountryScroller.Current = Properties.codeId;
    }

    protected override void AddListeners() => Listen(closeBtn.OnClick, OnClose);

    private void OnRow(int codeId)
    {
        EngineLog.Info("OnClick: " + codeId);
        var bus = EventManager.Instance;
        Screens.Close(ScreenIds.SelectCountryUI);
        bus?.Dispatch(EventNames.SelectOtherCountry, codeId);
    }

    private void OnClose()
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        Hide(true);
    }
}
