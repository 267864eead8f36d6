/*
 * Shows the prices and the countdown of the out-of-profiles panel and reports which offer was
 * pressed. Show binds the settings to the controls; after that the owner feeds the countdown
 * through UpdateTime and can lock both offers with EnableButtons. The panel neither counts time
 * nor takes payment itself.
 */
using Pelva.Experimental.Networking;

namespace Vexa.Cards.View;

public sealed class OutOfProfilesSettings : WindowSettings
{
    public Action<Server.PaidProfilesType>? OnPaid { get; init; }
    public int PriceForOne { get; init; }
    public int PriceForTen { get; init; }
    public bool HideBuyOneButton { get; init; }
}

/// <summary>Covers an empty deck with the time until the next profiles, and offers them at once for crystals.</summary>
public sealed class OutOfProfiles(Button buyOne, Button buyTen, Label priceForOne, Label priceForTen, Label expiration)
    : Component
{
    private readonly Button _buyOneButton = buyOne, _buyTenButton = buyTen;
    private readonly Label _priceForOneText = priceForOne, _priceForTenText = priceForTen, _expirationText = expiration;

    public void Show(OutOfProfilesSettings settings)
    {
        // OnPaid runs on the press, before anything is paid here, so its receiver has to carry out
        // the purchase.
        _buyOneButton.SetAction(() => settings.OnPaid?.Invoke(Server.PaidProfilesType.One));
        _buyTenButton.SetAction(() => settings.OnPaid?.Invoke(Server.PaidProfilesType.Ten));
        _buyOneButton.SceneObject.SetActive(!settings.HideBuyOneButton);
        (_priceForOneText.Text, _priceForTenText.Text) = ($"{settings.PriceForOne}", $"{settings.PriceForTen}");
    }

    public void UpdateTime(string timeLeft) => _expirationText.Text = timeLeft;

    /// <summary>
    /// Both buttons get the same value; a hidden buy-one button stays hidden, since visibility is
    /// set only in Show.
    /// </summary>
    public void EnableButtons(bool enable) => _buyOneButton.Interactable = _buyTenButton.Interactable = enable;
}
