using System.Globalization;
using System.Numerics;
using Engine.Tween;
using Engine.Ui;
using Kelmo;
using Kelmo.SDK;

namespace Kickora;

/// <summary>
/// The honours won in one step, one after another. An honour with a diamond reward offers it; closing the
/// honour (its button or a tap anywhere) pays what the caps still allow through the wallet: per honour, so
/// much a day (by the full date) and so much in all, counted on this device. Then the honour is put away
/// into the honours tab and the next one comes, or the panel closes and the result chain goes on. Opened from the
/// chain, each honour settled leaves the career's kept copy of the panel, so a career left part way shows only the rest.
/// </summary>
public sealed class HonorGetUI : APanelController<HonorProperties>
{
    /// <summary>The environment switch of honour rewards: they pay only while it is 1.</summary>
    public const string EnableAwardDiamond = "enable_award_diamond";

    /// <summary>Added to an honour's id to make the wallet scene of its reward.</summary>
    public const int SceneBase = 10000;

    /// <summary>When the next honour comes in after one is put away.</summary>
    public const float PocketSeconds = 0.6f;

    private Sequence? _sequence;
    private DialogView _dialog = null!;

    public Text nameText { get; private set; } = null!;

    public Image honorImg { get; private set; } = null!;

    /// <summary>What the honour is given for.</summary>
    public Text descText { get; private set; } = null!;

    /// <summary>The tap anywhere on the panel, and its stand-in in the frame when there is no reward.</summary>
    internal Button Bg { get; private set; } = null!;

    internal ButtonView ContinueBtn { get; private set; } = null!;

    internal ButtonView DiamondBtn { get; private set; } = null!;

    public int IdIndex { get; private set; }

    public int CfgRewardDiamond { get; private set; }

    public int CfgRewardDailyMax { get; private set; }

    public int CfgRewardTotalMax { get; private set; }

    public int RewardDiamondScene { get; private set; }

    public string RewardOperationId { get; private set; } = "";

    /// <summary>The honour on show, or none.</summary>
    public HonorConfig? Shown { get; private set; }

    /// <summary>Whether an honour is being put away (taps are ignored meanwhile).</summary>
    public bool Pocketing => _sequence is { IsPlaying: true };

    /// <summary>
    /// The diamonds an honour's reward may still pay: none for no scene or no reward; otherwise the reward,
    /// cut to what the day's and the lifetime caps leave. A reached cap says so in a tip and pays none.
    /// </summary>
    public static int GetGrantable(int scene, int diamond, int dailyMax, int totalMax)
    {
        if (scene <= 0 || diamond <= 0)
        {
            return 0;
        }

        var records = RecordManager.Instance;
        var today = records.GetHonorTodayDiamond(RecordManager.HonorToday(), scene);
        var total = records.GetHonorTotalDiamond(scene);
        if (today < dailyMax && total < totalMax)
        {
            return Math.Min(Math.Min(dailyMax - today, diamond), totalMax - total);
        }

        ErrorTips.Show(LangID.ErrorDiamondReachMax);
        return 0;
    }

    public override bool OnBackKey()
    {
        OnCloseHonor();
        return true;
    }

    protected override void Build()
    {
        _dialog = DialogLook.Build(this, Lang.Get(LangID.HonourWon), withClose: false);
        Bg = Object.AddComponent(new Button { TargetGraphic = Object.GetComponent<Image>() });
        honorImg = Design.Picture(_dialog.Body, "", "honorImg");
        nameText = Design.Paragraph(_dialog.Body, "", TextStyle.Heading, TextTone.Accent, Alignment.UpperCenter, "nameText");
        descText = Design.Paragraph(_dialog.Body, "", TextStyle.Body, TextTone.Secondary, Alignment.UpperCenter, "descText");
        ContinueBtn = Design.PrimaryButton(_dialog.Buttons, Lang.Get(LangID.KeepPlaying), "ContinueBtn");
        DiamondBtn = Design.PrimaryButton(_dialog.Buttons, "", "DiamondBtn");
    }

    // A new list starts from its first honour, also when the last one was closed from outside part way.
    protected override void SetProperties(HonorProperties props)
    {
        if (!ReferenceEquals(props, Properties))
        {
            IdIndex = 0;
        }

        base.SetProperties(props);
    }

    protected override void OnPropertiesSet()
    {
        UISound.Play(SoundId.MVP);
        var ids = Properties?.ids ?? [];
        if (IdIndex >= 0 && IdIndex < ids.Count)
        {
            ShowHonor(ids[IdIndex]);
            IdIndex++;
        }
    }

    protected override void AddListeners()
    {
        Listen(Bg.OnClick, OnCloseHonor);
        Listen(ContinueBtn.OnClick, OnCloseHonor);
        Listen(DiamondBtn.OnClick, OnCloseHonor);
    }

    protected override void WhileHiding()
    {
        _sequence?.Kill();
        _sequence = null;
        _dialog.Frame.Rect.LocalScale = Vector3.One;
    }

