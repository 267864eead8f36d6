/*
 * Groups the controls of the full-screen offer and composes its description from values that are
 * already formatted as text.
 */
namespace Pelva.Offers;

/// <summary>What an offer that fills the screen shows.</summary>
public sealed record FullscreenOfferParts(
    Label Name, Label Discount, Label Crystals, Label Bonus, Label Description, Button Buy, Button Close)
{
    /// <summary>
    /// Pass the discount and bonus bare: "40" becomes "40%" and "500" becomes "+500".
    /// </summary>
    public void Describe(string price, string discount, string bonus) => Description.Text =
        $"The cost of the package is {price} with a\n{discount}% discount you will get +{bonus} more diamonds!";
}
