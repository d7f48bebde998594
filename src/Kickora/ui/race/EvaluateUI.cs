using Engine.Ui;
using Kelmo;
using Kelmo.SDK;

namespace Kickora;

/// <summary>
/// Asks for a rating of the game after one of the first seasons, as a panel of the result chain: either
/// answer hands on to the next queued panel. Rating remembers that the player has rated (so the prompt is
/// not queued again) and starts the store's review flow; refusing or closing only moves on.
/// </summary>
public sealed class EvaluateUI : APanelController<EvaluateProperties>
{
    public static string Title => Lang.Get(LangID.RateTheGame);

    /// <summary>The question for a season without a question of its own.</summary>
    public static string DefaultQuestion => Lang.Get(LangID.ARatingInTheStore);

    /// <summary>The seasons that have a question of their own, first season first.</summary>
    public static readonly LangID[] Questions = [LangID.Evaluate1, LangID.Evaluate2, LangID.Evaluate3];

    public ButtonView closeBtn { get; private set; } = null!;

    public ButtonView refuseBtn { get; private set; } = null!;

    public ButtonView evaluateBtn { get; private set; } = null!;

    public Text desText { get; private set; } = null!;

    public override bool OnBackKey()
    {
        OnClose();
        return true;
    }

    protected override void Build()
    {
        Properties = new EvaluateProperties(0);
        var dialog = DialogLook.Build(this, Title, true);
        closeBtn = dialog.Close!;
        desText = Design.Paragraph(dialog.Body, DefaultQuestion, TextStyle.Body, TextTone.Primary, Alignment.UpperCenter, "desText");
        refuseBtn = Design.SecondaryButton(dialog.Buttons, Lang.Get(LangID.NotNow), "refuseBtn");
        evaluateBtn = Design.PrimaryButton(dialog.Buttons, Lang.Get(LangID.Rate), "evaluateBtn");
    }

    protected override void OnPropertiesSet()
    {
        var season = Properties?.season ?? 0;
        if (season >= 1 && season <= Questions.Length)
        {
            desText.Value = Lang.Get(Questions[season - 1]);
        }
    }

    protected override void AddListeners()
    {
        Listen(closeBtn.OnClick, OnClose);
        Listen(refuseBtn.OnClick, OnClose);
        Listen(evaluateBtn.OnClick, OnEvaluate);
    }

    private void OnClose()
    {
        EventManager.Instance?.Dispatch(EventNames.ShowNextBattleEndUI);
        Hide(true);
    }

    private void OnEvaluate()
    {
        RecordManager.Instance.SaveEvaluate();
        OnClose();
        ReviewServiceManager.Instance?.Review();
    }
}
