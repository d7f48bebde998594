/*
 * Build lays out the dialog once with empty texts, and OnPropertiesSet fills them from the
 * properties, the award tables and the user's team. The award row found there is kept in _cfg,
 * which the handler registered in OnCreate reads to pick the sound once the panel is in. The
 * button and the back key both end in OnClose, which closes the panel and moves the queue on.
 */
using Engine.Ui;

namespace Kickora;

/// <summary>
/// The shortlist of a world award: up to three nominees (the driver's own name in the success tone), whether he
/// is among them, and his team's standing; closing it hands on to the queue.
/// </summary>
public sealed class WorldHonorNoticeUI : APanelController<WorldHonorNoticeProperties>
{
    /// <summary>
    /// Null until properties are set, and also when the table lacks the award; the ordinary
    /// shortlist sound plays then.
    /// </summary>
    public WorldHonorConfig? _cfg { get; private set; }

    public Image honorIcon { get; private set; } = null!;

    public Text messageText { get; private set; } = null!;

    public Text nameText1 { get; private set; } = null!;

    public Text nameText2 { get; private set; } = null!;

    public Text nameText3 { get; private set; } = null!;

    public Text mineRankText { get; private set; } = null!;

    public Text championsLeagueRank { get; private set; } = null!;

    /// <summary>The cup-run line, shown only when the team has a cup run to tell.</summary>
    private FactView _cupRun = null!;

    public Text ruweiTipsText { get; private set; } = null!;

    public ButtonView closeBtn { get; private set; } = null!;

    /// <summary>The three nominee lines, best first.</summary>
    public IReadOnlyList<Text> NameTexts => [nameText1, nameText2, nameText3];

    public override bool OnBackKey()
    {
        OnClose();
        return true;
    }

    protected override void Build()
    {
        var dialog = DialogLook.Build(this, Lang.Get(LangID.AwardShortlist), withClose: false);
        honorIcon = Design.Picture(dialog.Body, "", "honorIcon");
        messageText = Design.Paragraph(dialog.Body, "", TextStyle.Subheading, TextTone.Primary, Alignment.UpperCenter, "messageText");
        var names = Design.StackCard(dialog.Body, "Nominees").Object;
        Design.Label(names, Lang.Get(LangID.Nominees), TextStyle.Caption, TextTone.Secondary, Alignment.MiddleLeft, "Caption");
        nameText1 = Design.Label(names, "", TextStyle.Subheading, TextTone.Primary, Alignment.MiddleLeft, "nameText1");
        nameText2 = Design.Label(names, "", TextStyle.Subheading, TextTone.Primary, Alignment.MiddleLeft, "nameText2");
        nameText3 = Design.Label(names, "", TextStyle.Subheading, TextTone.Primary, Alignment.MiddleLeft, "nameText3");
        var team = Design.StackCard(dialog.Body, "Team").Object;
        mineRankText = Design.FactRow(team, Lang.Get(LangID.YourTeam), "", "mineRankText");
        // The whole fact is kept besides its value text, because hiding the line has to take the
        // caption with it.
        _cupRun = Design.Fact(team, Lang.Get(LangID.CupRun), "", "championsLeagueRank");
        championsLeagueRank = _cupRun.Value;
        ruweiTipsText = Design.Paragraph(dialog.Body, "", TextStyle.Body, TextTone.Secondary, Alignment.UpperCenter, "ruweiTipsText");
        closeBtn = Design.PrimaryButton(dialog.Buttons, Lang.Get(LangID.UINextStep), "closeBtn");
    }

    /// <summary>
    /// The lambda reads _cfg when the transition ends, not when it is registered, so the properties
    /// must be set by then for the award's own sound to play.
    /// </summary>
    protected override void OnCreate() => InTransitionFinished += _ =>
        UISound.Play(WorldHonorLook.IsWorldBest(_cfg) ? SoundId.WORLD_BEST_CANDIDATE : SoundId.SFX_CANDIDATE);

    protected override void OnPropertiesSet()
    {
        // Outside the Player mode, or without properties, the texts and _cfg stay as they were.
        if (PlayModel.Type != PlayModelType.Player || Properties is not { } props)
        {
            return;
        }

        var (award, honour) = WorldHonorLook.Rows(props.ConfigId);
        _cfg = award;
        if (RaceLook.UserTeam is { } team)
        {
            mineRankText.Value = team.GetMineRankText();
            // The row's visibility is decided below by comparing this text with the localized
            // None, so the two wordings have to stay identical.
            championsLeagueRank.Value = team.MakeChampionsLeagueRank();
        }
        else
        {
            // Without a team both values read None, which also hides the cup row below.
            mineRankText.Value = championsLeagueRank.Value = Lang.Get(LangID.None);
        }

        // A driver whose team is in no cup has no cup run to tell: the row stays out rather than read "None".
        _cupRun.Object.SetActive(championsLeagueRank.Value != Lang.Get(LangID.None));

        messageText.Value = props.UserIn
            ? Lang.Get(LangID.UINoticeHonorUserIn).Replace("{HonorName}", honour?.Name ?? "", StringComparison.Ordinal)
            : Lang.Get(LangID.UINoticeHonorUserNotIn);
        WorldHonorLook.SetIcon(honorIcon, honour);
        var own = User.Instance.Name;
        for (var i = 0; i < NameTexts.Count; i++)
        {
            // With two names the third line gets an empty text, clearing any earlier one; a fourth
            // name would not be shown.
            var name = i < props.NameList.Count ? props.NameList[i] : "";
            NameTexts[i].Value = name;
            // The tone is set on each pass, so a line marked as the user's own returns to Primary
            // when another name takes it. The length check keeps an empty line from matching an
            // empty user name.
            Design.Style(NameTexts[i], TextStyle.Subheading, name.Length > 0 && name == own ? TextTone.Success : TextTone.Primary);
        }

        ruweiTipsText.Value = Lang.Get(LangID.SomeOneRuWei);
    }

    protected override void AddListeners() => Listen(closeBtn.OnClick, OnClose);

    private void OnClose() => RaceLook.CloseWithClickAndNext(ScreenIds.WorldHonorNoticeUI);
}
