/*
 * Follows the creation of a driver from the name field to the opening of the hub, in a ScreenWorld
 * built over the save slots. OpenCreate opens the screen, empty or with the data of a reborn
 * driver; the name is typed or written into the field, and CreateAndWaitForTheHub presses the
 * button and steps through the loading. Results are read from the screen's selection, from
 * User.Instance and from RecordManager, whose records show whether a career was made. Two theories
 * call the naming rules directly, without opening a screen.
 */
using Engine.Rendering;
using Engine.Ui;
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Ui.Career;

public sealed class CreateUITests : IDisposable
{
    /// <summary>
    /// The controls are found by their place in the scene, and the longer paths build on this one,
    /// so moving or renaming an object on the way breaks the presses.
    /// </summary>
    private const string Screen = "UIFrame/PanelLayer/Default/CreateUI/";
    private const string Content = Screen + "Body/Scroll/Content/";
    private const string Input = Content + "Name/Input";
    private const string Create = Screen + "Foot/Buttons/Create";
    private readonly ScreenWorld _world = ScreenWorld.OverSlots();

    public void Dispose() => _world.Dispose();

    private CreateUI OpenCreate(PlayerRebornData? data = null) => _world.Open<CreateUI>(ScreenIds.CreateUI, new CreateProperties(data));

    /// <summary>
    /// The press gives the field the focus that typed characters need; two frames then pass before
    /// the caller goes on.
    /// </summary>
    private void TypeName(string name)
    {
        _world.Ui.Press(Input);
        _world.Ui.Input.Type(name);
        _world.Ui.Step();
        _world.Ui.Step();
    }

    /// <summary>
    /// Needs a name that will be accepted. The hub can open while creation and the loading overlay
    /// are still up, so a second wait holds until both are gone and callers see the settled state.
    /// </summary>
    private void CreateAndWaitForTheHub()
    {
        _world.Ui.Press(Create);
        _world.Ui.StepUntil("the hub opens", () => _world.IsShown(ScreenIds.MainUI));
        _world.Ui.StepUntil("creation and the overlay close", () => !_world.IsShown(ScreenIds.CreateUI) && !_world.IsShown(ScreenIds.NetworkDelayUI));
    }

    [Theory]
    [InlineData(1, 1, 0.9f, 0.5f)]
    [InlineData(2, 3, 0.7f, 0.7f)]
    [InlineData(3, 5, 0.5f, 0.9f)]
    public void A_driver_typed_in_the_field_with_a_role_and_a_portrait_starts_a_career_that_opens_the_hub(int role, int portrait, float attack, float defence)
    {
        var screen = OpenCreate();
        TypeName("Ada");
        _world.Ui.Press(Content + "Roles/Role" + role);
        _world.Ui.Press(Content + "Portraits/Content/Portrait" + portrait);
        _world.Ui.Step();
        // The selection is checked before Create is pressed, so a wrong pick is told apart from a
        // wrong hand-over to the career.
        Assert.Equal((role, portrait), (screen.selectedRoleId, screen.selectedPortraitId));
        Assert.Equal((attack, defence), (screen.AttackPic.Bar.Value, screen.DefensePic.Bar.Value));
        Assert.All(screen.PortraitToggles, p => Assert.Equal(p.id == portrait ? 1f : PortraitToggle.UnselectedAlpha, p.portrait.Color.A));

        CreateAndWaitForTheHub();

        var driver = User.Instance.Model!;
        // The test picks no country, so 1 is what the screen selects by itself. The icon is kept
        // as text, hence the conversion of the portrait number.
        Assert.Equal(("Ada", portrait.ToString(System.Globalization.CultureInfo.InvariantCulture), role, 1), (driver.Name, driver.Icon, driver.position, driver.Country));
        Assert.Equal([1], RecordManager.Instance.GetRecords());
        Assert.False(screen.IsCreating);
    }

    /// <summary>
    /// Nothing, or spaces alone, counts as an empty name. The other rows are illegal for one reason
    /// each: one character too long, a space inside, a digit, a control character.
    /// </summary>
    public static TheoryData<string, string> RefusedNames => new()
    {
        { "", "Please enter a name." },
        { "    ", "Please enter a name." },
        { new string('a', NameCheck.MaxLength + 1), "This name cannot be used." },
        { "Ada Lane", "This name cannot be used." },
        { "Ada7", "This name cannot be used." },
        { "Ada\u0007", "This name cannot be used." },
    };

    [Theory]
    [MemberData(nameof(RefusedNames))]
    public void A_refused_name_gets_its_tip_and_nothing_is_loaded_or_created(string name, string tip)
    {
        var screen = OpenCreate();
        // Written straight into the field rather than typed, so the check behind Create has to
        // catch each of these names itself.
        screen.nameInputField.Value = name;
        _world.Ui.Press(Create);
        _world.Ui.StepUntil("a tip shows", () => _world.Tip() is not null);

        Assert.Equal(tip, _world.Tip());
        Assert.False(_world.IsShown(ScreenIds.NetworkDelayUI));
        Assert.Empty(RecordManager.Instance.GetRecords());
        Assert.False(screen.IsCreating);
    }

    /// <summary>
    /// Font metrics that can draw everything but the omega, so the refusal of "AdaΩ" has to come
    /// from asking the font.
    /// </summary>
    private sealed class NoOmega : IFontMetrics
    {
        public float LineHeight(float size) => size;

        public float Advance(int codepoint, float size, bool bold) => size / 2;

