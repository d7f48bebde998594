using System.Numerics;
using Engine.Runtime;
using Engine.Tween;
using Engine.Ui;

namespace Kickora;

/// <summary>
/// The hub of a running career: the driver, the date, money and diamonds, health and form, the next race,
/// the inbox and the world news, the two next buttons that move the calendar, retirement and rebirth, and
/// the shortcuts to the screens around the career. It holds no career state: every showing reads the
/// career afresh and, while visible, the bus brings each change. It leaves the foot of the screen to the
/// navigation bar, which is always shown with it.
/// </summary>
public sealed partial class MainUI : APanelController
{
    /// <summary>The band sprites of the performance value, by band (1 to 6) minus one.</summary>
    public static readonly IReadOnlyList<string> status = ["img00002", "img00003", "img00004", "img00005", "img00006", "img00007"];

    public static string EmptyInboxTitle => Lang.Get(LangID.InboxEmpty);
    public static string EmptyInboxText => Lang.Get(LangID.MessagesFromYourTeamSponsors);
    public static string NoTeamHint => Lang.Get(LangID.NoTeamYetFollowThe);
    public static string FirstWeekHint => Lang.Get(LangID.YourTeamIsGettingReady);

    private Vector2 _arrowAnchorPos;
    private Vector2 _btnsAnchorPos;
    private Sequence? _arrowTween;
    private Routine? _polygonRoutine;
    private readonly List<SceneObject> _rows = [];

    public Text dateText { get; private set; } = null!;

    public Text coinText { get; private set; } = null!;

    public Text internationalCoinText { get; private set; } = null!;

    public SceneObject coinBack { get; private set; } = null!;

    public SceneObject internationalCoinBack { get; private set; } = null!;

    public Text diamondText { get; private set; } = null!;

    public SceneObject diamondObject { get; private set; } = null!;

    public Image portrait { get; private set; } = null!;

    public Image NationalImg { get; private set; } = null!;

    public Text nameText { get; private set; } = null!;

    public Text roleText { get; private set; } = null!;

    public Text ageText { get; private set; } = null!;

    public Text clubText { get; private set; } = null!;

    public Image clubIcon { get; private set; } = null!;

    public ProgressBarView progress { get; private set; } = null!;

    public Text powerText { get; private set; } = null!;

    public ButtonView powerBtn { get; private set; } = null!;

    /// <summary>The recovery button's look: "Show" while the driver is short of stamina, else "Idle".</summary>
    public string PowerBtnState { get; private set; } = "Idle";

    public Text injuryText { get; private set; } = null!;

    public ButtonView treatBtn { get; private set; } = null!;

    public Text StatusText { get; private set; } = null!;

    public Image StatusImg { get; private set; } = null!;

    public Text abilities { get; private set; } = null!;

    public Text PunishText { get; private set; } = null!;

    public Text matchText { get; private set; } = null!;

    public PropertyGraph polygon { get; private set; } = null!;

    public Image imgWeather { get; private set; } = null!;

    public Text txtTemp { get; private set; } = null!;

    public Text txtRainy { get; private set; } = null!;

    public Image imgNation { get; private set; } = null!;

    public Text txtCity { get; private set; } = null!;

    public BadgeView normalLeagueImg { get; private set; } = null!;

    public BadgeView clLeagueImg { get; private set; } = null!;

    public BadgeView wclLeagueImg { get; private set; } = null!;

    public Text worldMessageText { get; private set; } = null!;

    public PersonalMessageScroller PersonalMessageScroller { get; private set; } = null!;

    /// <summary>Says so when the inbox is empty.</summary>
    public Text emptyFeedText { get; private set; } = null!;

    /// <summary>The inbox's empty state, shown while no message waits.</summary>
    public EmptyStateView emptyFeed { get; private set; } = null!;

    /// <summary>Holds the sponsor's place in the row while the sponsor button is hidden.</summary>
    public ButtonView advocateLocked { get; private set; } = null!;

    /// <summary>Says what to do next while neither next button stands in the action row.</summary>
    public SceneObject nextHint { get; private set; } = null!;

