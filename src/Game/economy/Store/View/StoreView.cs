/*
 * Runs the older store page: it animates the crystal tiles while the page is open and reports each
 * opening and closing to analytics. OnSetup comes first, because it fetches the state controller
 * from which the reports take the user id; without it they carry null. OnViewOpened and
 * OnViewClosed both go through SetOpen.
 */
using Kelvor;
using Pelva.AnalyticsSpace;
using Vexa.Game.Controller;
using Vexa.Game.State.Controller;

namespace Pelva.Store;

/// <summary>The older store, which was a page of the main scene. Nothing creates it.</summary>
public sealed class StoreView(StoreItem[] storeItems, SceneObject additionalOffersSeparator, LayoutRect storeContent) : Component
{
    private IGameStateController? _gameStateController;

    public static event Action? OnStoreViewOpened;

    public LayoutRect storeContentRT => storeContent;

    public void OnSetup()
    {
        _gameStateController = GameController.Instance.GetController<IGameStateController>();
        Debug.Log("Purchases count: " + _gameStateController.PurchasesState.purchasesCount);
        additionalOffersSeparator.SetActive(false);
    }

    public void OnViewOpened()
    {
        SetOpen(true);
        OnStoreViewOpened?.Invoke();
    }

    public void OnViewClosed() => SetOpen(false);

    /// <summary>
    /// Each tile is moved to the front of its siblings in turn, so the last one handled ends first:
    /// A B C becomes B A C, then C B A. A second call gives C B A again, as it follows the array
    /// and not the current order.
    /// </summary>
    public void ReverseItems()
    {
        foreach (var tile in storeItems)
        {
            Debug.Log("Setting " + tile.SceneObject.Name + " as first sibling");
            tile.SceneObject.MoveToBack();
        }
    }

    /// <summary>
    /// The event is static and would otherwise keep its subscribers after the page is gone.
    /// </summary>
    protected override void OnDestroyed() => OnStoreViewOpened = null;

    private void SetOpen(bool isOpen)
    {
        foreach (var tile in storeItems)
            tile.SetAnimated(isOpen);
        AdjustManager.trackEvent(AdjustEvents.Window(
            _gameStateController?.UserId, "bank", isOpen ? "opened" : "closed",
            source: "", profile: "", currentEpisode: 0, placeId: ""));
    }
}
