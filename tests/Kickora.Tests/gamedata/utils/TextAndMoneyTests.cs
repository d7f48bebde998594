/*
 * Checks how numbers and short texts are formatted for display: money with units, letters for
 * numbers, and coloured or bold markup. The unit signs come from language rows 3099 and 3100, set
 * here to Y and W so that the expected strings show which row was used.
 */
using Kelmo;
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Gamedata;

public class TextAndMoneyTests
{
    /// <summary>
    /// The fraction is cut off, not rounded: 99999.9 gives 99999, and 123456 gives 12W. Negative
    /// amounts get no unit however large they are, and values between -1 and 0 must show as 0
    /// without a minus sign.
    /// </summary>
    [Theory]
    [InlineData(99999.9, "99999")]
    [InlineData(100000, "10W")]
    [InlineData(123456, "12W")]
    [InlineData(-250000.7, "-250000")]
    [InlineData(-0.5, "0")]
    [InlineData(-0.999, "0")]
    [InlineData(-0.0, "0")]
    [InlineData(-1.5, "-1")]
    [InlineData(0.7, "0")]
    public void Money_is_whole_below_100000_and_in_ten_thousands_above(double money, string expected)
    {
        using var assets = TableAssets.WithLanguageTable("3099,yi,Y\n3100,wan,W\n");
        Assert.Equal(expected, StringUtil.MoneyToString(money));
        Assert.Equal(expected, StringUtil.MoneyToString2(money));
    }

    /// <summary>
    /// 1 to 26 map to A to Z. 27 gives the character that follows Z in the code table, while 0 and
    /// 37 give the empty string.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(37, "")]
    [InlineData(3, "C")]
    [InlineData(26, "Z")]
    [InlineData(27, "[")]
    public void Numbers_as_letters(int number, string expected) => Assert.Equal(expected, StringUtil.NumberToChar(number));

    [Theory]
    [InlineData(0, 5, "0/<color=#00ff00>5</color>")]
    [InlineData(2, 5, "<color=#00ff00>2</color>/<color=#00ff00>5</color>")]
    public void Gains_are_green_unless_nothing_was_gained(int gain, int total, string expected) =>
        Assert.Equal(expected, ColorString.GetGainString(gain, total));

    [Fact]
    public void A_bold_text_is_wrapped_in_bold_tags() => Assert.Equal("<b>P1</b>", BoldString.GetBoldString("P1"));

    /// <summary>
    /// Units start somewhere above 999999, so this limit differs from the one in MoneyToString.
    /// 250000000 splits into 2 hundred million and 5000 ten thousand; in 200500000 the remaining 50
    /// ten thousand are not shown.
    /// </summary>
    [Theory]
    [InlineData(999_999L, "999999")]
    [InlineData(1_234_567L, "123W")]
    [InlineData(250_000_000L, "2Y5000W")]
    [InlineData(200_500_000L, "2Y")]
    public void Big_money_outside_English_uses_units_of_ten_thousand_and_hundred_million(long money, string expected)
    {
        using var assets = TableAssets.WithLanguageTable("3099,yi,Y\n3100,wan,W\n");
        assets.WriteCsv("cfg_support_lang", "id,suffix,desc,default,ready\n2,_cn,中文,1,1\n");
        using var world = new LanguageWorld();

        Assert.Equal(expected, BigMoneyLogic.Show(money));
    }

    /// <summary>
    /// Fewer decimals are kept as the amount grows: two at 1.23M, one at 12.4M, none at 151M. The
    /// last case rounds up, as 150.000001 becomes 151, whereas 2.225 becomes 2.22.
    /// </summary>
    [Theory]
    [InlineData(1_234_567L, "1.23M")]
    [InlineData(2_225_000L, "2.22M")]
    [InlineData(12_350_000L, "12.4M")]
    [InlineData(150_000_001L, "151M")]
    public void Big_money_in_English_is_in_millions(long money, string expected)
    {
        using var assets = TableAssets.WithLanguageTable("3099,yi,Y\n3100,wan,W\n");
        using var world = LanguageWorld.English(assets);

        Assert.Equal(expected, BigMoneyLogic.Show(money));
    }
}
