/*
 * Builds the hub's widget tree and keeps a reference to each widget that changes later. Build pads
 * the panel, lays out one column and hands it to the section builders, which append their rows
 * from top to bottom. The overlays come last, directly on the panel, because they lie over the
 * column and one of them targets a button made earlier. OnCreate then notes the starting positions
 * of the arrow and the shortcut row and subscribes to the end of the opening transition. The
 * builders fill in only fixed captions and placeholders, and they meet only through the shared
 * widget properties, so a builder that uses another's widget must run after it.
 */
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

    /// <summary>
    /// Looked up on each read instead of being stored. The inbox's empty state, however, takes this
    /// title and the text below once, when BuildNews runs.
    /// </summary>
    public static string EmptyInboxTitle => Lang.Get(LangID.InboxEmpty);
    public static string EmptyInboxText => Lang.Get(LangID.MessagesFromYourTeamSponsors);
    public static string NoTeamHint => Lang.Get(LangID.NoTeamYetFollowThe);
    public static string FirstWeekHint => Lang.Get(LangID.YourTeamIsGettingReady);

    /// <summary>
    /// The arrow's position as built, taken in OnCreate before any bobbing has shifted it.
    /// </summary>
    private Vector2 _arrowAnchorPos;
    private Vector2 _btnsAnchorPos;
    /// <summary>
    /// Null until an arrow animation has been made. ArrowRunning's pattern also covers that case:
    /// null does not match, so it gives false.
    /// </summary>
    private Sequence? _arrowTween;

    // The tutorial asked for the arrow; it shows whenever the next-race button does.
    private bool _arrowWanted;

    private Routine? _arrowRoutine;

    // The news ticker's panel: away while there is no news, so no empty strip stands on the hub.
    private SceneObject _news = null!;
    private Routine? _polygonRoutine;
    /// <summary>
    /// This and the widget properties below are null until Build has run. The null! only satisfies
    /// the compiler, so using one earlier throws.
    /// </summary>
    public Text dateText { get; private set; } = null!;

    public Text coinText { get; private set; } = null!;

    public Text internationalCoinText { get; private set; } = null!;

    /// <summary>
    /// The group around the coin badge and its amount. Switch this node, not coinText, to hide both
    /// together.
    /// </summary>
    public SceneObject coinBack { get; private set; } = null!;

    public SceneObject internationalCoinBack { get; private set; } = null!;

    public Text diamondText { get; private set; } = null!;

    /// <summary>
    /// The group around the diamond badge and diamondText, so that both can be shown or hidden as
    /// one.
    /// </summary>
    public SceneObject diamondObject { get; private set; } = null!;

    public Image portrait { get; private set; } = null!;

    internal Image NationalImg { get; private set; } = null!;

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

    internal Text StatusText { get; private set; } = null!;

    internal Image StatusImg { get; private set; } = null!;

    public Text abilities { get; private set; } = null!;

    internal Text PunishText { get; private set; } = null!;

    /// <summary>
    /// The ban's text, despite the name: it stands beside the Ban caption in the penalties row, in
    /// the danger tone.
    /// </summary>
    public Text matchText { get; private set; } = null!;

    public PropertyGraph polygon { get; private set; } = null!;

    public Image imgWeather { get; private set; } = null!;

    public Text txtTemp { get; private set; } = null!;

    public Text txtRainy { get; private set; } = null!;

    public Image imgNation { get; private set; } = null!;

    public Text txtCity { get; private set; } = null!;

    /// <summary>
    /// This badge and the two after it stand side by side in the climate row. BuildNextRace creates
    /// all three and hides none, so choosing among them is left to whatever fills in the race.
    /// </summary>
    public BadgeView normalLeagueImg { get; private set; } = null!;

    public BadgeView clLeagueImg { get; private set; } = null!;

    public BadgeView wclLeagueImg { get; private set; } = null!;

    public Text worldMessageText { get; private set; } = null!;

    internal PersonalMessageScroller PersonalMessageScroller { get; private set; } = null!;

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

    /// <summary>
    /// A child of nextMatchGroup, so hiding the group hides the button too. It is also the
    /// spotlight's target.
    /// </summary>
    public ButtonView nextMatchBtn { get; private set; } = null!;

    /// <summary>
    /// Shares the bottom row with the hint, retirement and rebirth, unlike nextMatchBtn, which sits
    /// in the race card.
    /// </summary>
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

    /// <summary>
    /// A child of the awards button, so it moves and disappears with that button.
    /// </summary>
    public Image achievementRedPoint { get; private set; } = null!;

    public Image arrow { get; private set; } = null!;

    /// <summary>The spotlight over the next-race button, shown with the arrow.</summary>
    public Spotlight hole { get; private set; } = null!;

    public Image mask { get; private set; } = null!;

    public SceneObject bottomRightBtns { get; private set; } = null!;

    /// <summary>Whether the tutorial arrow bobs over the next-match button now.</summary>
    public bool ArrowRunning => _arrowTween is { IsActive: true };

    /// <summary>
    /// Runs the section builders in screen order: each appends to the same column, so swapping two
    /// calls swaps two sections on screen.
    /// </summary>
    protected override void Build()
    {
        // The foot is left free by ComponentSize.TabBarHeight, the same constant NavigationUI
        // takes for its own height, so the column ends where the tabs begin whatever its value.
        Object.Fill(new Padding(0, 0, 0, ComponentSize.TabBarHeight));
        Design.Background(Object);
        // Only the inbox grows down the column.
        var column = Object.FillChild("Content", new Padding(Spacing.ScreenEdge, Spacing.ScreenEdge, Spacing.M, Spacing.M))
            .AsColumn(Spacing.S, fillHeight: true, onlyFlexible: true);
        BuildTopBar(column);
        BuildProfile(column);
        BuildCondition(column);
        BuildNextRace(column);
        BuildNews(column);
        BuildActions(column);
        // Must stay last: it reads nextMatchBtn from BuildNextRace, and its nodes have to come
        // after the column to be drawn over it.
        BuildOverlays();
    }

    /// <summary>
    /// Needs arrow and bottomRightBtns, so it can only run once Build has made them.
    /// </summary>
    protected override void OnCreate()
    {
        // Both positions have to be read before any animation moves the nodes, or a shifted place
        // would be remembered as the resting one.
        _arrowAnchorPos = arrow.Rect.AnchoredPosition;
        _btnsAnchorPos = bottomRightBtns.Rect.AnchoredPosition;
        wclRankBtn.Object.SetActive(true);
        // Subscribed here, where the panel is created, and not at each showing, since a second
        // subscription would run the handler twice per transition.
        InTransitionFinished += _ => OnInTransitionFinished();
    }

    private void BuildTopBar(SceneObject column)
    {
        var bar = Design.Row(column, ComponentSize.IconButton, name: "TopBar");
        dateText = Design.Label(bar, "", TextStyle.Number, TextTone.Primary, Alignment.MiddleLeft, "Date");
        // The date takes the spare width, which pushes the money groups, the diamonds and the
        // settings button to the right edge.
        dateText.Object.Flexible();
        // C# does not allow a property as an out argument, so the label passes through a local
        // first.
        coinBack = Money(bar, "Coin", out var coin);
        coinText = coin;
        internationalCoinBack = Money(bar, "InternationalCoin", out var international);
        internationalCoinText = international;
        // Built by hand instead of through Money, because its badge has another sign and tone. A
        // layout change in Money has to be repeated here to keep the groups alike.
        diamondObject = Design.Row(bar, ComponentSize.IconButton, name: "Diamond");
        Design.Badge(diamondObject, "◆", BadgeTone.Info, "Icon");
        diamondText = Design.Label(diamondObject, "0", TextStyle.Number, TextTone.Primary, Alignment.MiddleLeft, "Text");
        diamondText.Object.Fit();
        diamondObject.Fit();
        setBtn = Design.IconButton(bar, DesignIcons.Settings, "SetBtn");
    }

    /// <summary>
    /// Makes one badge-and-amount group. It returns the group, for showing or hiding the whole, and
    /// hands out the label, for writing the amount.
    /// </summary>
    private SceneObject Money(SceneObject bar, string name, out Text text)
    {
        var group = Design.Row(bar, ComponentSize.IconButton, name: name);
        Design.Badge(group, "$", BadgeTone.Success, "Icon");
        text = Design.Label(group, "0", TextStyle.Number, TextTone.Primary, Alignment.MiddleLeft, "Text");
        // The label fits its digits and the group then fits badge and label, so a longer amount
        // widens the group and leaves less room for the date.
        text.Object.Fit();
        group.Fit();
        return group;
    }

    // The profile card: who the driver is on the left, his six attributes large enough to read on the right (the
    // chart's labels may reach into the card's margin). Its height leaves the inbox two whole messages.
    private const float ProfileHeight = 244;
    /// <summary>
    /// The chart's width is fixed. The driver's details are the flexible part of the card and get
    /// what is left, so widening the chart narrows the name and club.
    /// </summary>
    private const float ProfileChartWidth = 304;

    private void BuildProfile(SceneObject column)
    {
        var card = Design.Card(column, "Profile").Object;
        card.AsRow(Spacing.M, new Padding(Spacing.M, Spacing.M, Spacing.XXS, Spacing.XXS)).Height(ProfileHeight);
        var info = new SceneObject("Info", card).AsColumn(Spacing.XS, alignment: Alignment.MiddleLeft).Flexible();
        var top = Design.Row(info, ComponentSize.TileIcon, Spacing.S, "Top");
        portrait = Design.Icon(top, "", "Portrait");
        portrait.Object.Square(ComponentSize.TileIcon);
        nameText = Design.Label(top, "", TextStyle.Heading, TextTone.Primary, Alignment.MiddleLeft, "Name");
        // The name may take any length in a fixed share of the card, so its size adapts to the
        // room it has.
        nameText.BestFit = true;
        nameText.Object.Flexible();
        var facts = Design.Row(info, Design.LineHeight(TextStyle.Body), name: "Facts");
        NationalImg = Design.Icon(facts, "", "Flag");
        roleText = Design.Label(facts, "", TextStyle.Body, TextTone.Secondary, Alignment.MiddleLeft, "Role");
        roleText.Object.Fit();
        // A fixed caption, so no reference is kept. Only ageText beside it is written later.
        Design.Label(facts, Lang.Get(LangID.Age), TextStyle.Body, TextTone.Muted, Alignment.MiddleLeft, "AgeCaption").Object.Fit();
        ageText = Design.Label(facts, "", TextStyle.Body, TextTone.Secondary, Alignment.MiddleLeft, "Age");
        ageText.Object.Fit();
        var club = Design.Row(info, ComponentSize.Icon, name: "Club");
        clubIcon = Design.Icon(club, "", "ClubIcon");
        clubText = Design.Label(club, "", TextStyle.BodyStrong, TextTone.Accent, Alignment.MiddleLeft, "ClubName");
        clubText.Object.Flexible();
        // The height is the card's less the XXS padding above and below, so the chart fills the
        // inside exactly. If the vertical padding given to AsRow changes, this subtraction must
        // change with it.
        polygon = PropertyGraph.Create(card, "Polygon", new Vector2(ProfileChartWidth, ProfileHeight - 2 * Spacing.XXS), withValues: true);
    }

    private void BuildCondition(SceneObject column)
    {
        var card = Design.Card(column, "Condition").Object;
        // The card is as high as its rows, so a row added here takes its height from the inbox,
        // the part of the column that gives way.
        card.AsColumn(Spacing.XS, padding: new Padding(Spacing.M, Spacing.M, Spacing.S, Spacing.S)).FitHeight();

        var hp = Design.Row(card, ComponentSize.IconButton, name: "Power");
        Design.Label(hp, Lang.Get(LangID.ThingHP), TextStyle.Label, TextTone.Secondary, Alignment.MiddleLeft, "Caption").Object.Fit();
        // An empty holder takes the row's spare width, and the progress bar lies across its middle
        // at BarHeight, so the bar stays thin although the row is as high as a button.
        var bar = new SceneObject("Bar", hp);
        bar.Flexible();
        progress = Design.ProgressBar(bar, 0, TextTone.Success, "Progress");
        progress.Object.AcrossMiddle(ComponentSize.BarHeight);
        powerText = Design.Label(hp, "", TextStyle.Number, TextTone.Primary, Alignment.MiddleRight, "Text");
        powerText.Object.Fit();
        // The rest, treat and boost buttons all pass the same 1.6. Change the three together to
        // keep them alike.
        powerBtn = Design.InlineButton(Design.SecondaryButton(hp, Lang.Get(LangID.Rest), "PowerBtn"), 1.6f);

        var injury = Design.Row(card, ComponentSize.IconButton, name: "Injury");
        Design.Label(injury, Lang.Get(LangID.Injury), TextStyle.Label, TextTone.Secondary, Alignment.MiddleLeft, "Caption").Object.Fit();
        injuryText = Design.Label(injury, "", TextStyle.Body, TextTone.Primary, Alignment.MiddleLeft, "Text");
        injuryText.Object.Flexible();
        treatBtn = Design.InlineButton(Design.SecondaryButton(injury, Lang.Get(LangID.Treat), "TreatBtn"), 1.6f);

        var form = Design.Row(card, ComponentSize.IconButton, name: "Status");
        StatusImg = Design.Icon(form, "", "StatusImg");
        Design.Label(form, Lang.Get(LangID.Form), TextStyle.Label, TextTone.Secondary, Alignment.MiddleLeft, "Caption").Object.Fit();
        StatusText = Design.Label(form, "", TextStyle.Number, TextTone.Primary, Alignment.MiddleLeft, "StatusText");
        StatusText.Object.Fit();
        Design.Label(form, Lang.Get(LangID.Ability), TextStyle.Label, TextTone.Secondary, Alignment.MiddleLeft, "AbilityCaption").Object.Fit();
        abilities = Design.Label(form, "", TextStyle.Number, TextTone.Primary, Alignment.MiddleLeft, "Abilities");
        abilities.Object.Flexible();
        btnStatus = Design.InlineButton(Design.SecondaryButton(form, Lang.Get(LangID.Boost), "BtnStatus"), 1.6f);

        // No button stands in this row, so one line of body text sets its height, where the rows
        // above need ComponentSize.IconButton.
        var penalties = Design.Row(card, Design.LineHeight(TextStyle.Body), name: "Penalties");
        Design.Label(penalties, Lang.Get(LangID.PenaltyPoints), TextStyle.Label, TextTone.Secondary, Alignment.MiddleLeft, "Caption").Object.Fit();
        PunishText = Design.Label(penalties, "", TextStyle.Number, TextTone.Warning, Alignment.MiddleLeft, "PunishText");
        PunishText.Object.Fit();
        Design.Label(penalties, Lang.Get(LangID.Ban), TextStyle.Label, TextTone.Secondary, Alignment.MiddleLeft, "BanCaption").Object.Fit();
        matchText = Design.Label(penalties, "", TextStyle.Body, TextTone.Danger, Alignment.MiddleLeft, "MatchText");
        matchText.Object.Flexible();
    }

    private void BuildNextRace(SceneObject column)
    {
        nextMatchGroup = Design.Card(column, "NextMatch").Object;
        // The fixed row height keeps the card the same size whatever the venue and weather texts
        // say.
        nextMatchGroup.AsRow(Spacing.S, new Padding(Spacing.M, Spacing.M, Spacing.S, Spacing.S)).Height(ComponentSize.RowHeight);
        imgWeather = Design.Icon(nextMatchGroup, "", "Weather");
        imgWeather.Object.Square(ComponentSize.RowIcon);
        var facts = new SceneObject("Facts", nextMatchGroup).AsColumn(0, alignment: Alignment.MiddleLeft).Flexible();
        var venue = Design.Row(facts, ComponentSize.Icon, name: "Venue");
        imgNation = Design.Icon(venue, "", "Nation");
        txtCity = Design.Label(venue, "", TextStyle.BodyStrong, TextTone.Primary, Alignment.MiddleLeft, "City");
        // The city takes the rest of the venue line, while temperature and rain below fit their
        // text so that the badges follow directly after them.
        txtCity.Object.Flexible();
        var weather = Design.Row(facts, ComponentSize.BadgeHeight, name: "Climate");
        txtTemp = Design.Label(weather, "", TextStyle.Caption, TextTone.Secondary, Alignment.MiddleLeft, "Temp");
        txtTemp.Object.Fit();
        txtRainy = Design.Label(weather, "", TextStyle.Caption, TextTone.Info, Alignment.MiddleLeft, "Rainy");
        txtRainy.Object.Fit();
        normalLeagueImg = Design.Badge(weather, Lang.Get(LangID.League), BadgeTone.Accent, "NormalLeague");
        clLeagueImg = Design.Badge(weather, Lang.Get(LangID.CLLeagueRank), BadgeTone.Warning, "ClLeague");
        wclLeagueImg = Design.Badge(weather, Lang.Get(LangID.WorldCup), BadgeTone.Info, "WclLeague");
        nextMatchBtn = Design.InlineButton(Design.PrimaryButton(nextMatchGroup, Lang.Get(LangID.NextRace), "NextMatchBtn"), 2.4f);
    }

    private void BuildNews(SceneObject column)
    {
        // Kept in the field as well as the local, because the whole panel is switched off when
        // there is no news, not just its text.
        var news = _news = Design.Panel(column, "WorldMessage").Object;
        // Room for one badge-high line with a gap of S above and below.
        news.AddComponent(new LayoutElement { PreferredHeight = ComponentSize.BadgeHeight + 2 * Spacing.S });
        worldMessageText = Design.Label(news, "", TextStyle.Caption, TextTone.Secondary, Alignment.MiddleLeft, "Text");
        worldMessageText.Rect.Fill(new Padding(Spacing.M, Spacing.M, 0, 0));
        // Long news is set smaller instead of growing the strip: the size moves between
        // TypeScale.Smallest and the caption size given below.
        worldMessageText.BestFit = true;
        worldMessageText.MinSize = TypeScale.Smallest;
        worldMessageText.MaxSize = TypeScale.Size(TextStyle.Caption);

        // The flexible node that takes the height the other sections leave over. RowHeight is
        // passed as its base height.
        var feed = new SceneObject("Messages", column).FlexibleHeight(ComponentSize.RowHeight);
        PersonalMessageScroller = PersonalMessageScroller.Create(feed);
        // Shares the feed node with the message list and is created after it, so it lies over the
        // list's area. Only one of the two should have something to show at a time.
        emptyFeed = Design.EmptyState(feed, DesignIcons.Check, EmptyInboxTitle, EmptyInboxText, "Empty");
        emptyFeedText = emptyFeed.Text;
    }

    private void BuildActions(SceneObject column)
    {
        // The first of two rows: the shortcuts here, then the actions that move or end the career.
        bottomRightBtns = Design.Row(column, ComponentSize.ButtonHeight, Spacing.S, "BottomRightBtns");
        // The shortcuts read as one row: their names share one size, the one the longest name fits.
        var names = bottomRightBtns.AddComponent(new TextSizeGroup());
        shopBtn = Shortcut(bottomRightBtns, Lang.Get(LangID.Shop), "ShopBtn");
        // The sponsor's place stays in the row while the sponsor is away: a locked button holds it.
        var sponsorSlot = new SceneObject("AdvocateSlot", bottomRightBtns).Even().Height(ComponentSize.ButtonHeight);
        advocateLocked = Design.SecondaryButton(sponsorSlot, Lang.Get(LangID.Sponsor), "AdvocateLocked");
        // Disabled for good, since it only stands in for the real sponsor button and must not
        // react to a press.
        advocateLocked.Interactable = false;
        advocateLocked.Rect.Stretch();
        var padlock = Design.Icon(advocateLocked.Object, DesignIcons.Lock, "Lock");
        padlock.Color = Palette.TextDisabled;
        // BadgeHeight / 4 is half the padlock's own side: with a BadgeHeight of 40 the side would
        // be 20 and this term 10. Resize the padlock and this term has to follow.
        padlock.Object.Square(ComponentSize.BadgeHeight / 2).InTopRightCorner(Spacing.XS + (ComponentSize.BadgeHeight / 4));
        // Stretched over the same slot as the locked button, so whichever of the two is showing
        // fills the same place in the row.
        advocateBtn = Design.SecondaryButton(sponsorSlot, Lang.Get(LangID.Sponsor), "AdvocateBtn");
        advocateBtn.Rect.Stretch();
        // Ties the two sponsor buttons together, so that showing or hiding advocateBtn is all a
        // caller has to do and the locked one fills the gap.
        sponsorSlot.AddComponent(new SlotKeeper { Button = advocateBtn.Object, StandIn = advocateLocked.Object });
        achievementBtn = Shortcut(bottomRightBtns, Lang.Get(LangID.Awards), "AchievementBtn");
        achievementRedPoint = Design.RedPoint(achievementBtn.Object, "AchievementRedPoint");
        wclRankBtn = Shortcut(bottomRightBtns, Lang.Get(LangID.Ranks), "WclRankBtn");
        devBtn = Shortcut(bottomRightBtns, Lang.Get(LangID.Dev), "DevBtn");
        // Both sponsor buttons are listed because either may be the one on show. A new shortcut
        // has to be added here too, or its name keeps a size of its own.
        foreach (var button in new[] { shopBtn, advocateLocked, advocateBtn, achievementBtn, wclRankBtn, devBtn })
        {
            names.Add(button.Label!);
        }

        var actions = Design.Row(column, ComponentSize.ButtonHeight, name: "Actions");
        nextHint = Design.Panel(actions, "NextHint").Object;
        // Even, like the three buttons after it, so the hint takes the same share of the row as a
        // button would.
        nextHint.Even().Height(ComponentSize.ButtonHeight);
        nextHintText = Design.Paragraph(nextHint, "", TextStyle.Body, TextTone.Secondary, Alignment.MiddleCenter, "Text");
        nextHintText.Rect.Fill(new Padding(Spacing.M, Spacing.M, Spacing.XS, Spacing.XS));
        nextWeekBtn = Design.PrimaryButton(actions, Lang.Get(LangID.NextWeek), "NextWeekBtn").Even();
        retireBtn = Design.DangerButton(actions, Lang.Get(LangID.Retire), "RetireBtn").Even();
        rebornBtn = Design.PrimaryButton(actions, Lang.Get(LangID.NewCareer), "RebornBtn").Even();
    }

    /// <summary>
    /// Makes a shortcut with an equal share of the row. The sponsor buttons do not come through
    /// here, because their slot holds the share and they stretch inside it.
    /// </summary>
    private static ButtonView Shortcut(SceneObject parent, string text, string name)
    {
        var button = Design.SecondaryButton(parent, text, name).Even();
        // Four in a row: a long name ("Achievements") is set smaller on one line rather than broken inside the word,
        // and the row's text size group sets the others to match.
        button.Label!.Wrap = TextWrap.Overflow;
        return button;
    }

    /// <summary>
    /// Adds the guide's layers straight to the panel, outside the column, so the layout does not
    /// move them and they take no room from the sections.
    /// </summary>
    private void BuildOverlays()
    {
        // The spotlight that lights the next-race button while the guide's arrow points at it.
        hole = Design.Spotlight(Object, name: "Hole");
        // Points at the button's rect itself and not at a copied position, so the layout is free
        // to place the button after this line has run.
        hole.Target = nextMatchBtn.Rect;
        // Starts hidden, since the hub normally opens without the guide.
        hole.Object.SetActive(false);
        BuildCrown();
        arrow = Design.PointerArrow(Object, "Arrow");
        // Covers the whole panel, so it must not be a raycast target: otherwise it would take the
        // presses meant for the hub beneath, even while fully transparent.
        mask = Object.FillChild("Mask").AddComponent(new Image { Color = Palette.Scrim.WithAlpha(0f), RaycastTarget = false });
    }
}
