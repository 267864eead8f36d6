using System.Globalization;
using Vexa.VexaAppConfig.Model;

namespace Vexa.Chat.Model;

/// <summary>How the prices and dates of the server's chat records are read.</summary>
internal static class ChatWire
{
    /// <summary>The tier's price where it is listed, else the record's own. What is free stays free.</summary>
    public static int Price(int price, string? tier, List<ConfigKeyValuePair<string, int>>? tiers) =>
        price > 0 && !string.IsNullOrEmpty(tier) && tiers?.FindIndex(pair => pair.Key == tier) is >= 0 and var index
            ? tiers[index].Value
            : price;

    /// <summary>Seconds since 1970, or none for a text that is no date. A date without a zone is taken as UTC.</summary>
    public static int? TimeStamp(string? text) =>
        DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var date)
            ? int.CreateSaturating((date - DateTimeOffset.UnixEpoch).TotalSeconds)
            : null;
}
