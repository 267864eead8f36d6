using Pelva.Offers;

namespace Vexa.Offers.Controller;

/// <summary>Opens the offer windows. While a window is open, a request for another of its kind does nothing.</summary>
public interface IOffersController : IAbstractController
{
    /// <summary>Only for an offer that is presented as a popup.</summary>
    void TryShowRegularOffer(Offer offer, DateTime expirationDate);

    /// <summary>Only for a player who is not rich in crystals.</summary>
    void TryShowSpecialOffer();

    /// <summary>Nothing calls it.</summary>
    void TryShowSpecialFullscreenOfferPopup(Offer offer);

    /// <summary>The welcome pack, in the window that the remote configuration chooses. Nothing calls it.</summary>
    void TryShowAppStartOffer(DateTime endDate);

    /// <summary>Has no effect: a window is prepared only when its offer is activated.</summary>
    void OnOffersFetched(List<Offer> offers);
}
