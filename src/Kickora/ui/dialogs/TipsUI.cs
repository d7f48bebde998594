using System.Globalization;
using System.Numerics;
using Engine.Runtime;
using Engine.Tween;
using Engine.Ui;
using Kelmo;

namespace Kickora;

/// <summary>
/// The toast: a short message (or a message with a diamond amount) under the screen's header, clear of its buttons. It stays
/// still for <see cref="StayTime"/>, then rises 130 units while fading to 0.3 over <see cref="FadeoutTime"/>,
/// and asks to be closed. A new tip ends the running one: its animation stops and the new one starts over.
/// </summary>
public sealed class TipsUI : AWindowController<TipProperties>
{
    private const float Rise = 130f;
    private const float FadedAlpha = 0.3f;
    private Vector2 _initialPos;
    private Image _background = null!;
    private CanvasGroup _tipGroup = null!;
    private Sequence? _sequence;

    public Text messageText { get; private set; } = null!;

    /// <summary>The diamond variant: the message and the amount side by side.</summary>
    public SceneObject tipObject { get; private set; } = null!;

    public Text messageText1 { get; private set; } = null!;

    public Text messageText2 { get; private set; } = null!;

    public float StayTime { get; set; } = 1f;

    public float FadeoutTime { get; set; } = 0.3f;

    protected override void Build()
    {
        Object.Fill();
        Properties = new TipProperties("");
        var toast = Design.Toast(Object, "");
        _background = toast.Object.GetComponent<Image>()!;
        messageText = toast.Label;
        messageText.Object.Name = "Message";
        tipObject = toast.Object.FillChild("Diamond", Design.ToastTextPadding);
        _tipGroup = tipObject.AddComponent(new CanvasGroup());
        tipObject.AsStrip(Spacing.S, Alignment.MiddleCenter, preferredHeights: true);
        messageText1 = Design.Label(tipObject, "", TextStyle.BodyStrong, TextTone.Primary, Alignment.MiddleRight, "Message");
        // The amount is a count of diamonds: the diamond mark stands before it, as on the hub's wallet.
        var mark = Design.Label(tipObject, DisplayText.DiamondMark, TextStyle.Number, TextTone.Info, Alignment.MiddleRight, "Mark");
        messageText2 = Design.Label(tipObject, "", TextStyle.Number, TextTone.Accent, Alignment.MiddleLeft, "Amount");
        foreach (var text in new[] { messageText1, mark, messageText2 })
        {
            text.Object.AddComponent(new ContentSizeFitter { HorizontalFit = FitMode.PreferredSize });
        }
    }

    protected override void OnCreate() => _initialPos = Object.Rect.AnchoredPosition;

    protected override void OnPropertiesSet()
    {
        _sequence?.Kill();
        Object.Rect.AnchoredPosition = _initialPos;
        messageText1.Alpha = 1f;
        _background.Alpha = 1f;
        var tip = Properties!;
        Graphic? fading = null;
        if (tip.diamondCnt != 0)
        {
            messageText.Object.SetActive(false);
            tipObject.SetActive(true);
            _tipGroup.Alpha = 1f;
            messageText1.Value = tip.message1;
            messageText2.Value = DisplayText.Count(tip.diamondCnt);
        }
        else
        {
            messageText.Object.SetActive(true);
            Transparency.SetAlpha(messageText, 1f);
            tipObject.SetActive(false);
            // A reward tip ends each line with a break; the last one would only push the text off centre.
            messageText.Value = tip.message1.TrimEnd('\n', '\r');
            fading = messageText;
        }

        var sequence = _sequence = Tweens.Sequence();
        sequence.SetLink(Object);
        sequence.AppendInterval(StayTime)
            .Insert(StayTime, Object.Rect.AnchorMoveY(Rise, FadeoutTime).SetRelative())
            .Insert(StayTime, _background.FadeTo(FadedAlpha, FadeoutTime))
            .Insert(StayTime, fading is null ? _tipGroup.FadeTo(FadedAlpha, FadeoutTime) : fading.FadeTo(FadedAlpha, FadeoutTime))
            .OnComplete(() => Screens.Close(ScreenIds.TipsUI));
    }

    protected override void AddListeners()
    {
        On(EventNames.UIOpenPanel, OnScreenOpened);
    }

    protected override void WhileHiding() => _sequence?.Kill();

    /// <summary>Whether the tip stays up while <paramref name="screenId"/> opens: only the small overlays (another
    /// tip, a help text, an achievement toast, the waiting spinner) leave it; any other screen ends it, so a
    /// tip never lingers over the screen that follows.</summary>
    public static bool OutlastsOpening(string screenId) => screenId is ScreenIds.TipsUI or ScreenIds.HelpTipsUI
        or ScreenIds.AchievementPopUI or ScreenIds.NetworkDelayUI or ScreenIds.ScreenCurtainUI;

    private void OnScreenOpened(object[] args)
    {
        if (args is [string id, ..] && !OutlastsOpening(id))
        {
            _sequence?.Kill();
            Screens.Close(ScreenIds.TipsUI);
        }
    }
}
