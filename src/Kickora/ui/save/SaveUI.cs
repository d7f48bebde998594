using System.Globalization;
using System.Numerics;
using Engine.Runtime;
using Engine.Ui;
using Kelmo;

namespace Kickora;

/// <summary>
/// The save slots: every driver career with the summary and attribute chart of the one selected, and buttons
/// to enter it or delete it; a free row starts a new career. Enter and delete wait until the summaries have
/// loaded and a career is shown.
/// </summary>
public sealed partial class SaveUI : APanelController
{
    public static string Title => Lang.Get(LangID.Careers);
    public static string EnterCaption => Lang.Get(LangID.Enter);
    public static string DeleteCaption => Lang.Get(LangID.Delete);
    public static string NoCareer => Lang.Get(LangID.NoCareerSelected);

    private bool _busy;
    private SceneObject _club = null!;
    private SceneObject _attributes = null!;

    public ButtonView returnBtn { get; private set; } = null!;

    public SceneObject playerInfo { get; private set; } = null!;

    public SceneObject coachInfo { get; private set; } = null!;

    public Image portrait { get; private set; } = null!;

    public Text national { get; private set; } = null!;

    public Text nameText { get; private set; } = null!;

    public Text fansText { get; private set; } = null!;

    public Text coinText { get; private set; } = null!;

    public Text abilityText { get; private set; } = null!;

    public Text bornDateText { get; private set; } = null!;

    public Text honorText { get; private set; } = null!;

    public Image clubIcon { get; private set; } = null!;

    public Text clubNameText { get; private set; } = null!;

    public PropertyGraph polygon { get; private set; } = null!;

    public SaveScroller SaveScroller { get; private set; } = null!;

    public ButtonView enterBtn { get; private set; } = null!;

    public ButtonView deleteBtn { get; private set; } = null!;

    /// <summary>The career shown, which enter and delete act on; 0 for none.</summary>
    public int _showRecordId { get; private set; }

    /// <summary>Whether the slot summaries have loaded for this showing.</summary>
    public bool IsLoaded { get; private set; }

    public override bool OnBackKey()
    {
        if (!_busy)
        {
            Return();
        }

        return true;
    }

    protected override void Build()
    {
        var page = Design.Page(Object, Title, withBack: true);
        returnBtn = page.Header.Back!;
        // Deleting is the rare way out of the slots: quiet beside Enter, as on the settings page.
        deleteBtn = Design.QuietDangerButton(page.Foot, DeleteCaption, "Delete");
        enterBtn = Design.PrimaryButton(page.Foot, EnterCaption, "Enter");
        var column = page.Body;
        BuildSummary(column);
        coachInfo = new SceneObject("coachInfo", column);
        coachInfo.SetActive(false);
        Design.SectionHeading(column, Lang.Get(LangID.Slots), "SlotsHeading");
        var list = Design.Column(column, Spacing.S, "Slots");
        SaveScroller = list.AddComponent(new SaveScroller());

        AnimIn = Object.AddComponent(new SimpleFadeTransition());
        AnimOut = Object.AddComponent(new SimpleFadeTransition { FadeOut = true });
    }

    private void BuildSummary(SceneObject column)
    {
        var card = Design.Card(column, "playerInfo");
        playerInfo = card.Object;
        card.Object.AsColumn(Spacing.M, new Padding(Spacing.L)).FitHeight();

        var top = Design.Row(card.Object, ComponentSize.PictureChoice + Spacing.XXL, Spacing.M, "Driver");
        portrait = Design.Icon(top, SpritePaths.LargePortrait(null), "portrait");
        portrait.Object.Square(ComponentSize.PictureChoice);
        var facts = new SceneObject("Facts", top).AsColumn(Spacing.XXS, alignment: Alignment.MiddleLeft).Flexible();
        nameText = Design.Label(facts, NoCareer, TextStyle.Heading, TextTone.Primary, Alignment.MiddleLeft, "nameText");
        national = Design.Label(facts, "", TextStyle.Body, TextTone.Secondary, Alignment.MiddleLeft, "national");
        bornDateText = Design.Label(facts, "", TextStyle.Caption, TextTone.Muted, Alignment.MiddleLeft, "bornDateText");
        var club = Design.Row(facts, ComponentSize.Icon, Spacing.XS, "Club");
        _club = club;
        clubIcon = Design.Icon(club, SpritePaths.ClubIcon(null), "clubIcon");
        clubNameText = Design.Label(club, "", TextStyle.Body, TextTone.Primary, Alignment.MiddleLeft, "clubNameText");
        clubNameText.Object.Flexible();

        var lower = Design.Row(card.Object, ComponentSize.AttributeChart, Spacing.M, "Attributes");
        _attributes = lower;
        polygon = PropertyGraph.Create(lower, "polygon");
        var stats = new SceneObject("Stats", lower).AsColumn(Spacing.XS, alignment: Alignment.MiddleCenter).Flexible();
        fansText = Stat(stats, Lang.Get(LangID.ThingFans), "fansText");
        coinText = Stat(stats, Lang.Get(LangID.ThingMoney), "coinText");
        abilityText = Stat(stats, Lang.Get(LangID.Ability), "abilityText");
        honorText = Stat(stats, Lang.Get(LangID.Honours), "honorText");
    }