    public Text nextHintText { get; private set; } = null!;

    /// <summary>The group holding the next-match button and the next race's facts.</summary>
    public SceneObject nextMatchGroup { get; private set; } = null!;

    public ButtonView nextMatchBtn { get; private set; } = null!;

    public ButtonView nextWeekBtn { get; private set; } = null!;

    public ButtonView retireBtn { get; private set; } = null!;

    public ButtonView rebornBtn { get; private set; } = null!;

    public ButtonView btnStatus { get; private set; } = null!;

    public ButtonView devBtn { get; private set; } = null!;

    public ButtonView setBtn { get; private set; } = null!;

    public ButtonView shopBtn { get; private set; } = null!;

    public ButtonView advocateBtn { get; private set; } = null!;

    public ButtonView achievementBtn { get; private set; } = null!;

    public ButtonView wclRankBtn { get; private set; } = null!;

    public Image achievementRedPoint { get; private set; } = null!;

    public Image arrow { get; private set; } = null!;

    /// <summary>The spotlight over the next-race button, shown with the arrow.</summary>
    public Spotlight hole { get; private set; } = null!;

    public Image mask { get; private set; } = null!;

    public SceneObject bottomRightBtns { get; private set; } = null!;

    /// <summary>Whether the tutorial arrow bobs over the next-match button now.</summary>
    public bool ArrowRunning => _arrowTween is { IsActive: true };

    protected override void Build()
    {
        Object.Fill(new Padding(0, 0, 0, ComponentSize.TabBarHeight));
        Design.Background(Object);
        var column = Object.FillChild("Content", new Padding(Spacing.ScreenEdge, Spacing.ScreenEdge, Spacing.M, Spacing.M));
        column.AddComponent(new VerticalLayoutGroup { Spacing = Spacing.S, ControlChildWidth = true, ControlChildHeight = true, ChildForceExpandWidth = true, ChildForceExpandHeight = true });
        BuildTopBar(column);
        BuildProfile(column);
        BuildCondition(column);
        BuildNextRace(column);
        BuildNews(column);
        BuildActions(column);
        BuildOverlays();
        // Only the parts marked flexible grow: the inbox down the column, the marked texts along their rows.
        Seal(column, vertical: true);
        foreach (var row in _rows)
        {
            Seal(row, vertical: false);
        }
    }

    private static void Seal(SceneObject group, bool vertical)
    {
        foreach (var child in group.Children)
        {
            var element = child.GetComponent<LayoutElement>() ?? child.AddComponent(new LayoutElement());
            if (vertical && element.FlexibleHeight < 0)
            {
                element.FlexibleHeight = 0;
            }
            else if (!vertical && element.FlexibleWidth < 0)
            {
                element.FlexibleWidth = 0;
            }
        }
    }

    protected override void OnCreate()
    {
        _arrowAnchorPos = arrow.Rect.AnchoredPosition;
        _btnsAnchorPos = bottomRightBtns.Rect.AnchoredPosition;
        wclRankBtn.Object.SetActive(true);
        InTransitionFinished += _ => OnInTransitionFinished();
    }

    private void BuildTopBar(SceneObject column)
    {
        var bar = Row(column, "TopBar", ComponentSize.IconButton);
        dateText = Design.Label(bar, "", TextStyle.Number, TextTone.Primary, Alignment.MiddleLeft, "Date");
        Flexible(dateText.Object);
        coinBack = Money(bar, "Coin", out var coin);
        coinText = coin;
        internationalCoinBack = Money(bar, "InternationalCoin", out var international);
        internationalCoinText = international;
        diamondObject = Row(bar, "Diamond", ComponentSize.IconButton);
        Design.Badge(diamondObject, "◆", BadgeTone.Info, "Icon");
        diamondText = Design.Label(diamondObject, "0", TextStyle.Number, TextTone.Primary, Alignment.MiddleLeft, "Text");
        Fit(diamondText.Object);
        Fit(diamondObject);
        setBtn = Design.IconButton(bar, DesignIcons.Settings, "SetBtn");
    }

