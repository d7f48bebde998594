using System.Globalization;
using Engine.Runtime;
using Engine.Ui;
using Kelmo;
using Kelmo.SDK;

namespace Kickora;

/// <summary>
/// The nationality choice of the creation screen: chips for a fixed set of countries, one for the device's own
/// country when no country row lists it, and an "other" button that opens the country picker. The choice is a
/// country id or, for a country code no country lists, the code id; <see cref="GetCountryId"/> turns it into a
/// country id.
/// </summary>
public sealed class NationalToggleGroup : Component
{
    /// <summary>How many of the country table's first rows get a chip.</summary>
    public const int DefaultCountries = 6;

    private readonly Subscriptions _enabled = new();

    public ToggleGroup group { get; private set; } = null!;

    public List<NationalCreateToggle> defaultToggleList { get; } = [];

    /// <summary>The device's own country, shown only when no country row lists its code.</summary>
    public NationalCreateToggle mineToggle { get; private set; } = null!;

    public ButtonView otherBtn { get; private set; } = null!;

    /// <summary>Marks a choice made in the picker.</summary>
    public Image otherSelected { get; private set; } = null!;

    public Text otherBtnText => otherBtn.Label!;

    /// <summary>The current choice: a country id or a country-code id.</summary>
    public int SelectedCountryId { get; private set; } = 1;

    /// <summary>The code id last chosen in the picker; 0 until then.</summary>
    public int OtherCountryId { get; private set; }

    /// <summary>Builds the chips under <paramref name="parent"/>.</summary>
    public static NationalToggleGroup Create(SceneObject parent, string name = "National")
    {
        var grid = Design.ChipGrid(parent, 3, name);
        var national = grid.AddComponent(new NationalToggleGroup());
        national.group = grid.AddComponent(new ToggleGroup { AllowSwitchOff = true });
        for (var k = 0; k < DefaultCountries; k++)
        {
            national.defaultToggleList.Add(NationalCreateToggle.Create(grid, national.group, ObjectNames.Numbered("Country", k)));
        }

        national.mineToggle = NationalCreateToggle.Create(grid, national.group, "Mine");
        national.mineToggle.Object.SetActive(false);
        national.otherBtn = Design.ChipButton(grid, Lang.Get(LangID.OtherCountry), "Other");
        national.otherSelected = Design.Icon(national.otherBtn.Object, DesignIcons.Check, "Selected");
        national.otherSelected.Object.OnTopRightCorner();
        national.otherSelected.Object.SetActive(false);
        foreach (var toggle in national.AllToggles())
        {
            var chip = toggle;
            chip.toggle.OnValueChanged.AddListener(on => national.OnSelect(chip, on));
        }

        return national;
    }

    /// <summary>Fills the country chips and finds the device's country.</summary>
    public void Init()
    {
        var countries = ConfigManger.Instance.GetTable<CountryConfigTable>()?.GetConfigList() ?? [];
        for (var k = 0; k < defaultToggleList.Count; k++)
        {
            defaultToggleList[k].SetData(k < countries.Count ? countries[k].id : 0);
            defaultToggleList[k].Object.SetActive(k < countries.Count);
        }

        SelectedCountryId = 1;
        var code = SDKLocation.Instance?.CountryCode ?? "";
        var codeId = ConfigManger.Instance.GetTable<CountryCodeConfigTable>()?.GetCountryCodeId(code) ?? 0;
        if (codeId != 0)
        {
            var matched = false;
            foreach (var country in countries)
            {
                if (country.Codes.Split('|', StringSplitOptions.RemoveEmptyEntries).Contains(codeId.ToString(CultureInfo.InvariantCulture)))
                {
                    SelectedCountryId = country.id;
                    matched = true;
                }
            }

            mineToggle.Object.SetActive(!matched);
            if (!matched)
            {
                mineToggle.SetMinCountry(codeId);
                SelectedCountryId = codeId;
            }
        }

        otherBtn.Text = Lang.Get(LangID.OtherCountry);
        otherSelected.Object.SetActive(false);
    }

