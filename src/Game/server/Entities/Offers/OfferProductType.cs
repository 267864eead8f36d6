namespace Pelva.Experimental.Networking.Entities;

/// <summary>The kinds of goods in an offer.</summary>
public enum OfferProductType
{
    Crystals = 0,
    Characters = 1,
    UnlimitedDecks = 2,
}
