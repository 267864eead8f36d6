using Pelva.Experimental.Networking.Entities;

namespace Pelva.Experimental.Networking;

/// <summary>Reads the server's offer list, in which every enumeration is a member name.</summary>
public static class OfferNames
{
    /// <summary>The offers in their order, without those whose names do not convert.</summary>
    public static OfferInfo[] Read(string jsonArray, Action<ArgumentException> onLeftOut)
    {
        var named = Server.DeserializeArrayOfObjects<GetOffersResponseString>(jsonArray)?.data ?? [];
        var typed = Server.DeserializeArrayOfObjects<GetOffersResponse>(jsonArray)?.data ?? [];

        List<OfferInfo> offers = [];
        foreach (var (names, offer) in named.Zip(typed))
        {
            try
            {
                Apply(names, offer);
                offers.Add(offer);
            }
            catch (ArgumentException failure)
            {
                onLeftOut(failure);
            }
        }
        return [.. offers];
    }

    private static void Apply(OfferInfoString names, OfferInfo offer)
    {
        ArgumentNullException.ThrowIfNull(names);
        offer.conditions = Array.ConvertAll(names.conditions ?? [], entry =>
            new OfferCondition { condition = Member<OfferConditionType>(entry?.condition), count = entry?.count });
        offer.places = Array.ConvertAll(names.places ?? [], Member<OfferPlace>);
        offer.priority = Member<OfferPriority>(names.priority);
        offer.products = Array.ConvertAll(names.products ?? [], entry =>
            new OfferProductInfo { product = Member<OfferProductType>(entry?.product), count = entry?.count ?? 0 });
        offer.show = string.IsNullOrEmpty(names.show) ? OfferShowType.Repeat : Member<OfferShowType>(names.show);
        offer.status = Member<OfferStatus>(names.status);
        offer.type = Member<OfferPresentation>(names.type);
    }

    // Parsing alone would also take a number, or several names joined by commas, for a member.
    private static T Member<T>(string? name) where T : struct, Enum => Enum.GetNames<T>().Contains(name)
        ? Enum.Parse<T>(name!)
        : throw new ArgumentException($"\"{name}\" is no member of {typeof(T).Name}.", nameof(name));
}
