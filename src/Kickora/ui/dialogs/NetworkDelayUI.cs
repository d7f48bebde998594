using System.Numerics;
using Engine.Runtime;
using Engine.Tween;
using Engine.Ui;

namespace Kickora;

/// <summary>
/// The busy overlay shown while a server request runs: it dims and covers the screen with a spinner and,
/// when asked, the processing line. Its caller closes it; a tap closes it only when the caller allowed that
/// and 10 s have passed since it came in, and from then on the processing line says so ("Still waiting…
/// Tap to cancel."), so the way out is on show. Closed either way, the spinner stops.
/// </summary>
public sealed class NetworkDelayUI : APanelController<NetworkDelayProperties>
{
    /// <summary>Seconds after the overlay has come in before a permitted tap may close it.</summary>
    public const float ClosePermitDelay = 10f;

    /// <summary>The processing line's text until a caller gives one.</summary>
    public static string ProcessingCaption => Lang.Get(LangID.PleaseWait);

    /// <summary>The processing line once a tap may close the overlay.</summary>
    public static string StillWaitingCaption => Lang.Get(LangID.StillWaitingTapToCancel);

    private bool _canClose;
    private Image _card = null!;
    private Tweener<float> _rotateTween = null!;

    /// <summary>The spinner, turning once every 2 s.</summary>
    public SceneObject circle { get; private set; } = null!;

    /// <summary>Covers the screen and takes every tap.</summary>
    public Button btn { get; private set; } = null!;

    public Text processingTextGo { get; private set; } = null!;

    public bool CanClose => _canClose;

    public bool IsSpinning => _rotateTween.IsPlaying;

    /// <summary>Shows the processing line with <paramref name="message"/>.</summary>
    public void ShowNetwordDelayText(string? message)
    {
        if (!string.IsNullOrEmpty(message))
        {
            processingTextGo.Object.SetActive(true);
            processingTextGo.Value = message;
            FitCard();
        }
    }

    /// <summary>Sizes the card to the spinner alone or to the spinner over the processing line.</summary>
    private void FitCard()
    {
        var line = processingTextGo.Object.ActiveSelf ? Design.LineHeight(TextStyle.Body) + Spacing.L : 0f;
        _card.Object.Centred(new Vector2(ComponentSize.DialogWidth, ComponentSize.IconButton + line + 2 * Spacing.L));
        // Pivot in the middle: the spinner turns about its centre.
        circle.BelowTop(new Vector2(ComponentSize.IconButton, ComponentSize.IconButton), Spacing.L);
    }

    public override bool OnBackKey()
    {
        OnTap();
        // While busy, the back key reaches nothing beneath the overlay.
        return true;
    }

    protected override void Build()
    {
        Object.Fill();
        Properties = new NetworkDelayProperties(false, false) { Priority = PanelPriority.Blocker };
        btn = Object.AddComponent(new Image { Color = Palette.Scrim }).Object.AddComponent(new Button { PressedTint = Engine.Rendering.Color.White, DisabledTint = Engine.Rendering.Color.White });
        // The spinner and its line sit on a card of their own, so they never cross what the screen below shows.
        _card = Design.Popover(Object, "Card");
        _card.RaycastTarget = false;
        circle = SpinnerLook.Build(_card.Object);
        processingTextGo = Design.Label(_card.Object, ProcessingCaption, TextStyle.Body, TextTone.Secondary, Alignment.MiddleCenter, "Processing");
        processingTextGo.Object.AlongBottom(Design.LineHeight(TextStyle.Body), Spacing.L, Spacing.L);
        FitCard();
        _rotateTween = circle.Rect.RotateTo(-360f, 2f, Ease.Linear).SetRelative().SetLoops(-1).SetAutoKill(false).SetPaused();
    }

    protected override void OnCreate() => InTransitionFinished += _ => OnShown();

    protected override void OnPropertiesSet()
    {
        _canClose = false;
        processingTextGo.Value = ProcessingCaption;
        processingTextGo.Object.SetActive(Properties!.showProcessingText);
        FitCard();
    }

    protected override void AddListeners()
    {
        Listen(btn.OnClick, OnTap);
        // A bulk upload of the local saves shows its progress on the processing line.
        var records = RecordManager.Instance;
        Listen(() => records.UploadProgressChanged += ShowNetwordDelayText, () => records.UploadProgressChanged -= ShowNetwordDelayText);
    }

    // Closed by its caller as well as by a tap: the spinner never turns on a hidden overlay.
    protected override void WhileHiding() => _rotateTween.Pause();

    private void OnShown()
    {
        _rotateTween.Restart();
        StartRoutine(async () =>
        {
            await Wait.Seconds(ClosePermitDelay);
            if (Properties?.canClose == true)
            {
                _canClose = true;
                processingTextGo.Object.SetActive(true);
                processingTextGo.Value = StillWaitingCaption;
            }
        });
    }

    private void OnTap()
    {
        if (_canClose)
        {
            Hide(true);
            _rotateTween.Pause();
        }
    }
}
