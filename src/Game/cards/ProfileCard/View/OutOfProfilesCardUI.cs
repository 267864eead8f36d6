/*
 * Counts down to an instant given by the server and offers two crystal purchases meanwhile.
 * SetExpirationTime disables the buttons and fetches the server's clock, after which either
 * Expired fires at once or UpdateTime is hooked to the server's second tick. Ticks rewrite the
 * label until the time has passed, which unhooks them and raises Expired. A purchase reports its
 * progress through the payment events and its success through Paid. The isActive flag records
 * whether the tick is hooked.
 */
using Kelvor;
using Pelva.AnalyticsSpace;
using Pelva.Experimental.Networking;
using Pelva.Experimental.Networking.Entities;
using Pelva.Extensions;
using Vexa.Game.Controller;
using Vexa.Game.State.Controller;

namespace Pelva;

/// <summary>A panel for a profile card that counts down to the next profiles and sells them. Nothing shows it.</summary>
public sealed class OutOfProfilesCardUI(
    Button buyOneButton, Button buyTenButton, Label priceForOneText, Label priceForTenText, Label expirationText) : Component
{
    private const int ADDITIONAL_WAIT_TIME_SECONDS = 2;

    private DateTimeOffset expirationDate;
    private bool isActive;

    public event Action? Expired, NotEnoughCrystals, PaymentProcessingStarted, PaymentProcessingFinished;
    public event Action<Server.PaidProfilesType>? Paid;

    public int PriceForOne { get; set => priceForOneText.Text = $"{field = value}"; }
    public int PriceForTen { get; set => priceForTenText.Text = $"{field = value}"; }

    public void SetExpirationTime(string? serverExpirationDateUtc) => StartCountdown(serverExpirationDateUtc).Forget();

    public void UpdateTime(DateTime serverTime)
    {
        // The subtraction turns serverTime into a DateTimeOffset by its Kind. Zero is still shown
        // and only a negative rest expires: with the end at 12:00:02, a tick at 12:00:02 shows
        // zero and one at 12:00:03 expires.
        var left = expirationDate - serverTime;
        if (left < TimeSpan.Zero)
            Expire();
        else
            expirationText.Text = left.FormatRushTime(reportZero: true);
    }

    public void EnableButtons(bool enable) => buyOneButton.Interactable = buyTenButton.Interactable = enable;

    public void ShowBuyOneButton(bool isShown) => buyOneButton.SceneObject.SetActive(isShown);

    public async Task PaidProfiles(Server.PaidProfilesType type)
    {
        // Read before the request, so a price set while it runs does not change what is deducted.
        // A type other than Ten costs PriceForOne.
        var price = type == Server.PaidProfilesType.Ten ? PriceForTen : PriceForOne;
        // A missing counter is treated like too few crystals, while a balance equal to the price
        // is enough.
        if (App.Scenes.Find<CrystalController>() is not { } counter || counter.CrystalCount < price)
        {
            NotEnoughCrystals?.Invoke();
            return;
        }

        PaymentProcessingStarted?.Invoke();
        EnableButtons(false);
        var isPaid = await Server.PaidProfiles(type);
        PaymentProcessingFinished?.Invoke();
        // Only a refusal enables the buttons again here. After a sale they stay disabled until a
        // new countdown starts or the owner calls EnableButtons.
        if (!isPaid)
        {
            Debug.LogWarning("Something went wrong. Can't buy paid profiles.");
            EnableButtons(true);
            return;
        }

        Paid?.Invoke(type);
        var left = counter.CrystalCount -= price;
        if (left != 0)
        {
            var userId = GameController.Instance.GetController<IGameStateController>().UserId;
            AdjustManager.trackEvent(AdjustEvents.ResourcesOld(userId, left > 0, Math.Abs(left)));
        }
        Debug.Log("Bought paid profiles");
    }

    /// <summary>Removes the whole panel, at once.</summary>
    public new void Destroy() => SceneObject.DestroyNow();

    protected override void OnDestroyed() => StopCountdown();

    private async Task StartCountdown(string? expired)
    {
        EnableButtons(false);
        var settings = await Server.GetSettings();
        // The panel may be gone by the time the settings arrive. If either date can't be read, no
        // countdown starts and the buttons stay disabled.
        if (!IsAlive
            || ServerDate.ReadInstant(settings?.timeNowUTC) is not { } now
            || ServerDate.ReadInstant(expired) is not { } end)
            return;

        expirationDate = end.AddSeconds(ADDITIONAL_WAIT_TIME_SECONDS);
        Debug.Log("Expire UTC time (including additional time correction): " + expirationDate);
        Debug.Log("Additional time in seconds " + ADDITIONAL_WAIT_TIME_SECONDS);
        Debug.Log("Server UTC time: " + now);
        Debug.Log("CountDown Time (expirationDate - serverTime): " + (expirationDate - now));
        if (expirationDate <= now)
        {
            Expire();
            return;
        }

        // Drops an earlier subscription, so that a second SetExpirationTime does not tick twice a
        // second.
        StopCountdown();
        Server.SecondTicked += UpdateTime;
        buyOneButton.SetAction(() => PaidProfiles(Server.PaidProfilesType.One).Forget());
        buyTenButton.SetAction(() => PaidProfiles(Server.PaidProfilesType.Ten).Forget());
        EnableButtons(isActive = true);
    }

    private void Expire()
    {
        // Unhooked before the event, so a countdown that a handler starts is not stopped
        // afterwards.
        StopCountdown();
        Expired?.Invoke();
    }

    private void StopCountdown()
    {
        if (isActive)
            Server.SecondTicked -= UpdateTime;
        isActive = false;
    }
}
