using Engine.Ui;

namespace Kickora;

/// <summary>
/// The ceremony of a world award: the nominees' names roll, then settle on the winner (the driver himself in the
/// success tone), with a word of comfort when he was nominated and lost; closing it hands on to the queue. A press
/// while the names still roll shows the winner first, so the panel is never left before he is named.
/// </summary>
public sealed class WorldHonorRewardUI : APanelController<WorldHonorRewardProperties>
{
    public static string Sorry => Lang.Get(LangID.YouWereOnTheShortlist);

    public WorldHonorConfig? _cfg { get; private set; }

    public Image honorIcon { get; private set; } = null!;

    public Text congratulationsText { get; private set; } = null!;

    public Text nameText { get; private set; } = null!;

    public Text sorryText { get; private set; } = null!;

    internal NameChangeFX NameChange { get; private set; } = null!;

    public ButtonView closeBtn { get; private set; } = null!;

    public override bool OnBackKey()
    {
        OnNext();
        return true;
    }

    protected override void Build()
    {
        var dialog = DialogLook.Build(this, Lang.Get(LangID.AwardCeremony), withClose: false);
        honorIcon = Design.Picture(dialog.Body, "", "honorIcon");
        Design.Label(dialog.Body, Lang.Get(LangID.TheWinnerIs), TextStyle.Caption, TextTone.Secondary, Alignment.MiddleCenter, "Caption");
        nameText = Design.Label(dialog.Body, "", TextStyle.Title, TextTone.Primary, Alignment.MiddleCenter, "nameText");
        NameChange = nameText.Object.AddComponent(new NameChangeFX { nameText = nameText });
        congratulationsText = Design.Paragraph(dialog.Body, "", TextStyle.Body, TextTone.Primary, Alignment.UpperCenter, "congratulationsText");
        sorryText = Design.Paragraph(dialog.Body, Sorry, TextStyle.Body, TextTone.Secondary, Alignment.UpperCenter, "sorryText");
        closeBtn = Design.PrimaryButton(dialog.Buttons, Lang.Get(LangID.UINextStep), "closeBtn");
    }

    /// <summary>The name the roll settles on.</summary>
    public string Winner { get; private set; } = "";

    // The names roll once the panel is in, so the winner is not seen before the roll.
    protected override void OnCreate() => InTransitionFinished += _ =>
    {
        UISound.Play(WorldHonorLook.IsWorldBest(_cfg) ? SoundId.WORLD_BEST_WIN : SoundId.SFX_WIN);
        NameChange.Play(Winner, Properties?.Nominees is { Count: > 0 } nominees ? nominees : null);
    };

    protected override void OnPropertiesSet()
    {
        if (Properties is not { } props)
        {
            return;
        }

        if (PlayModel.Type == PlayModelType.Player)
        {
            var (award, honour) = WorldHonorLook.Rows(props.ConfigId);
            _cfg = award;
            WorldHonorLook.SetIcon(honorIcon, honour);
            sorryText.Object.SetActive(false);
            if (props.PlayerId == RaceLook.UserId)
            {
                Design.Style(nameText, TextStyle.Title, TextTone.Success);
                Winner = User.Instance.Name ?? "";
            }
            else
            {
                Winner = NpcPlayerManager.Instance.GetNpcPlayer(props.PlayerId)?.Name ?? "";
                sorryText.Object.SetActive(props.UserIn);
                Design.Style(nameText, TextStyle.Title, TextTone.Primary);
            }

            congratulationsText.Value = Lang.Get(LangID.UIWorldHonorGetContent)
                .Replace("{HonorName}", honour?.Name ?? "", StringComparison.Ordinal)
                .Replace("{Year}", award?.YearTitle ?? "", StringComparison.Ordinal);
        }

        NameChange.Stop();
        nameText.Value = "";
    }

    protected override void AddListeners() => Listen(closeBtn.OnClick, OnNext);

    private void OnNext()
    {
        if (NameChange.Rolling)
        {
            NameChange.Stop();
            return;
        }

        RaceLook.CloseWithClickAndNext(ScreenIds.WorldHonorRewardUI);
    }
}
