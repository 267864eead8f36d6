namespace Pelva.Experimental.Networking.Entities;

/// <summary>An <see cref="OfferCondition"/> with its statistic as text.</summary>
public sealed class OfferConditionString
{
    public string? condition;
    public string? count;
}
