namespace Pelva.Experimental.Networking.Entities;

/// <summary>How an offer is presented.</summary>
public enum OfferPresentation
{
    Popup = 0,
    Fullscreen = 1,
    StorePart = 2,
    Popup_StorePart = 3,
    Fullscreen_StorePart = 4,
}
