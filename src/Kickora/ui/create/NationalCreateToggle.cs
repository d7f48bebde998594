using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>One nationality chip: a country (or, for the device's country that no country row lists, a country code).</summary>
public sealed class NationalCreateToggle : Component
{
    public Toggle toggle { get; init; } = null!;

    public Text countryText { get; init; } = null!;

    /// <summary>The country id, or the country-code id of a location chip.</summary>
    public int CountryId { get; private set; }

    public static NationalCreateToggle Create(SceneObject parent, ToggleGroup group, string name)
    {
        var toggle = Design.ChoiceChip(parent, "", group, name);
        return toggle.Object.AddComponent(new NationalCreateToggle { toggle = toggle.Toggle, countryText = toggle.Label });
    }

    /// <summary>A country of the country table; its name when the row exists.</summary>
    public void SetData(int countryId)
    {
        CountryId = countryId;
        if (ConfigManger.Instance.GetTable<CountryConfigTable>()?.GetConfigByID(countryId) is { } row)
        {
            countryText.Value = row.name;
        }
    }

    /// <summary>A country code that no country lists (the device's location).</summary>
    public void SetMinCountry(int codeId)
    {
        CountryId = codeId;
        countryText.Value = ConfigManger.Instance.GetTable<CountryCodeConfigTable>()?.GetConfigByID(codeId)?.Name ?? "";
    }
}
