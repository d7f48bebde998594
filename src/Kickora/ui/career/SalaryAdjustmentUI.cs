/*
 * Shows the figures handed over in SalaryAdjustmentProperties and passes control on when
 * dismissed. Build lays out empty fact rows, and OnPropertiesSet fills them and re-arms the panel
 * for one closing. The confirm button, the close button and the back key all end in OnClose, which
 * closes the screen and then dispatches the event that continues the chain. Nothing here
 * calculates or applies the raise; both salaries arrive ready-made.
 */
using System.Globalization;
using Engine.Ui;
using Kelmo;

namespace Kickora;

/// <summary>The season's salary review in the result chain: the season's races, best-driver awards and team
/// rank, and the raise they earned. Closing it lets the chain go on.</summary>
public sealed class SalaryAdjustmentUI : APanelController<SalaryAdjustmentProperties>
{
    /// <summary>
    /// True from the first OnClose until the next OnPropertiesSet, so one showing dispatches the
    /// continue event at most once.
    /// </summary>
    private bool _closing;

    public Text playingCount { get; private set; } = null!;

    public Text mvpCount { get; private set; } = null!;

    public Text clubRank { get; private set; } = null!;

    public Text oldSalary { get; private set; } = null!;

    public Text newSalary { get; private set; } = null!;

    public ButtonView closeBtn { get; private set; } = null!;

    public ButtonView confirmBtn { get; private set; } = null!;

    public override bool OnBackKey()
    {
        OnClose();
        return true;
    }

    protected override void Build()
    {
        var dialog = DialogLook.Build(this, Lang.Get(LangID.SalaryReview), withClose: true);
        var facts = Design.StackCard(dialog.Body, "Facts", Spacing.S).Object;
        playingCount = Design.FactRow(facts, Lang.Get(LangID.Races), name: "Races");
        mvpCount = Design.FactRow(facts, Lang.Get(LangID.DriverOfTheDay), name: "Mvp");
        clubRank = Design.FactRow(facts, Lang.Get(LangID.TeamRank), name: "Rank");
        oldSalary = Design.FactRow(facts, Lang.Get(LangID.OldSalary), name: "OldSalary");
        newSalary = Design.FactRow(facts, Lang.Get(LangID.NewSalary), name: "NewSalary");
        confirmBtn = Design.PrimaryButton(dialog.Buttons, Lang.Get(LangID.OK), "Confirm");
        closeBtn = dialog.Close!;
    }

    protected override void OnPropertiesSet()
    {
        UISound.Play(SoundId.PANEL_POPUP);
        // Without this reset, a panel shown a second time would ignore every way of closing it and
        // the chain would stop there.
        _closing = false;
        // Without properties the rows keep their earlier text, but the panel can still be closed
        // and the chain continued.
        if (Properties is not { } props)
        {
            return;
        }
        playingCount.Value = DisplayText.Count(props.playingCount) + Lang.Get(LangID.CHANG);
        mvpCount.Value = DisplayText.Plural(props.mvpCount, LangID.CountTime, LangID.CountTimes);
        clubRank.Value = DisplayText.Position(props.clubRank);
        oldSalary.Value = DisplayText.Salary(props.oldSalary);
        newSalary.Value = DisplayText.Salary(props.newSalary);
    }

    protected override void AddListeners()
    {
        Listen(confirmBtn.OnClick, OnClose);
        Listen(closeBtn.OnClick, OnClose);
    }

    private void OnClose()
    {
        // Two quick presses (or a press and the back key) continue the chain once.
        if (_closing)
        {
            return;
        }

        // Set before the close and the dispatch, so a call that comes back in while either is
        // running is already turned away.
        _closing = true;
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        Screens.Close(ScreenIds.SalaryAdjustmentUI);
        // Comes after the close, so this screen has been told to go before the next step is asked
        // for. Without an event manager nothing is dispatched.
        EventManager.Instance?.Dispatch(EventNames.ShowNextBattleEndUI);
    }
}
