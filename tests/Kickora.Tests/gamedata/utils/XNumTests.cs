/*
 * Checks the number-to-numeral conversions. The three Chinese variants treat zeros differently and
 * are not interchangeable; two of them also need the language table for the signs of ten thousand
 * and hundred million, while the short form and Roman numerals run without it.
 */
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Gamedata;

public class XNumTests
{
    [Theory]
    [InlineData(15, "十五")]
    [InlineData(20, "二十")]
    [InlineData(10, "十")]
    [InlineData(0, "零")]
    [InlineData(-3, "零")]
    [InlineData(105, "一百零五")]
    public void Short_chinese_numerals(int number, string expected) => Assert.Equal(expected, XNum.ToChineseEasy(number));

    /// <summary>
    /// 123456789 splits into 1, 2345 and 6789, joined by Y and W. A number ending in zero keeps a
    /// closing 零 here, so 20 is 二十零, where the short form gives 二十.
    /// </summary>
    [Theory]
    [InlineData(20, "二十零")]
    [InlineData(1000, "一千零")]
    [InlineData(10005, "一W零五")]
    [InlineData(123456789, "一Y二千三百四十五W六千七百八十九")]
    [InlineData(0, "零")]
    public void Chinese_numerals_in_groups_of_four_take_their_units_from_the_language_table(int number, string expected)
    {
        using var assets = TableAssets.WithLanguageTable("3099,yi,Y\n3100,wan,W\n");
        Assert.Equal(expected, XNum.ToChinese(number));
    }

    /// <summary>
    /// Zeros inside the number are skipped without a filler: 1005 is 一千五, not 一千零五.
    /// </summary>
    [Theory]
    [InlineData(1005, "一千五")]
    [InlineData(7, "七")]
    [InlineData(12345, "一W二千三百四十五")]
    public void Chinese_numerals_digit_by_digit(int number, string expected)
    {
        using var assets = TableAssets.WithLanguageTable("3099,yi,Y\n3100,wan,W\n");
        Assert.Equal(expected, XNum.NumberToChinese(number));
    }

    /// <summary>
    /// Zero is accepted and gives the empty string, so the valid range is 0 to 3999.
    /// </summary>
    [Theory]
    [InlineData(1994, "MCMXCIV")]
    [InlineData(3999, "MMMCMXCIX")]
    [InlineData(4, "IV")]
    [InlineData(0, "")]
    public void Roman_numerals(int number, string expected) => Assert.Equal(expected, XNum.ToRoman(number));

    [Theory]
    [InlineData(4000)]
    [InlineData(-1)]
    public void Roman_numerals_outside_their_range_are_an_error(int number) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => XNum.ToRoman(number));
}
