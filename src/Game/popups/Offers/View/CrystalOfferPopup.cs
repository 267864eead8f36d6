using Pelva.Offers;

namespace Pelva.Experimental.Popups;

/// <summary>A crystal pack with a title and a description. Nothing opens it.</summary>
public sealed class CrystalOfferPopup(PackOfferParts parts) : PackOfferPopup(parts)
{
    private readonly Label descriptionText = parts.Description;

    public string Description { set => descriptionText.Text = value; }
}