    /// <summary>The chosen nationality as a country id.</summary>
    public int GetCountryId() => NationalLogic.GetCountryId(SelectedCountryId);

    /// <summary>Preselects a nationality (0 keeps the current one) and switches its chip on, or shows it on the other button.</summary>
    public void SetCountry(int countryId)
    {
        if (countryId == CountryType.Holand)
        {
            countryId = CountryCodeConst.Holand;
        }

        if (countryId != 0)
        {
            SelectedCountryId = countryId;
        }

        EngineLog.Info("SetCountry: " + countryId + "  _  " + SelectedCountryId);
        if (defaultToggleList.FirstOrDefault(t => t.Object.ActiveSelf && t.CountryId == SelectedCountryId) is { } chip)
        {
            chip.toggle.IsOn = true;
        }
        else if (mineToggle.Object.ActiveSelf && mineToggle.CountryId == SelectedCountryId)
        {
            mineToggle.toggle.IsOn = true;
        }
        else if (countryId != 0)
        {
            SelectOther(countryId);
        }
    }

    /// <summary>A choice made in the picker: shown on the other button, every chip off.</summary>
    public void SelectOther(int codeId)
    {
        SelectedCountryId = OtherCountryId = codeId;
        var tables = ConfigManger.Instance;
        otherBtn.Text = tables.GetTable<CountryCodeConfigTable>()?.GetConfigByID(codeId)?.Name
            ?? tables.GetTable<CountryConfigTable>()?.GetConfigByID(codeId)?.name
            ?? Lang.Get(LangID.OtherCountry);
        otherSelected.Object.SetActive(true);
        OffAllToggles();
    }

    /// <summary>Every chip off, and every chip can be chosen again (also the one chosen last).</summary>
    public void OffAllToggles()
    {
        group.SetAllTogglesOff();
        foreach (var toggle in AllToggles())
        {
            toggle.toggle.IsOn = false;
        }

        EnableAllToggles();
    }

    public void SetOtherOff() => otherSelected.Object.SetActive(false);

    public void EnableAllToggles()
    {
        foreach (var toggle in AllToggles())
        {
            toggle.toggle.Interactable = true;
        }
    }

    protected override void OnEnable()
    {
        _enabled.Add(otherBtn.OnClick.Subscribe(OnOther));
        EventCallback onCountry = args =>
        {
            // The announcement arrives a frame late: one whose chip is no longer on (a picker choice came
            // after it) must not undo the later choice.
            if (args is [int id, ..] && AllToggles().Any(t => t.toggle.IsOn && t.CountryId == id))
            {
                SelectedCountryId = id;
                SetOtherOff();
            }
        };
        EventCallback onOther = args =>
        {
            if (args is [int codeId, ..])
            {
                SelectOther(codeId);
            }
        };
        if (EventManager.Instance is { } bus)
        {
            _enabled.Add(bus.Subscribe(EventNames.CreateCountrySelect, onCountry));
            _enabled.Add(bus.Subscribe(EventNames.SelectOtherCountry, onOther));
        }
    }

    protected override void OnDisable() => _enabled.UndoAll();

    private IEnumerable<NationalCreateToggle> AllToggles() => defaultToggleList.Append(mineToggle);

    private void OnSelect(NationalCreateToggle chosen, bool on)
    {
        if (!on)
        {
            return;
        }

        UISound.Play(SoundId.SWITCH_SELECT);
        // The choice holds at once, so a create pressed in the same frame takes it.
        SelectedCountryId = chosen.CountryId;
        SetOtherOff();
        EventManager.Instance?.Dispatch(EventNames.CreateCountrySelect, chosen.CountryId);
        EnableAllToggles();
        chosen.toggle.Interactable = false;
    }

    private void OnOther()
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        Screens.Open(ScreenIds.SelectCountryUI, new SelectCountryProperties(OtherCountryId));
    }
}
