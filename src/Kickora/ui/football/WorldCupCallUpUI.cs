using Engine.Ui;
using Kelmo;

namespace Kickora;

/// <summary>The world cup's call-up notice: whether the user's country is in the cup and whether he was
/// called up; closing it hands on to the result queue.</summary>
public sealed class WorldCupCallUpUI : APanelController<WorldCupCallUpProperties>
{
    public ButtonView closeBtn { get; private set; } = null!;

    public ButtonView confirmBtn { get; private set; } = null!;

    public Text desText { get; private set; } = null!;

    public Text callUpText { get; private set; } = null!;

    protected override void Build()
    {
        var page = Design.Page(Object, "National team", withBack: true);
        closeBtn = page.Header.Back!;
        var card = Design.StackCard(page.Body, "Notice").Object;
        desText = Design.Paragraph(card, "", TextStyle.Body, TextTone.Secondary, Alignment.UpperCenter, "desText");
        callUpText = Design.Label(card, "", TextStyle.Heading, TextTone.Accent, Alignment.MiddleCenter, "callUpText");
        confirmBtn = Design.PrimaryButton(page.Foot, RaceLook.Text(3015, "Next"), "confirmBtn");
    }

    protected override void OnPropertiesSet()
    {
        UISound.Play(SoundId.PANEL_POPUP);
        desText.Value = Properties?.des ?? "";
        desText.Object.SetActive(desText.Value.Length > 0);
        callUpText.Value = Properties?.callUp ?? "";
    }

    protected override void AddListeners()
    {
        closeBtn.OnClick.AddListener(OnClose);
        confirmBtn.OnClick.AddListener(OnClose);
    }

    protected override void RemoveListeners()
    {
        closeBtn.OnClick.RemoveListener(OnClose);
        confirmBtn.OnClick.RemoveListener(OnClose);
    }

    private void OnClose()
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        Hide();
        EventManager.Instance?.Dispatch(EventNames.ShowNextBattleEndUI);
    }
}
