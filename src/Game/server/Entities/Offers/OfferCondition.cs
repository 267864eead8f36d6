/*
 * Pairs a statistic with a threshold kept as text, which the properties parse anew on each read in
 * the numeric type that the caller needs.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Pelva.Experimental.Networking.Entities;

/// <summary>A statistic and the threshold that it must reach.</summary>
public sealed class OfferCondition
{
    public OfferConditionType condition;
    public string? count;

    /// <summary>
    /// A fractional count such as "2.5" throws here but parses as a double or float.
    /// </summary>
    [JsonIgnore] public int CountAsInt => int.Parse(count ?? "", CultureInfo.InvariantCulture);
    [JsonIgnore] public double CountAsDouble => double.Parse(count ?? "", CultureInfo.InvariantCulture);
    [JsonIgnore] public float CountAsFloat => float.Parse(count ?? "", CultureInfo.InvariantCulture);
}
