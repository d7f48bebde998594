using Engine.Runtime;
using Engine.Ui;
using Kelmo;

namespace Kickora;

/// <summary>
/// A life event in the result chain: what happened, and up to three choices; the career applies the chosen
/// one, and the chain goes on. An event without choices offers a plain "Continue", so the chain never stalls.
/// </summary>
public sealed class UserRandomEventUI : APanelController
{
    /// <summary>The most choices an event offers.</summary>
    public const int MaxOptions = 3;

    private readonly List<OptionBtn> _options = [];
    private bool _done;

    public Text title { get; private set; } = null!;

    public Text des { get; private set; } = null!;

    public Image img { get; private set; } = null!;

    /// <summary>What the back key says while the choices are on show.</summary>
    public static string ChooseFirstTip => Lang.Get(LangID.ChooseOneOfTheAnswers);

    public ButtonView continueBtn { get; private set; } = null!;

    public IReadOnlyList<OptionBtn> optionBtns => _options;

    protected override void Build()
    {
        var dialog = DialogLook.Build(this, "", withClose: false);
        title = dialog.Title;
        img = Design.Picture(dialog.Body, "", "Picture");
        des = Design.Paragraph(dialog.Body, "", TextStyle.Body, TextTone.Secondary, Alignment.UpperCenter, "Description");
        var choices = Design.Column(dialog.Body, Spacing.S, "Options");
        for (var i = 0; i < MaxOptions; i++)
        {
            _options.Add(new OptionBtn(Design.SecondaryButton(choices, "", ObjectNames.Numbered("Option", i + 1))));
        }

        continueBtn = Design.PrimaryButton(dialog.Buttons, Lang.Get(LangID.KeepPlaying), "Continue");
    }

    protected override void OnPropertiesSet()
    {
        UISound.Play(SoundId.EVENT_POPUP);
        _done = false;
        if (PlayModel.Type != PlayModelType.Player)
        {
            return;
        }

        var pending = GameEventManager.Instance.UserGameEvent;
        Engine.Runtime.EngineLog.Info("life event panel for " + (pending?.ConfigId.ToString(System.Globalization.CultureInfo.InvariantCulture) ?? "no event"));
        var row = pending is null ? null : ConfigManger.Instance.GetTable<GameEventUserConfigTable>()?.GetConfigByID(pending.ConfigId);
        title.Value = row?.Name ?? "";
        des.Value = row?.Desc ?? "";
        img.SpritePath = row is null ? "" : "Sprites/GameEventIcon/" + row.Icon;
        img.Object.SetActive(row is not null);
        var choices = pending?.GetChooseList() ?? [];
        choices.Reverse();
        for (var i = 0; i < _options.Count; i++)
        {
            _options[i].Button.Object.SetActive(i < choices.Count);
            if (i < choices.Count)
            {
                _options[i].SetData(choices[i].id, ChoiceText(choices[i]), OnChoiceMade);
            }
        }

        continueBtn.Object.SetActive(choices.Count == 0);
        // The foot holds only "Continue": with choices on show it would stand as an empty band.
        continueBtn.Object.Parent?.SetActive(choices.Count == 0);
    }

    /// <summary>A choice's words, with what it costs when it costs anything, so that nothing is taken unannounced.</summary>
    public static string ChoiceText(GameEventUserChooseConfig choice)
    {
        var costs = choice.GetCostList();
        if (costs.Count == 0)
        {
            return choice.desc;
        }

        var cost = GlobalizationResource.JoinNames(costs.Select(CostText));
        var text = MessageText.Replace(Lang.Get(LangID.EventChoiceCost), "{Choice}", choice.desc);
        return MessageText.Replace(text, "{Cost}", cost);
    }

    /// <summary>One cost of a choice in the form the rest of the game gives that quantity: money as money, stamina as
    /// its share of the driver's top stamina, anything else as a count with its name.</summary>
    private static string CostText(ThingBase cost) => cost.Id switch
    {
        ThingType.MONEY_ABSOLUTE or ThingType.SALARY_RATIO => DisplayText.Money(cost.GetNum()),
        ThingType.HP_ABSOLUTE or ThingType.HP_RATIO => DisplayText.Words(LangID.StaminaShare, ("Share", CareerLook.StaminaShare(cost.GetNum()))),
        _ => DisplayText.Count(cost.GetNum()) + " " + cost.Name.ToLowerInvariant(),
    };

    /// <summary>The back key is "Continue" when that is the way on; while the choices are on show it is refused
    /// with a word, since one of them must be taken.</summary>
    public override bool OnBackKey()
    {
        if (continueBtn.Object.ActiveInHierarchy)
        {
            OnContinue();
        }
        else if (!_done)
        {
            ErrorTips.Show(ChooseFirstTip);
        }

        return true;
    }

    protected override void AddListeners() => Listen(continueBtn.OnClick, OnContinue);

    private void OnContinue()
    {
        // Nothing to choose: the event is over as it stands.
        GameEventManager.Instance.PassUserGameEvent();
        OnChoiceMade();
    }

    private void OnChoiceMade()
    {
        if (_done)
        {
            return;
        }

        _done = true;
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        Screens.Close(ScreenIds.UserRandomEventUI);

        EventManager.Instance?.Dispatch(EventNames.ShowNextBattleEndUI);
    }
}
