/*
 * Forwards each call to StringHelper and holds no formatting rules itself, so a change there shows
 * here too. Only the price method does more: it turns a format name into the enumeration value
 * that StringHelper expects.
 */
using Pelva.Enums;
using Pelva.Helper;

namespace Vexa.Experimental.Utils;

/// <summary>The older names of <see cref="StringHelper"/>. Nothing calls them.</summary>
public static class StringExtension
{
    public static string GetFormatNumber(int number) => StringHelper.GetFormatNumber(number);

    public static string GetFormatNumber(double number, bool rounded) => StringHelper.GetFormatNumber(number, rounded);

    public static string GetFormatPrice(
        string? priceText,
        double price,
        string? isoCurrencyCode,
        string? priceFormat,
        bool rounded,
        bool removeZeroRightSide,
        bool addCommaSeparator)
    {
        // The match is exact and case-sensitive: "ISO" selects the ISO format, while "iso", null
        // or an unknown name falls back to the default.
        var format = priceFormat switch
        {
            "ISO" => CurrencyFormat.ISO,
            "NoCurrency" => CurrencyFormat.NoCurrency,
            _ => CurrencyFormat.Default,
        };
        return StringHelper.GetFormatPrice(
            priceText, price, isoCurrencyCode, format, rounded, removeZeroRightSide, addCommaSeparator);
    }

    public static string WrapTextByLineSymbolsLength(string text, int maxLineLength) =>
        StringHelper.WrapTextByLineSymbolsLength(text, maxLineLength);
}
