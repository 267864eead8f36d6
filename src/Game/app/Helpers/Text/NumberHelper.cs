namespace Pelva.Helper;

/// <summary>Price arithmetic.</summary>
public static class NumberHelper
{
    private const float RelativeTolerance = 1e-6f;

    /// <summary>Turns a computed price into one that ends in nines when it is written with two decimals.</summary>
    public static double GetNineRoundedNumber(float value)
    {
        var whole = MathF.Round(value);
        if (MathF.Abs(value - whole) <= RelativeTolerance * MathF.Abs(value))
            return whole - 0.01f;
        var tenths = MathF.Floor(value * 10) / 10;
        return whole == 0 ? tenths + 0.09f : Math.Truncate(tenths) + 0.99;
    }
}
