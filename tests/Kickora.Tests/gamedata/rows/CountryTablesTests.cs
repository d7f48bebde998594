/*
 * Checks how countries are found by code, by name and for loading backgrounds. Countries writes
 * two small tables and loads them into the shared ConfigManger.Instance, where the code under test
 * looks them up. It therefore has to run before any lookup, and the returned TableAssets is
 * disposed by the test.
 */
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Gamedata;

public class CountryTablesTests
{
    [Theory]
    [InlineData("CN", 86)]
    [InlineData("cn", 0)]
    [InlineData("", 0)]
    [InlineData("ZZ", 0)]
    public void A_country_code_id_is_found_by_its_exact_two_letter_code(string code, int expected)
    {
        using var assets = Countries();

        Assert.Equal(expected, ConfigManger.Instance.GetTable<CountryCodeConfigTable>()!.GetCountryCodeId(code));
    }

    /// <summary>
    /// Id 4 is in neither table and still has to give the name held by row 1000168. Id 44 is only
    /// in the code table, and 999 is in neither, so the default answers.
    /// </summary>
    [Theory]
    [InlineData(4, "Holland")]
    [InlineData(1, "China")]
    [InlineData(44, "United Kingdom")]
    [InlineData(999, "Britain")]
    public void Country_names_come_from_the_country_table_then_the_code_table_then_a_default(int id, string expected)
    {
        using var assets = Countries();

        Assert.Equal(expected, NationalLogic.GetName(id));
    }

    /// <summary>
    /// 86 and 852 both stand in the list "86|852" of country 1. 77 is in no list and comes back
    /// unchanged, so the result alone does not show whether a country was found.
    /// </summary>
    [Theory]
    [InlineData(86, 1)]
    [InlineData(852, 1)]
    [InlineData(31, 1000168)]
    [InlineData(77, 77)]
    public void A_country_is_found_by_one_of_its_codes_or_the_code_comes_back(int code, int expected)
    {
        using var assets = Countries();

        Assert.Equal(expected, NationalLogic.GetCountryId(code));
    }

    [Fact]
    public void The_later_loading_background_of_a_country_wins()
    {
        using var assets = new TableAssets();
        // CN stands in rows 1 and 3, and the later row replaces the earlier one.
        assets.WriteCsv("cfg_loading_bg", "id,Country,BG\n1,CN,bg_a\n2,US,bg_b\n3,CN,bg_c\n");
        ConfigManger.Instance.LoadTable<LoadingBGConfigTable>("cfg_loading_bg");
        var table = ConfigManger.Instance.GetTable<LoadingBGConfigTable>()!;

        Assert.Equal("bg_c", table.GetBackground("CN"));
        Assert.Null(table.GetBackground("FR"));
    }

    private static TableAssets Countries()
    {
        var assets = new TableAssets();
        // Row 5 has no codes, so a search through the lists must also cope with an empty one.
        assets.WriteCsv("cfg_country", "id,name,icon,Codes\n1,China,cn,86|852\n1000168,Holland,nl,31\n5,Nowhere,xx,\n");
        assets.WriteCsv("cfg_countryCode", "id,TwoCode,ThreeCode,Name\n86,CN,CHN,China\n44,GB,GBR,United Kingdom\n");
        ConfigManger.Instance.LoadTable<CountryConfigTable>("cfg_country");
        ConfigManger.Instance.LoadTable<CountryCodeConfigTable>("cfg_countryCode");
        return assets;
    }
}
