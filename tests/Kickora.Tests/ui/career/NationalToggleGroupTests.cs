/*
 * Checks the country chooser on the career-creation screen: a row of chips for the first
 * countries, and an "other" button that takes a country from a picker screen. The test class is
 * built anew for each test, and its constructor opens the creation screen and keeps its group, so
 * a test starts from the default choice. Tests set a country on the group directly or press
 * objects by scene path, then compare the chosen id with the chip toggles and the mark on the
 * other button. Where a change needs UI time, they step or wait before reading.
 */
namespace Kickora.Tests.Ui.Career;

public sealed class NationalToggleGroupTests : IDisposable
{
    private const string Chips = "UIFrame/PanelLayer/Default/CreateUI/Body/Scroll/Content/National/";
    private readonly ScreenWorld _world = ScreenWorld.OverSlots();
    private readonly NationalToggleGroup _group;

    public NationalToggleGroupTests() => _group = _world.Open<CreateUI>(ScreenIds.CreateUI, new CreateProperties()).nationalGroup;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void The_first_countries_get_chips_and_a_new_career_starts_on_the_first()
    {
        Assert.Equal(["China", "United States", "Germany"], _group.defaultToggleList.Where(t => t.Object.ActiveSelf).Select(t => t.countryText.Value));
        Assert.Equal(1, _group.GetCountryId());
        Assert.True(_group.defaultToggleList[0].toggle.IsOn);
        Assert.False(_group.defaultToggleList[0].toggle.Interactable);
    }

    /// <summary>
    /// The last argument is the index of the chip expected to be on; FindIndex gives -1 when none
    /// is, and then the other button must carry the mark. The id read back can differ from the one
    /// passed in: 1000009 ends as 104, the id the third chip gives too, yet no chip lights up.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 1)]
    [InlineData(4, CountryCodeConst.Holand, -1)]
    [InlineData(1000009, 104, -1)]
    public void Preselecting_a_country_switches_its_chip_on_or_shows_it_on_the_other_button(int country, int chosen, int chip)
    {
        _group.SetCountry(country);
        _world.Ui.Step();

        Assert.Equal(chosen, _group.GetCountryId());
        Assert.Equal(chip, _group.defaultToggleList.FindIndex(t => t.toggle.IsOn));
        Assert.Equal(chip < 0, _group.otherSelected.Object.ActiveSelf);
    }

    [Fact]
    public void Keeping_the_current_choice_switches_on_its_chip()
    {
        // Chip names count from zero, so Country2 is the third chip, Germany, whose id is 104.
        _world.Ui.Press(Chips + "Country2");
        _world.Ui.Step();
        _group.OffAllToggles();

        // Zero keeps the country already chosen: the id stays 104, and the chip that OffAllToggles
        // switched off comes on again.
        _group.SetCountry(0);

        Assert.Equal(104, _group.GetCountryId());
        Assert.True(_group.defaultToggleList[2].toggle.IsOn);
    }

    [Fact]
    public void A_country_from_the_picker_shows_on_the_other_button_and_the_chip_chosen_before_can_be_chosen_again()
    {
        _world.Ui.Press(Chips + "Other");
        var picker = _world.Open<SelectCountryUI>(ScreenIds.SelectCountryUI);
        Assert.Equal(["China", "United States", "Germany", "Brazil", "Canada"], picker.SelectCountryScroller.Data.Select(static m => m.name));

        _world.Ui.Press("UIFrame/PanelLayer/Prioritary/SelectCountryUI/Body/List/List/Content/Code1000011");
        _world.Ui.StepUntil("the picker closes", () => !_world.IsShown(ScreenIds.SelectCountryUI));
        Assert.Equal((1000011, 1000011, "Canada"), (_group.GetCountryId(), _group.OtherCountryId, _group.otherBtn.Text));
        Assert.True(_group.otherSelected.Object.ActiveSelf);
        // A chosen chip is not interactable, so each chip must be off and pressable again here; a
        // chip left locked would ignore the press on Country0 below.
        Assert.All(_group.defaultToggleList, t => Assert.Equal((false, true), (t.toggle.IsOn, t.toggle.Interactable)));

        _world.Ui.Press(Chips + "Country0");
        _world.Ui.Step();
        Assert.Equal(1, _group.GetCountryId());
        Assert.False(_group.otherSelected.Object.ActiveSelf);
    }

    [Fact]
    public void The_picker_shows_each_country_with_its_flag_and_marks_the_one_chosen_last()
    {
        _world.Ui.Press(Chips + "Other");
        _world.Open<SelectCountryUI>(ScreenIds.SelectCountryUI);
        _world.Ui.Press("UIFrame/PanelLayer/Prioritary/SelectCountryUI/Body/List/List/Content/Code1000011");
        _world.Ui.StepUntil("the picker closes", () => !_world.IsShown(ScreenIds.SelectCountryUI));

        _world.Ui.Press(Chips + "Other");
        var list = _world.Open<SelectCountryUI>(ScreenIds.SelectCountryUI).SelectCountryScroller;
        _world.Ui.Wait(0.5);

        // Rows that are not visible yield no holder, and OfType drops those nulls. Expecting five
        // flags therefore also proves that all five rows are on show.
        var rows = Enumerable.Range(0, list.Data.Count).Select(list.GetItemViewsHolderIfVisible).OfType<SelectCountryItemViewsHoler>().ToList();
        // The last two characters of the sprite path are the country's letter code.
        Assert.Equal(["CN", "US", "DE", "BR", "CA"], rows.Select(static r => r.Flag.SpritePath![^2..]));
        Assert.Equal([1000011], rows.Where(static r => r.Chosen.Object.ActiveSelf).Select(static r => r.countryCodeId));
    }
}
