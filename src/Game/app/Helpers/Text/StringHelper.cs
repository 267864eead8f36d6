/*
 * Formats numbers with fixed separators and rewrites the number inside a store's price text. The
 * price method strips spaces between digits, finds the number, picks its replacement and then puts
 * it back, alone, with the ISO code or within the store's text.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Pelva.Enums;

namespace Pelva.Helper;

/// <summary>Writes counts and prices.</summary>
public static partial class StringHelper
{
    /// <summary>
    /// Covers no-break spaces too: "1 234,50 €" becomes "1234,50 €", keeping the space before the
    /// sign.
    /// </summary>
    [GeneratedRegex(@"(?<=\d)\p{Zs}(?=\d)")]
    private static partial Regex SpaceInsideNumber { get; }

    [GeneratedRegex(@"\d+((\.|\,)+\d+((\.|\,)+\d+)?)?")]
    private static partial Regex Number { get; }

    public static string GetFormatNumber(int number) => number.ToString("N0", CultureInfo.InvariantCulture);

    public static string GetFormatNumber(double number, bool rounded) =>
        number.ToString(rounded ? "N0" : "N2", CultureInfo.InvariantCulture);

    /// <summary>Rewrites the number in a store's localised price. <paramref name="removeZeroRightSide"/> has no effect.</summary>
    public static string GetFormatPrice(
        string? priceText,
        double price,
        string? isoCurrencyCode,
        CurrencyFormat priceFormat = CurrencyFormat.Default,
        bool rounded = false,
        bool removeZeroRightSide = false,
        bool addCommaSeparator = false)
    {
        if (priceText is null)
            return "";
        var input = SpaceInsideNumber.Replace(priceText, "");
        var number = Number.Match(input).Value;
        // Zero means that no rounded value is used, so a price of 0.04 keeps its unrounded form.
        // With rounding, 4.99 becomes 5 and "$4.99" turns into "$5".
        var toTenths = rounded ? Math.Round(price * 10) / 10 : 0;
        var shown = toTenths != 0 ? FormatTenths(toTenths, addCommaSeparator)
            : addCommaSeparator ? GetFormatNumber(price, rounded: false)
            : number;
        // Replacing an empty string would throw, so text without digits is returned as it is.
        // Otherwise dots at the ends go too, such as one closing a currency abbreviation.
        return priceFormat switch
        {
            CurrencyFormat.NoCurrency => shown,
            CurrencyFormat.ISO => $"{shown} {isoCurrencyCode}",
            _ => number == "" ? input : input.Replace(number, shown).Trim().Trim('.'),
        };
    }

    /// <summary>
    /// Whole values lose their decimals and others get two: 5 gives "5", 4.9 gives "4.90". Without
    /// the comma separator, the current culture chooses the decimal mark.
    /// </summary>
    private static string FormatTenths(double value, bool addCommaSeparator)
    {
        var isWhole = double.IsInteger(value);
        return addCommaSeparator ? GetFormatNumber(value, isWhole) : value.ToString(isWhole ? "F0" : "F2");
    }
}
