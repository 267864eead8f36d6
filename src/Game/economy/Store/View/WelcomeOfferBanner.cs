/*
 * Counts down to the end of the welcome offer and passes on the press of its buy button. Init
 * fills the labels and subscribes to the server's one-second tick; each tick redraws the time, and
 * the first one past the end raises Expired and calls DeInit.
 */
using Pelva.Experimental.Networking;
using Pelva.Extensions;
using Pelva.Helper;
using Pelva.Store;

namespace Pelva;

/// <summary>The welcome pack, with the time left to buy it on the server's clock.</summary>
public sealed class WelcomeOfferBanner(
    StoreProductInfo storeContent, Button buyButton, Label priceText, Label crystalsText, Label oldCrystalsText, Label timerText)
    : Component
{
    public const int TimesTheUsualAmount = 4;

    private DateTime endTime;
    private bool isInitialized;

    public event Action<StoreProductInfo>? BuyPressed;
    public event Action? Expired;

    public StoreProductInfo StoreContent => storeContent;

    public void Init(DateTime endTime)
    {
        // While the banner runs, another Init is ignored, including a different end time; DeInit
        // has to come first.
        if (isInitialized)
            return;
        buyButton.Clicked += () => BuyPressed?.Invoke(storeContent);
        Server.SecondTicked += OnSecondTicked;
        this.endTime = endTime;
        priceText.Text = storeContent.GetPriceText();
        crystalsText.Text = StringHelper.GetFormatNumber(storeContent.CrystalCount);
        // Integer division drops the remainder: 1002 crystals show an old amount of 250.
        oldCrystalsText.Text = StringHelper.GetFormatNumber(storeContent.CrystalCount / TimesTheUsualAmount);
        // Drawn at once, so the timer is not blank until the first tick.
        ShowTimeLeft(Server.Now);
        isInitialized = true;
    }

    public void DeInit()
    {
        // Hiding, expiry and destruction can each lead here, so repeated calls must do nothing.
        if (!isInitialized)
            return;
        Server.SecondTicked -= OnSecondTicked;
        buyButton.SetAction(null);
        isInitialized = false;
    }

    protected override void OnDestroyed() => DeInit();

    private void OnSecondTicked(DateTime now)
    {
        ShowTimeLeft(now);
        // A tick exactly at endTime still counts as in time; the offer ends on the next one.
        if (now <= endTime)
            return;
        Expired?.Invoke();
        DeInit();
    }

    private void ShowTimeLeft(DateTime now) => timerText.Text = (endTime - now).FormatRushTime(reportZero: true);
}
