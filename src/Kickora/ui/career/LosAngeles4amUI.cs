using Engine.Runtime;
using Engine.Ui;
using Kelmo;
using Kelmo.SDK;

namespace Kickora;

/// <summary>
/// The late-night training offer, opened from its inbox row: the abilities the friends train and the
/// experience one of them gains. Accepting (a rewarded video, granted at once) trains; declining closes the
/// offer; the close button leaves it open for later. An offer already decided or run out says so.
/// </summary>
public sealed class LosAngeles4amUI : APanelController
{
    /// <summary>Shown in place of the question once the offer is decided or has run out.</summary>
    public static string ClosedText => Lang.Get(LangID.ThisLateNightSessionIs);

    private VideoBtn _video = null!;

    public ButtonView closeBtn { get; private set; } = null!;

    public ButtonView declineBtn { get; private set; } = null!;

    /// <summary>The rewarded-video button that accepts.</summary>
    public ButtonView acceptBtn { get; private set; } = null!;

    public Text questionText { get; private set; } = null!;

    public Text expText { get; private set; } = null!;

    // The experience line, shown only while the offer is open.
    private SceneObject _exp = null!;

    /// <summary>Whether the offer could still be taken when the screen was shown.</summary>
    public bool IsOpen { get; private set; }

    public override bool OnBackKey()
    {
        OnClose();
        return true;
    }

    protected override void Build()
    {
        var dialog = DialogLook.Build(this, Lang.Get(LangID.LateNightTraining), withClose: true);
        closeBtn = dialog.Close!;
        questionText = Design.Paragraph(dialog.Body, "", TextStyle.Body, TextTone.Primary, Alignment.UpperCenter, "Question");
        var exp = Design.Fact(dialog.Body, Lang.Get(LangID.ExperienceForOneOfThem), name: "Exp");
        (expText, _exp) = (exp.Value, exp.Object);
        declineBtn = Design.SecondaryButton(dialog.Buttons, Lang.Get(LangID.Decline), "Decline");
        acceptBtn = Design.PrimaryButton(dialog.Buttons, Lang.Get(LangID.JoinThem), "Accept");
        _video = acceptBtn.Object.AddComponent(new VideoBtn { Btn = acceptBtn.Button });
    }

    protected override void OnPropertiesSet()
    {
        UISound.Play(SoundId.PANEL_POPUP);
        AppEventManager.Instance?.RewardVideoAdButtonShowed(nameof(VideoConfig.VideoId.LosAngelesTrain));
        var offer = User.Instance.TrainManager?.LosAngelesTrain;
        IsOpen = offer is { IsHandle: false } && GameTime.NowTime < offer.EndTime;
        questionText.Value = IsOpen ? LosAngeles4amMessage.Question(offer) : ClosedText;
        expText.Value = CareerLook.Number(offer?.GetExp ?? 0);
        _exp.SetActive(IsOpen);
        acceptBtn.Object.SetActive(IsOpen);
        declineBtn.Object.SetActive(IsOpen);
    }

    protected override void AddListeners()
    {
        Listen(closeBtn.OnClick, OnClose);
        Listen(declineBtn.OnClick, OnDecline);
        Listen(_video, VideoConfig.VideoId.LosAngelesTrain, OnAccept);
    }

    private void OnAccept()
    {
        User.Instance.TrainManager?.DoLosAngeles4amTrain();
        Screens.Close(ScreenIds.LosAngeles4amUI);
    }

    private void OnDecline()
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        User.Instance.TrainManager?.CancelLosAngeles4amTrain();
        Screens.Close(ScreenIds.LosAngeles4amUI);
    }

    private void OnClose()
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        Screens.Close(ScreenIds.LosAngeles4amUI);
    }
}
