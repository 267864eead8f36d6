/*
 * Moves offers through their life with two date dictionaries in the game state and a set of timers
 * for each. ScheduleOffer stores a fire date whose timer calls ActivateOffer, which in turn stores
 * an expiry whose timer calls ExpireOffer. Restore arms the stored dates again in a new run.
 * Timers whose time has passed act at once, so listeners should be attached before Restore is
 * called.
 */
using Pelva.Experimental.Networking;
using Vexa.Game.State.Controller;

namespace Pelva.Offers;

/// <summary>Takes offers from scheduled to active to expired. Its dates are in server time, in the game state.</summary>
public sealed class OfferSchedule(IGameStateController gameState)
{
    // It lies in the past, so the next run finds the offer due.
    private static readonly DateTime NextLaunch = DateTime.MinValue;

    /// <summary>
    /// Two sets are needed because timers are keyed by offer id, and one offer can be active and
    /// scheduled again at the same time.
    /// </summary>
    private readonly OfferTimers scheduledOffersTimers = new(), activatedOffersTimers = new();

    /// <summary>An offer without a stored expiry was activated. <see cref="Activated"/> follows.</summary>
    public event Action<Offer, DateTime>? ActivatedFirstTime;

    public event Action<Offer, DateTime>? Activated;
    public event Action<Offer>? Expired;

    /// <summary>
    /// Counts stored expiries, so an offer activated without one does not register here.
    /// </summary>
    public bool IsAnyOfferActive => Expiries.Count > 0;

    private Dictionary<string, DateTime> Expiries => gameState.Offers.ActiveOffersExpirationDates;
    private Dictionary<string, DateTime> FireDates => gameState.Offers.ScheduledOffersFireDates;

    /// <summary>Arms the dates that earlier runs left, and answers with the offers that are still active.</summary>
    public Dictionary<Offer, DateTime> Restore(IReadOnlyList<Offer> offers)
    {
        // Except reads the keys lazily, so ToList finishes that reading before the removals begin.
        foreach (var withdrawn in Expiries.Keys.Except(offers.Select(offer => offer.Id)).ToList())
            Expiries.Remove(withdrawn);

        var active = new Dictionary<Offer, DateTime>();
        foreach (var offer in offers)
        {
            // An expiry equal to the present moment still counts as active. One that has passed is
            // dropped without raising Expired.
            if (Expiries.TryGetValue(offer.Id, out var expiry) && expiry >= Server.Now)
                SetUpActivatedOfferExpirationTimer(offer, active[offer] = expiry);
            else
                Expiries.Remove(offer.Id);
            // A past fire date, which includes NextLaunch, activates the offer before Restore
            // returns. It is then announced through the events, not added to the returned
            // dictionary.
            if (FireDates.TryGetValue(offer.Id, out var fireDate))
                SetUpScheduledOfferActivationTimer(offer, fireDate);
        }
        return active;
    }

    public void ScheduleOffer(Offer offer)
    {
        // The first date stands, so repeated triggers cannot postpone an offer. With a delay of 30
        // minutes, one scheduled at 10:00 still fires at 10:30 if its conditions hold again at
        // 10:20.
        if (FireDates.ContainsKey(offer.Id))
            return;
        var fireDate = offer.Info.showOnNextLaunch ? NextLaunch : Server.Now.AddMinutes(offer.Info.delay);
        // NextLaunch gets no timer, since a date in the past would fire immediately. It is only
        // stored, for Restore to find.
        if (!offer.Info.showOnNextLaunch)
            SetUpScheduledOfferActivationTimer(offer, fireDate);
        FireDates[offer.Id] = fireDate;
    }

    public void ActivateOffer(Offer offer)
    {
        var (isFirstTime, expiry) = (!Expiries.ContainsKey(offer.Id), Offer.NoExpiry);
        // A first activation with a duration of 0 skips this block: it stores no expiry, arms no
        // timer and passes NoExpiry to the listeners.
        if (!isFirstTime || offer.Info.duration != 0)
        {
            expiry = Server.Now.AddHours(offer.Info.duration);
            Expiries.TryAdd(offer.Id, expiry);
            SetUpActivatedOfferExpirationTimer(offer, expiry);
        }
        if (isFirstTime)
            ActivatedFirstTime?.Invoke(offer, expiry);
        Activated?.Invoke(offer, expiry);
        // ScheduleOffer refuses an offer that has a fire date, so this removal is what lets it be
        // scheduled again.
        if (FireDates.Remove(offer.Id))
            scheduledOffersTimers.Cancel(offer.Id);
    }

    public void ExpireOffer(Offer offer)
    {
        // The stored expiry acts as the guard: a second call finds none and raises nothing.
        if (!Expiries.Remove(offer.Id))
            return;
        activatedOffersTimers.Cancel(offer.Id);
        Expired?.Invoke(offer);
    }

    public void StopTimers()
    {
        scheduledOffersTimers.CancelAll();
        activatedOffersTimers.CancelAll();
    }

    private void SetUpScheduledOfferActivationTimer(Offer offer, DateTime fireDate) =>
        scheduledOffersTimers.Arm(offer.Id, fireDate - Server.Now, () => ActivateOffer(offer));

    private void SetUpActivatedOfferExpirationTimer(Offer offer, DateTime expirationDate) =>
        activatedOffersTimers.Arm(offer.Id, expirationDate - Server.Now, () => ExpireOffer(offer));
}
