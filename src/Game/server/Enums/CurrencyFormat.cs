namespace Pelva.Enums;

/// <summary>How a store price is written.</summary>
public enum CurrencyFormat
{
    Default = 0,
    ISO = 1,
    NoCurrency = 2,
}
