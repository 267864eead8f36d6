namespace Vexa.RateUs.Controller;

/// <summary>Asks the player for a rating when a relation levels up, until they have answered once.</summary>
public interface IRateUsController : IAbstractController
{
    void OnPlayerRelationUp();
}