    private SceneObject Money(SceneObject bar, string name, out Text text)
    {
        var group = Row(bar, name, ComponentSize.IconButton);
        Design.Badge(group, "$", BadgeTone.Success, "Icon");
        text = Design.Label(group, "0", TextStyle.Number, TextTone.Primary, Alignment.MiddleLeft, "Text");
        Fit(text.Object);
        Fit(group);
        return group;
    }

    private void BuildProfile(SceneObject column)
    {
        var card = Design.Card(column, "Profile").Object;
        card.AddComponent(new LayoutElement { PreferredHeight = ComponentSize.TileHeight });
        card.AddComponent(new HorizontalLayoutGroup { Padding = new Padding(Spacing.M), Spacing = Spacing.M, ControlChildWidth = true, ControlChildHeight = true, ChildAlignment = Alignment.MiddleLeft });
        portrait = Design.Icon(card, "", "Portrait");
        Size(portrait.Object, ComponentSize.TileIcon);
        var info = new SceneObject("Info", card);
        Flexible(info);
        info.AddComponent(new VerticalLayoutGroup { Spacing = Spacing.XXS, ControlChildWidth = true, ControlChildHeight = true, ChildForceExpandWidth = true, ChildAlignment = Alignment.MiddleLeft });
        nameText = Design.Label(info, "", TextStyle.Heading, TextTone.Primary, Alignment.MiddleLeft, "Name");
        var facts = Row(info, "Facts", Design.LineHeight(TextStyle.Body));
        NationalImg = Design.Icon(facts, "", "Flag");
        roleText = Design.Label(facts, "", TextStyle.Body, TextTone.Secondary, Alignment.MiddleLeft, "Role");
        Fit(roleText.Object);
        Fit(Design.Label(facts, Lang.Get(LangID.Age), TextStyle.Body, TextTone.Muted, Alignment.MiddleLeft, "AgeCaption").Object);
        ageText = Design.Label(facts, "", TextStyle.Body, TextTone.Secondary, Alignment.MiddleLeft, "Age");
        Fit(ageText.Object);
        var club = Row(info, "Club", ComponentSize.Icon);
        clubIcon = Design.Icon(club, "", "ClubIcon");
        clubText = Design.Label(club, "", TextStyle.BodyStrong, TextTone.Accent, Alignment.MiddleLeft, "ClubName");
        Flexible(clubText.Object);
        polygon = PropertyGraph.Create(card, "Polygon");
        Size(polygon.Object, ComponentSize.TileHeight - 2 * Spacing.S);
    }

