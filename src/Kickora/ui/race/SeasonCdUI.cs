using System.Globalization;
using Engine.Runtime;
using Engine.Ui;
using Kelmo;
using Kelmo.SDK;

namespace Kickora;

/// <summary>
/// The break between seasons: the time left, counted down once a second, and the two ways to end it at once:
/// free when the finished season allows it, or for diamonds at one diamond per started 144 seconds left. The
/// price is taken at opening and stays while the screen is open; the countdown only shows time (the calendar
/// clears an ended break on the next step). Closing never hands on to a result chain.
/// </summary>
public sealed class SeasonCdUI : APanelController<SeasonCdUIProperties>
{
    /// <summary>Seconds of break one diamond clears.</summary>
    public const float SecondsPerDiamond = 144f;

    private Routine? _countdown;
    private bool _buying;
    private VideoBtn _video = null!;
    private SceneObject _priceCard = null!;

    public ButtonView closeBtn { get; private set; } = null!;

    public ButtonView showListBtn { get; private set; } = null!;

    public Text cdTimeText { get; private set; } = null!;

    /// <summary>The free clear (a rewarded-video offer granted at once).</summary>
    public ButtonView freeBtn { get; private set; } = null!;

    public ButtonView diamondBtn { get; private set; } = null!;

    public Text diamonText { get; private set; } = null!;

    /// <summary>The diamond price of ending the break now.</summary>
    public int Price { get; private set; }

    /// <summary>Whether the price shows as short (the balance below it).</summary>
    public bool PriceShort { get; private set; }

    /// <summary>The seconds the countdown shows.</summary>
    public long Remaining { get; private set; }

    /// <summary>The diamonds for <paramref name="remaining"/> seconds: one per started 144 seconds, in 32-bit reals.</summary>
    public static int PriceOf(long remaining) => remaining <= 0 ? 0 : (int)MathF.Ceiling((float)remaining / SecondsPerDiamond);

    public override bool OnBackKey()
    {
        OnClose();
        return true;
    }

    protected override void Build()
    {
        var dialog = DialogLook.Build(this, Lang.Get(LangID.SeasonBreak), withClose: true);
        Design.Paragraph(dialog.Body, Lang.Get(LangID.TheNewSeasonStartsWhen), TextStyle.Body, TextTone.Secondary, Alignment.UpperCenter, "Explain");
        cdTimeText = Design.Label(dialog.Body, "00:00:00", TextStyle.NumberLarge, TextTone.Accent, Alignment.MiddleCenter, "cdTimeText");
        _priceCard = Design.StackCard(dialog.Body, "Price").Object;
        diamonText = Design.FactRow(_priceCard, Lang.Get(LangID.DiamondsToStartNow), "", "diamonText");
        showListBtn = Design.SecondaryButton(dialog.Buttons, Lang.Get(LangID.Breaks), "showListBtn");
        diamondBtn = Design.PrimaryButton(dialog.Buttons, Lang.Get(LangID.StartNow), "diamondBtn");
        freeBtn = Design.PrimaryButton(dialog.Buttons, Lang.Get(LangID.StartNowFree), "freeBtn");
        _video = freeBtn.Object.AddComponent(new VideoBtn { Btn = freeBtn.Button });
        closeBtn = dialog.Close!;
    }

    protected override void OnCreate() => InTransitionFinished += _ => StartCountdown();

    protected override void OnPropertiesSet()
    {
        UISound.Play(SoundId.PANEL_POPUP);
        _buying = false;
        var player = PlayModel.Type == PlayModelType.Player;
        var battle = User.Instance.BattleManager;
        Price = battle is null || Properties is null ? 0 : PriceOf(battle.SeasonCdEndTime - Properties.NowTime);
        var free = player && battle is not null && User.Instance.CanClearSeasonCd();
        freeBtn.Object.SetActive(free);
        diamondBtn.Object.SetActive(player && !free);
        _priceCard.SetActive(player && !free);
        if (free)
        {
            AppEventManager.Instance?.RewardVideoAdButtonShowed(nameof(VideoConfig.VideoId.SeasonCd));
        }
    }

    protected override void AddListeners()
    {
        Listen(closeBtn.OnClick, OnClose);
        Listen(showListBtn.OnClick, OnShowList);
        Listen(diamondBtn.OnClick, OnDiamond);
        Listen(_video, VideoConfig.VideoId.SeasonCd, OnFreeClear);
        Bind(EventNames.__DiamondChanged, ShowPrice);
    }

    protected override void WhileHiding() => StopCountdown();

    private void ShowPrice()
    {
        diamonText.Value = DisplayText.Diamonds(Price);
        PriceShort = !(DiamondServiceManager.Instance?.CanCost(Price) ?? false);
        Design.Style(diamonText, TextStyle.Number, PriceShort ? TextTone.Danger : TextTone.Warning);
    }

    private void StartCountdown()
    {
        StopCountdown();
        var battle = User.Instance.BattleManager;
        Remaining = PlayModel.Type == PlayModelType.Player && battle is not null && Properties is not null
            ? Math.Max(battle.SeasonCdEndTime - Properties.NowTime, 0) : 0;
        cdTimeText.Value = TimeStamp.GetTimeString(Remaining);
        _countdown = StartRoutine(async () =>
        {
            while (Remaining > 0)
            {
                Remaining--;
                cdTimeText.Value = TimeStamp.GetTimeString(Remaining);
                await Wait.RealSeconds(1);
            }
        });
    }

    private void StopCountdown()
    {
        _countdown?.Stop();
        _countdown = null;
    }

    private void OnFreeClear()
    {
        SeasonCooldown.ClearFree();
        Screens.Close(ScreenIds.SeasonCdUI);
    }

    private void OnDiamond()
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        if (_buying)
        {
            return;
        }

        _buying = true;
        SeasonCooldown.ClearForDiamonds(Price, () =>
        {
            Screens.Close(ScreenIds.SeasonCdUI);
            if (DelayTaskService.Instance is { } delays)
            {
                delays.Run(0.2f, () => _buying = false);
            }
            else
            {
                _buying = false;
            }
        }, () => _buying = false);
    }

    private void OnShowList()
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        Screens.Open(ScreenIds.SeasonCdListUI);
    }

    private void OnClose()
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        StopCountdown();
        Screens.Close(ScreenIds.SeasonCdUI);
    }
}