    // A fact of the summary: its name on the left, its value on the right.
    private static Text Stat(SceneObject parent, string caption, string name)
    {
        var row = Design.Row(parent, Design.LineHeight(TextStyle.Number), Spacing.M, name + "Row");
        Design.Label(row, caption, TextStyle.Caption, TextTone.Secondary, Alignment.MiddleLeft, "Caption").Object.Flexible();
        var value = Design.Label(row, "", TextStyle.Number, TextTone.Primary, Alignment.MiddleRight, name);
        value.Object.Flexible();
        return value;
    }

    protected override void OnPropertiesSet()
    {
        var player = PlayModel.Type == PlayModelType.Player;
        playerInfo.SetActive(player);
        coachInfo.SetActive(PlayModel.Type == PlayModelType.Coach);
        if (player)
        {
            StartPlayer();
        }

        Kelmo.SDK.AppEventManager.Instance?.RewardVideoAdButtonShowed(nameof(Kelmo.SDK.VideoConfig.VideoId.SaveExpand));
    }

    protected override void AddListeners()
    {
        Listen(enterBtn.OnClick, OnEnter);
        Listen(deleteBtn.OnClick, OnDelete);
        Listen(returnBtn.OnClick, OnReturnClick);
        Listen(polygon.AddListener, polygon.RemoveListener);
        On(EventNames.SaveSelect, args =>
        {
            if (args is [int id, ..])
            {
                OnSelect(id);
            }
        });
        On(EventNames.DelectRecord, OnDeleted);
    }

    /// <summary>Loads the summaries (once), picks the career to show and lists the slots.</summary>
    private void StartPlayer()
    {
        IsLoaded = false;
        Refresh();
        StartRoutine(async () =>
        {
            await RecordManager.Instance.InitMiniRecords();
            var listed = SaveScroller.ListedRecords();
            var last = RecordManager.Instance.GetLastPlayerId();
            _showRecordId = listed.Contains(last) ? last : listed.FirstOrDefault();
            IsLoaded = true;
            SaveScroller.SetData();
            SaveScroller.SetSelected(_showRecordId);
            Refresh();
        });
    }

    private void OnSelect(int id)
    {
        if (PlayModel.Type == PlayModelType.Player ? id >= SaveScroller.CoachIdStart : id < SaveScroller.CoachIdStart)
        {
            return;
        }

        _showRecordId = id;
        SaveScroller.SetSelected(id);
        Refresh();
    }

    /// <summary>Shows the summary and chart of the career shown, and what the buttons can do.</summary>
    private void Refresh()
    {
        var mini = IsLoaded ? RecordManager.Instance.GetPlayerMiniSaveData(_showRecordId) : null;
        enterBtn.Interactable = deleteBtn.Interactable = mini is not null && !_busy;
        polygon.SetPropertyNames(PropertyNamesLogic.GetPlayerPropertyNames());
        portrait.Object.SetActive(mini is not null);
        _club.SetActive(mini is not null);
        _attributes.SetActive(mini is not null);
        national.Object.SetActive(mini is not null);
        bornDateText.Object.SetActive(mini is not null);
        if (mini is null)
        {
            nameText.Value = IsLoaded ? NoCareer : "";
            return;
        }

        portrait.SpritePath = SpritePaths.LargePortrait(mini.Icon);
        national.Value = NationalLogic.GetName(mini.Country);
        nameText.Value = mini.Name ?? "";
        fansText.Value = DisplayText.Count(mini.Fans);
        coinText.Value = DisplayText.Money(mini.Money);
        abilityText.Value = DisplayText.Count(mini.AbilityTotalLevel);
        // The summary keeps the day the career was made on this computer, not the driver's birthday on the
        // game's calendar: it is named for what it is, so it never reads as a birth date, and it is the day
        // on this computer's calendar, where the game's days are shown at the calendar's own offset.
        bornDateText.Value = DisplayText.Words(LangID.CareerCreated, ("Date", DisplayText.RealDate(mini.CreateTime)));
        honorText.Value = ColorString.GetGainString(mini.GainHonorCount, mini.TotalHonorCount);
        ShowClub(mini);
        polygon.DrawPolygon(Shares(mini));
    }

    /// <summary>The chart's values of a summary: speed, power, technique, defence, attack, strength, and speed again to close it.</summary>
    public static float[] Shares(UserMiniSaveData mini) =>
        [mini.SpeedP, mini.PowerP, mini.TechP, mini.DefP, mini.AtkP, mini.StrengthP, mini.SpeedP];

    private void ShowClub(UserMiniSaveData mini)
    {
        clubIcon.Object.SetActive(mini.ClubId != 0);
        if (mini.ClubId == 0)
        {
            clubNameText.Value = Lang.Get(LangID.FreePlayer);
            return;
        }

        // The summary keeps the team's name in the language of its last save; the team's row names it in the
        // language in use now, so after a language switch the card does not keep the old one. The stored name and
        // icon stand in for a team the table no longer has.
        var row = ConfigManger.Instance.GetTable<ClubConfigTable>()?.GetConfigByID(mini.ClubId);
        var name = row?.name ?? mini.ClubName ?? "";
        var icon = !string.IsNullOrEmpty(mini.ClubIcon) ? mini.ClubIcon : row?.icon ?? "";
        clubNameText.Value = name;
        clubIcon.SpritePath = SpritePaths.ClubIcon(icon);
    }

    private void OnReturnClick()
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        Return();
    }

    private void Return()
    {
        Hide(true);
        Screens.Open(ScreenIds.LoadingUI);
    }
}