    private void BuildCondition(SceneObject column)
    {
        var card = Design.Card(column, "Condition").Object;
        card.AddComponent(new VerticalLayoutGroup { Padding = new Padding(Spacing.M, Spacing.M, Spacing.S, Spacing.S), Spacing = Spacing.XS, ControlChildWidth = true, ControlChildHeight = true, ChildForceExpandWidth = true });
        card.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });

        var hp = Row(card, "Power", ComponentSize.IconButton);
        Fit(Design.Label(hp, Lang.Get(LangID.ThingHP), TextStyle.Label, TextTone.Secondary, Alignment.MiddleLeft, "Caption").Object);
        var bar = new SceneObject("Bar", hp);
        Flexible(bar);
        progress = Design.ProgressBar(bar, 0, TextTone.Success, "Progress");
        progress.Rect.Place(AnchorPreset.StretchMiddle, System.Numerics.Vector2.Zero, new Vector2(0, ComponentSize.BarHeight));
        powerText = Design.Label(hp, "", TextStyle.Number, TextTone.Primary, Alignment.MiddleRight, "Text");
        Fit(powerText.Object);
        powerBtn = Wide(Design.SecondaryButton(hp, Lang.Get(LangID.Rest), "PowerBtn"), 1.6f);

        var injury = Row(card, "Injury", ComponentSize.IconButton);
        Fit(Design.Label(injury, Lang.Get(LangID.Injury), TextStyle.Label, TextTone.Secondary, Alignment.MiddleLeft, "Caption").Object);
        injuryText = Design.Label(injury, "", TextStyle.Body, TextTone.Primary, Alignment.MiddleLeft, "Text");
        Flexible(injuryText.Object);
        treatBtn = Wide(Design.SecondaryButton(injury, Lang.Get(LangID.Treat), "TreatBtn"), 1.6f);

        var form = Row(card, "Status", ComponentSize.IconButton);
        StatusImg = Design.Icon(form, "", "StatusImg");
        Fit(Design.Label(form, Lang.Get(LangID.Form), TextStyle.Label, TextTone.Secondary, Alignment.MiddleLeft, "Caption").Object);
        StatusText = Design.Label(form, "", TextStyle.Number, TextTone.Primary, Alignment.MiddleLeft, "StatusText");
        Fit(StatusText.Object);
        Fit(Design.Label(form, Lang.Get(LangID.Ability), TextStyle.Label, TextTone.Secondary, Alignment.MiddleLeft, "AbilityCaption").Object);
        abilities = Design.Label(form, "", TextStyle.Number, TextTone.Primary, Alignment.MiddleLeft, "Abilities");
        Flexible(abilities.Object);
        btnStatus = Wide(Design.SecondaryButton(form, Lang.Get(LangID.Boost), "BtnStatus"), 1.6f);

        var penalties = Row(card, "Penalties", Design.LineHeight(TextStyle.Body));
        Fit(Design.Label(penalties, Lang.Get(LangID.PenaltyPoints), TextStyle.Label, TextTone.Secondary, Alignment.MiddleLeft, "Caption").Object);
        PunishText = Design.Label(penalties, "", TextStyle.Number, TextTone.Warning, Alignment.MiddleLeft, "PunishText");
        Fit(PunishText.Object);
        Fit(Design.Label(penalties, Lang.Get(LangID.Ban), TextStyle.Label, TextTone.Secondary, Alignment.MiddleLeft, "BanCaption").Object);
        matchText = Design.Label(penalties, "", TextStyle.Body, TextTone.Danger, Alignment.MiddleLeft, "MatchText");
        Flexible(matchText.Object);
    }

    private void BuildNextRace(SceneObject column)
    {
        nextMatchGroup = Design.Card(column, "NextMatch").Object;
        nextMatchGroup.AddComponent(new LayoutElement { PreferredHeight = ComponentSize.RowHeight });
        nextMatchGroup.AddComponent(new HorizontalLayoutGroup { Padding = new Padding(Spacing.M, Spacing.M, Spacing.S, Spacing.S), Spacing = Spacing.S, ControlChildWidth = true, ControlChildHeight = true, ChildForceExpandWidth = true, ChildAlignment = Alignment.MiddleLeft });
        imgWeather = Design.Icon(nextMatchGroup, "", "Weather");
        Size(imgWeather.Object, ComponentSize.RowIcon);
        var facts = new SceneObject("Facts", nextMatchGroup);
        Flexible(facts);
        facts.AddComponent(new VerticalLayoutGroup { ControlChildWidth = true, ControlChildHeight = true, ChildForceExpandWidth = true, ChildAlignment = Alignment.MiddleLeft });
        var venue = Row(facts, "Venue", ComponentSize.Icon);
        imgNation = Design.Icon(venue, "", "Nation");
        txtCity = Design.Label(venue, "", TextStyle.BodyStrong, TextTone.Primary, Alignment.MiddleLeft, "City");
        Flexible(txtCity.Object);
        var weather = Row(facts, "Climate", ComponentSize.BadgeHeight);
        txtTemp = Design.Label(weather, "", TextStyle.Caption, TextTone.Secondary, Alignment.MiddleLeft, "Temp");
        Fit(txtTemp.Object);
        txtRainy = Design.Label(weather, "", TextStyle.Caption, TextTone.Info, Alignment.MiddleLeft, "Rainy");
        Fit(txtRainy.Object);
        normalLeagueImg = Design.Badge(weather, Lang.Get(LangID.League), BadgeTone.Accent, "NormalLeague");
        clLeagueImg = Design.Badge(weather, Lang.Get(LangID.CLLeagueRank), BadgeTone.Warning, "ClLeague");
        wclLeagueImg = Design.Badge(weather, Lang.Get(LangID.WorldCup), BadgeTone.Info, "WclLeague");
        nextMatchBtn = Wide(Design.PrimaryButton(nextMatchGroup, Lang.Get(LangID.NextRace), "NextMatchBtn"), 2.4f);
        nextMatchBtn.Object.GetComponent<LayoutElement>()!.FlexibleWidth = 0;
        foreach (var child in new[] { imgWeather.Object })
        {
            child.GetComponent<LayoutElement>()!.FlexibleWidth = 0;
        }
    }

    private void BuildNews(SceneObject column)
    {
        var news = Design.Panel(column, "WorldMessage").Object;
        news.AddComponent(new LayoutElement { PreferredHeight = ComponentSize.BadgeHeight + 2 * Spacing.S });
        worldMessageText = Design.Label(news, "", TextStyle.Caption, TextTone.Secondary, Alignment.MiddleLeft, "Text");
        worldMessageText.Rect.Fill(new Padding(Spacing.M, Spacing.M, 0, 0));
        worldMessageText.BestFit = true;
        worldMessageText.MinSize = TypeScale.Smallest;
        worldMessageText.MaxSize = TypeScale.Size(TextStyle.Caption);

        var feed = new SceneObject("Messages", column);
        feed.AddComponent(new LayoutElement { FlexibleHeight = 1, MinHeight = ComponentSize.RowHeight });
        PersonalMessageScroller = PersonalMessageScroller.Create(feed);
        emptyFeed = Design.EmptyState(feed, DesignIcons.Check, EmptyInboxTitle, EmptyInboxText, "Empty");
        emptyFeedText = emptyFeed.Text;
    }

    private void BuildActions(SceneObject column)
    {
        bottomRightBtns = Row(column, "BottomRightBtns", ComponentSize.ButtonHeight);
        bottomRightBtns.GetComponent<HorizontalLayoutGroup>()!.Spacing = Spacing.S;
        shopBtn = Shortcut(bottomRightBtns, Lang.Get(LangID.Shop), "ShopBtn");
        // The sponsor's place stays in the row while the sponsor is away: a locked button holds it.
        var sponsorSlot = new SceneObject("AdvocateSlot", bottomRightBtns);
        sponsorSlot.AddComponent(new LayoutElement { FlexibleWidth = 1, PreferredWidth = 0, PreferredHeight = ComponentSize.ButtonHeight });
        advocateLocked = Design.SecondaryButton(sponsorSlot, Lang.Get(LangID.Sponsor), "AdvocateLocked");
        advocateLocked.Interactable = false;
        advocateLocked.Rect.Stretch();
        var padlock = Design.Icon(advocateLocked.Object, DesignIcons.Lock, "Lock");
        padlock.Color = Palette.TextDisabled;
        padlock.Rect.Place(AnchorPreset.TopRight, new Vector2(-Spacing.XS - ComponentSize.BadgeHeight / 4, -Spacing.XS - ComponentSize.BadgeHeight / 4), new Vector2(ComponentSize.BadgeHeight / 2, ComponentSize.BadgeHeight / 2));
        advocateBtn = Design.SecondaryButton(sponsorSlot, Lang.Get(LangID.Sponsor), "AdvocateBtn");
        advocateBtn.Rect.Stretch();
        sponsorSlot.AddComponent(new SlotKeeper { Button = advocateBtn.Object, StandIn = advocateLocked.Object });
        achievementBtn = Shortcut(bottomRightBtns, Lang.Get(LangID.Awards), "AchievementBtn");
        achievementRedPoint = Design.RedPoint(achievementBtn.Object, "AchievementRedPoint");
        wclRankBtn = Shortcut(bottomRightBtns, Lang.Get(LangID.Ranks), "WclRankBtn");
        devBtn = Shortcut(bottomRightBtns, Lang.Get(LangID.Dev), "DevBtn");
        var actions = Row(column, "Actions", ComponentSize.ButtonHeight);
        nextHint = Design.Panel(actions, "NextHint").Object;
        Grow(nextHint);
        nextHint.GetComponent<LayoutElement>()!.PreferredHeight = ComponentSize.ButtonHeight;
        nextHintText = Design.Paragraph(nextHint, "", TextStyle.Body, TextTone.Secondary, Alignment.MiddleCenter, "Text");
        nextHintText.Rect.Fill(new Padding(Spacing.M, Spacing.M, Spacing.XS, Spacing.XS));
        nextWeekBtn = Grow(Design.PrimaryButton(actions, Lang.Get(LangID.NextWeek), "NextWeekBtn"));
        retireBtn = Grow(Design.DangerButton(actions, Lang.Get(LangID.Retire), "RetireBtn"));
        rebornBtn = Grow(Design.PrimaryButton(actions, Lang.Get(LangID.NewCareer), "RebornBtn"));
    }

    private static ButtonView Shortcut(SceneObject parent, string text, string name) => Grow(Design.SecondaryButton(parent, text, name));

    private static ButtonView Grow(ButtonView button)
    {
        Grow(button.Object);
        return button;
    }

    private static void Grow(SceneObject node)
    {
        var element = node.GetComponent<LayoutElement>() ?? node.AddComponent(new LayoutElement());
        element.FlexibleWidth = 1;
        element.PreferredWidth = 0;
    }

    private void BuildOverlays()
    {
        // The spotlight that lights the next-race button while the guide's arrow points at it.
        hole = Design.Spotlight(Object, name: "Hole");
        hole.Target = nextMatchBtn.Rect;
        hole.Object.SetActive(false);
        arrow = Design.Icon(Object, DesignIcons.Chevron, "Arrow");
        arrow.Rect.Rotation = -90;
        arrow.Color = Palette.Accent;
        arrow.Object.AddComponent(new LayoutElement { IgnoreLayout = true });
        arrow.Rect.Place(AnchorPreset.Center, Vector2.Zero, new Vector2(ComponentSize.IconButton, ComponentSize.IconButton));
        arrow.Object.SetActive(false);
        mask = Object.FillChild("Mask").AddComponent(new Image { Color = Palette.Scrim.WithAlpha(0f), RaycastTarget = false });
    }

    /// <summary>A horizontal row of a fixed height whose children take their preferred widths.</summary>
    private SceneObject Row(SceneObject parent, string name, float height)
    {
        var row = new SceneObject(name, parent);
        row.AddComponent(new LayoutElement { PreferredHeight = height, MinHeight = height });
        // Children keep their own heights, centred on the row.
        row.AddComponent(new HorizontalLayoutGroup { Spacing = Spacing.XS, ControlChildWidth = true, ControlChildHeight = true, ChildForceExpandWidth = true, ChildAlignment = Alignment.MiddleLeft });
        _rows.Add(row);
        return row;
    }

    /// <summary>Gives a button in a row its width: a share of a button's height.</summary>
    private static ButtonView Wide(ButtonView button, float heights)
    {
        var element = button.Object.GetComponent<LayoutElement>() ?? button.Object.AddComponent(new LayoutElement());
        element.PreferredWidth = ComponentSize.ButtonHeight * heights;
        element.PreferredHeight = ComponentSize.IconButton;
        return button;
    }

    private static void Fit(SceneObject node) => node.AddComponent(new ContentSizeFitter { HorizontalFit = FitMode.PreferredSize });

    private static void Flexible(SceneObject node)
    {
        var element = node.GetComponent<LayoutElement>() ?? node.AddComponent(new LayoutElement());
        element.FlexibleWidth = 1;
    }

    private static void Size(SceneObject node, float size)
    {
        var element = node.GetComponent<LayoutElement>() ?? node.AddComponent(new LayoutElement());
        element.PreferredWidth = element.PreferredHeight = size;
        node.Rect.SizeDelta = new Vector2(size, size);
    }
}