        public bool CanDraw(int codepoint) => codepoint != 'Ω';
    }

    [Theory]
    [InlineData("Ada", null)]
    [InlineData("Ad a", LangID.ErrorNameIllegal)]
    [InlineData("AdaΩ", LangID.ErrorNameIllegal)]
    [InlineData("\uD800Ada", LangID.ErrorNameIllegal)]
    [InlineData(" \t ", LangID.ErrorNameCanNotEmpty)]
    public void Names_the_font_cannot_draw_or_that_are_broken_are_refused(string name, LangID? refusal) =>
        Assert.Equal(refusal, NameCheck.Refusal(name, new NoOmega()));

    /// <summary>
    /// The number is the rebirth count plus two: 0 gives II and 7 gives IX. It stops at ten, so 8
    /// and 30 both give X.
    /// </summary>
    [Theory]
    [InlineData(0, false, "Max II (Max)")]
    [InlineData(7, false, "Max IX (Max)")]
    [InlineData(8, false, "Max X (Max)")]
    [InlineData(30, false, "Max X (Max)")]
    [InlineData(0, true, "Max 二 (Max)")]
    [InlineData(8, true, "Max 十 (Max)")]
    public void A_successor_is_named_after_the_first_driver_of_the_line_with_his_number(int reborn, bool chinese, string name) =>
        Assert.Equal(name, CreateUI.RebornName("Max", reborn, chinese));

    [Fact]
    public void A_rebirth_keeps_the_role_and_hands_on_money_and_part_of_the_abilities()
    {
        _world.Season.Assets.Csv<AbilityLevelConfigTable>("id,level,totalExp,upExp\n1,1,10,10\n8,8,400,60\n");
        // The suggested name is built from sourceName and the rebirth count, not from name: 7 + 2
        // makes "Max IX (Max)", and "Max III" is not used. The new driver's own count is then 8.
        var data = new PlayerRebornData
        {
            countryId = 104, portrait = "4", position = 3, name = "Max III", sourceName = "Max", money = 5000,
            abilities = new() { [1] = 50 }, reborn = 7,
        };
        var screen = OpenCreate(data);
        _world.Ui.Step();

        Assert.Equal("Max IX (Max)", screen.nameInputField.Value);
        Assert.Equal(3, screen.selectedRoleId);
        Assert.All(screen.RoleToggles, r => Assert.Equal((r.roleId == 3, false), (r.toggle.IsOn, r.toggle.Interactable)));
        Assert.True(screen.PortraitToggles.Single(p => p.id == 4).toggle.IsOn);
        Assert.Equal(104, screen.nationalGroup.GetCountryId());

        // The roles are locked for a successor, so this press must leave role 3 selected.
        _world.Ui.Press(Content + "Roles/Role1");
        Assert.Equal(3, screen.selectedRoleId);
        // The suggestion can be overwritten, but SourceName stays "Max", which keeps the line's
        // first driver known.
        screen.nameInputField.Value = "Maxim";
        var moneyBefore = 0.0;
        CreateAndWaitForTheHub();

        var driver = User.Instance.Model!;
        Assert.Equal(("Maxim", 3, 104, 8, "Max"), (driver.Name, driver.position, driver.Country, driver.Reborn, driver.SourceName));
        // The inherited 5000 is a lower bound, so money the new career adds does not break the
        // check.
        Assert.True(driver.Money >= moneyBefore + 5000);
        Assert.Equal(8, User.Instance.AbilityManager!.GetAbility(1)!.Level);
    }

    [Fact]
    public void Return_goes_to_the_start_without_careers_and_to_the_slots_with_one()
    {
        OpenCreate();
        _world.Ui.Press(Screen + "Header/Back");
        // The start is looked for among the openings recorded by the season world.
        _world.Ui.StepUntil("the start opens", () => _world.Season.Opened.Contains(ScreenIds.LoadingUI));

        OpenCreate();
        TypeName("Ada");
        CreateAndWaitForTheHub();
        // Logging out leaves the career but keeps its slot, and that saved slot is what sends Back
        // to the slots this time.
        GameManager.Instance.Logout();
        OpenCreate();
        _world.Ui.Press(Screen + "Header/Back");
        _world.Ui.StepUntil("the slots open", () => _world.IsShown(ScreenIds.SaveUI));
    }

    [Fact]
    public void A_career_whose_tables_fail_to_load_frees_the_screen_from_the_overlay_and_says_why()
    {
        var world = _world;
        // A role whose abilities cannot be read fails the loading of the career's drivers.
        world.Season.Assets.Csv<PositionConfigTable>("id,name,initAbility\n1,Attacker,x\n");
        var screen = world.Open<CreateUI>(ScreenIds.CreateUI, new CreateProperties());
        screen.nameInputField.Value = "Ada";
        world.Ui.Press(Create);
        world.Ui.StepUntil("a tip shows", () => world.Tip() is not null);
        world.Ui.StepUntil("the overlay closes", () => !world.IsShown(ScreenIds.NetworkDelayUI));

        Assert.Equal(CreateUI.LoadFailedTip, world.Tip());
        Assert.True(world.IsShown(ScreenIds.CreateUI));
        Assert.False(world.IsShown(ScreenIds.MainUI));
        // A failed load has to undo the creating state and leave no record, or the player could
        // not simply try again.
        Assert.False(screen.IsCreating);
        Assert.Empty(RecordManager.Instance.GetRecords());
    }
}