    private void ShowHonor(int id)
    {
        SetTaps(true);
        CfgRewardDiamond = CfgRewardDailyMax = CfgRewardTotalMax = RewardDiamondScene = 0;
        DiamondBtn.Object.SetActive(false);
        ContinueBtn.Object.SetActive(true);
        if (PlayModel.Type != PlayModelType.Player)
        {
            return;
        }

        var row = Shown = ConfigManger.Instance.GetTable<HonorConfigTable>()?.GetConfigByID(id);
        nameText.Value = row?.Name ?? "";
        descText.Value = row?.Desc ?? "";
        RaceLook.SetSprite(honorImg, row is null ? "" : "Sprites/HonorIcon/" + row.GainIcon);
        if (row is null || Kelmo.Environment.GetValue(EnableAwardDiamond, 1) != 1)
        {
            return;
        }

        CfgRewardDiamond = row.Diamond;
        // A reward whose payment was sent but not answered when the career was left goes again under its own id.
        RewardOperationId = IdIndex == 0 && Properties?.PayingOperationId is { Length: > 0 } paying
            ? paying
            : row.title + "_" + Guid.NewGuid().ToString("D");
        RewardDiamondScene = id + SceneBase;
        CfgRewardDailyMax = row.DiamondDailyMax;
        CfgRewardTotalMax = row.DiamondTotalMax;
        if (GetGrantable(RewardDiamondScene, CfgRewardDiamond, CfgRewardDailyMax, CfgRewardTotalMax) > 0)
        {
            // The button offers the whole reward; the close pays what the caps leave of it.
            DiamondBtn.Text = DisplayText.Words(LangID.CollectDiamonds, ("Diamonds", DisplayText.Diamonds(row.Diamond)));
            DiamondBtn.Object.SetActive(true);
            ContinueBtn.Object.SetActive(false);
        }
    }

    private void SetTaps(bool on)
    {
        Bg.Interactable = on;
        ContinueBtn.Interactable = on;
        DiamondBtn.Interactable = on;
    }

    private void OnCloseHonor()
    {
        if (Pocketing || !Bg.Interactable)
        {
            return;
        }

        SetTaps(false);
        var settled = Rest(IdIndex, "");
        var amount = GetGrantable(RewardDiamondScene, CfgRewardDiamond, CfgRewardDailyMax, CfgRewardTotalMax);
        if (amount < 1 || DiamondServiceManager.Instance is not { } wallet)
        {
            Keep(settled);
            Pocket();
            return;
        }

        var scene = RewardDiamondScene;
        var operation = RewardOperationId;
        // Until the wallet answers, the career keeps the honour with its payment's id: a quit meanwhile sends the same
        // payment again, which the wallet applies once. Its answer settles the honour with the device counters, in one save.
        Keep(Rest(IdIndex - 1, operation));
        wallet.Add(scene, operation, amount, state =>
        {
            if (state == (int)DiamondServiceManager.Error.Succ)
            {
                Screens.Open(ScreenIds.DiamondGetUI, new DiamondGetUIProperties(amount));
                RecordManager.Instance.AddHonorDiamond(RecordManager.HonorToday(), scene, amount);
            }

            // A failed payment is the wallet's to send again: the honour is settled either way.
            Keep(settled);
            Pocket();
        });
    }

    // The honours of the list from the given position on, as the career keeps them while the panel is on show.
    private HonorProperties Rest(int from, string payingOperationId)
    {
        var rest = new HonorProperties { PayingOperationId = payingOperationId };
        var ids = Properties?.ids ?? [];
        for (var i = Math.Max(0, from); i < ids.Count; i++)
        {
            rest.AddID(ids[i]);
        }

        return rest;
    }

    private static void Keep(HonorProperties rest) => BattleResultUIManager.Instance.KeepOnShow(ScreenIds.HonorGetUI, rest);

    /// <summary>Puts the honour away into the honours tab, then shows the next one or closes the panel.</summary>
    private void Pocket()
    {
        DiamondBtn.Object.SetActive(false);
        var frame = _dialog.Frame.Rect;
        _sequence?.Kill();
        _sequence = Tweens.Sequence().SetLink(Object)
            .Append(frame.ScaleTo(0.2f, PocketSeconds, Ease.InQuad))
            .InsertCallback(0f, PulseHonourTab)
            .InsertCallback(PocketSeconds, NextHonor);
    }

    private void NextHonor()
    {
        _sequence = null;
        var ids = Properties?.ids ?? [];
        if (IdIndex >= ids.Count)
        {
            ids.Clear();
            IdIndex = 0;
            Screens.Close(ScreenIds.HonorGetUI);
            EventManager.Instance?.Dispatch(EventNames.ShowNextBattleEndUI);
            return;
        }

        ShowHonor(ids[IdIndex]);
        IdIndex++;
        UISound.Play(SoundId.MVP);
        var frame = _dialog.Frame.Rect;
        frame.LocalScale = new Vector3(0.8f, 0.8f, 1);
        frame.ScaleTo(1f, 0.25f, Ease.OutBack).SetLink(Object);
    }

    // The honours tab of the hub takes the honour in with a small bounce, when the hub's bar is on show.
    private static void PulseHonourTab()
    {
        if (PlayModel.Type != PlayModelType.Player
            || UIController.Instance?.UIFrame?.GetScreenById(ScreenIds.NavigationUI) is not NavigationUI { IsVisible: true } bar)
        {
            return;
        }

        var tab = bar.honorBtn.Rect;
        tab.LocalScale = Vector3.One;
        Tweens.Sequence().SetLink(bar.Object)
            .Append(tab.ScaleTo(1.2f, 0.15f))
            .Append(tab.ScaleTo(1f, 0.15f));
    }
}
