using Pelva.Store;

namespace Pelva.Experimental.Popups;

/// <summary>The special pack's tile, with a time that the popup's user keeps up to date. Nothing opens it.</summary>
public sealed class SpecialOfferPopup(StoreItem storeItem, Button buyGemsButton, Button closeButton, Label time) : AnimatedPopup
{
    public event Action? CloseButtonPressed;
    public event Action<StoreItem>? BuyGemsButtonPressed;

    public string TimeLeft { set => time.Text = value; }

    public override void OnInitialize()
    {
        base.OnInitialize();
        closeButton.SetAction(() => CloseButtonPressed?.Invoke());
        buyGemsButton.SetAction(() => BuyGemsButtonPressed?.Invoke(storeItem));
    }

    public override Task Show()
    {
        storeItem.Init();
        return base.Show();
    }

    public override void OnRelease()
    {
        base.OnRelease();
        (CloseButtonPressed, BuyGemsButtonPressed) = (null, null);
    }
}
