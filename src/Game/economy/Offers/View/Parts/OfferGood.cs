using Pelva.Helper;

namespace Pelva.Offers;

/// <summary>How many of one good an offer holds. A good that it lacks is not shown.</summary>
public sealed record OfferGood(SceneObject Group, Label Count)
{
    public void Show(int count)
    {
        Count.Text = StringHelper.GetFormatNumber(count);
        Group.SetActive(count != 0);
    }
}
