/*
 * Checks the helpers that turn time spans, prices, numbers and long strings into display text. The
 * theories feed one input and one exact expected string through a helper, so rounding, separators
 * and line breaks are all fixed by literals. The wrapping fact measures its own limit with a
 * Label, because the width of a word depends on the font.
 */
using System.Globalization;
using Pelva.Enums;
using Pelva.Extensions;
using Pelva.Helper;

namespace Game.Tests.Helpers;

public class FormattingTests
{
    /// <summary>
    /// Units below the second are dropped, not promoted: 3 days and 5 minutes gives "3d 0h" or
    /// "3d", never "3d 5m". Less than one second leaves an empty string.
    /// </summary>
    [Theory]
    [InlineData("1.02:03:00", true, "1d 2h")]
    [InlineData("3.00:05:00", true, "3d 0h")]
    [InlineData("3.00:05:00", false, "3d")]
    [InlineData("02:00:00", true, "2h 0m")]
    [InlineData("00:01:05", false, "1m 5s")]
    [InlineData("00:00:59", true, "59s")]
    [InlineData("00:00:00.9", true, "")]
    public void A_countdown_shows_its_two_largest_units(string span, bool reportZero, string expected) =>
        Assert.Equal(expected, TimeSpan.Parse(span, CultureInfo.InvariantCulture).FormatRushTime(reportZero));

    /// <summary>
    /// Rounding goes to tenths: 4.46 becomes 4,50 and 4.96 becomes a bare 5, while 0.04 keeps its
    /// cents instead of dropping to zero. Text without a number, such as "Free.", comes back
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData("$4.99", 4.99, CurrencyFormat.Default, false, false, "$4.99")]
    [InlineData("$4.99", 4.99, CurrencyFormat.ISO, false, false, "4.99 USD")]
    [InlineData("$4.46", 4.46, CurrencyFormat.NoCurrency, true, false, "4,50")]
    [InlineData("$4.96", 4.96, CurrencyFormat.Default, true, false, "$5")]
    [InlineData("$0.04", 0.04, CurrencyFormat.Default, true, true, "$0.04")]
    [InlineData("1\u00a0234,50 kr.", 1234.5, CurrencyFormat.Default, false, true, "1,234.50 kr")]
    [InlineData("1 234,46 €", 1234.46, CurrencyFormat.Default, true, true, "1,234.50 €")]
    [InlineData("Free.", 0, CurrencyFormat.Default, false, true, "Free.")]
    public void A_price_is_rebuilt_on_a_device_that_writes_decimal_commas(
        string text, double price, CurrencyFormat format, bool rounded, bool separators, string expected)
    {
        // Only the decimal separator changes, so in this culture groups and decimals both use a
        // comma. The rows with separators still expect 1,234.50, whereas "4,50" follows the
        // device.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        Assert.Equal(expected, StringHelper.GetFormatPrice(text, price, "USD", format, rounded, false, separators));
        Assert.Equal("1,200,000", StringHelper.GetFormatNumber(1_200_000));
    }

    /// <summary>
    /// From one upwards the cents become 99, and a whole 5 steps down to 4.99. The float just above
    /// 5 must count as 5 too, or it would give 5.99. Below one only the last digit changes: 0.34
    /// gives 0.39.
    /// </summary>
    [Theory]
    [InlineData(5, "4.99")]
    [InlineData(5.000001f, "4.99")]
    [InlineData(0.34f, "0.39")]
    [InlineData(4.37f, "4.99")]
    [InlineData(12.5f, "12.99")]
    public void An_old_price_ends_in_nines(float value, string expected) =>
        Assert.Equal(expected, StringHelper.GetFormatNumber(NumberHelper.GetNineRoundedNumber(value), rounded: false));

    /// <summary>
    /// "one two," fills exactly 8 characters and the space after it gives way to the line break.
    /// "unbreakable" offers no break character, so it is cut every 4.
    /// </summary>
    [Theory]
    [InlineData("one two, three", 8, "one two,\nthree")]
    [InlineData("a unbreakable", 4, "a\nunbr\neaka\nble")]
    [InlineData("", 3, "")]
    public void Text_wraps_after_break_characters_and_is_cut_where_there_are_none(string text, int length, string expected) =>
        Assert.Equal(expected, StringHelper.WrapTextByLineSymbolsLength(text, length));

    [Fact]
    public void Text_wraps_by_the_width_of_its_words()
    {
        var label = new Label { Text = "mm_mm_" };
        // The limit is the measured width of two words plus a little slack, so a third word has to
        // wrap.
        var twoWords = label.MeasureWidth().Preferred + 4;
        Assert.Equal("mm mm \nmm ", StringHelper.WrapTextByLinePixelsLength("mm mm mm", label, twoWords));
        // A limit of 1 is narrower than any word here, yet words stay whole, one to a line.
        Assert.Equal("mm \nmm ", StringHelper.WrapTextByLinePixelsLength("mm mm", label, 1));
    }
}
