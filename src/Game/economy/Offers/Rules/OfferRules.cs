/*
 * Decides whether an offer may be presented, from the offer's own data, the stored statistics and
 * the change that has just happened. The engine asks in a fixed order: first the dates, then
 * ConditionsHold, and last the crystal gate against the player's balance. ConditionsHold splits on
 * how often the offer may show, then judges each condition it needs either against a stored count
 * or, for the special types, against the changed value itself. The class keeps no state that
 * changes.
 */
using Pelva.Experimental.Networking.Entities;
using static Pelva.Experimental.Networking.Entities.OfferConditionType;

namespace Pelva.Offers;

/// <summary>When an offer's conditions hold. A count that is no number, or a value of the wrong kind, throws.</summary>
public static class OfferRules
{
    /// <summary>
    /// MessagesDialog and TotalPurchases are set up as a dictionary and a double, which
    /// GetAs&lt;int&gt; would refuse with an exception, so these types are kept away from the count
    /// comparison.
    /// </summary>
    private static readonly OfferConditionType[] specialConditions = [MessagesDialog, TotalPurchases, RegistrationComplete];

    /// <summary>
    /// The range applies only if both dates parse, and both ends are inclusive. An offer with no
    /// start but an end of yesterday is therefore still relevant.
    /// </summary>
    public static bool IsOfferEffectiveDatesRelevant(OfferInfo offer, DateTime now) =>
        !DateTime.TryParse(offer.effectiveDates?.start, out var start)
        || !DateTime.TryParse(offer.effectiveDates?.end, out var end)
        || (start <= now && now <= end);

    /// <summary>Judges an offer after a statistic went from <paramref name="oldValue"/> to <paramref name="newValue"/>.</summary>
    public static bool ConditionsHold(OfferInfo offer, EnumStats<OfferConditionType> stats, object? newValue, object? oldValue)
    {
        // A one-time offer needs all its conditions at once. A repeating one is judged by its
        // first condition alone, so the order of its list matters. Null conditions fall through to
        // false.
        return (offer.show, offer.conditions) switch
        {
            (OfferShowType.Once, { } conditions) => conditions.All(condition => Holds(condition, IsReached)),
            (OfferShowType.Repeat, [var first, ..]) => HasOneConditionBesideTheGate(offer) && Holds(first, IsMultiple),
            _ => false,
        };

        // The stored count already includes the change, because EnumStats writes a value before it
        // raises Updated.
        bool Holds(OfferCondition condition, Func<int, int, bool> test) => IsSpecialCondition(condition.condition)
            ? ProcessSpecialCondition(offer, condition, newValue, oldValue)
            : test(stats.GetAs<int>(condition.condition), condition.CountAsInt);
    }

    /// <summary>Both crystal conditions are upper limits, whatever their names say: published offers rely on it.</summary>
    public static bool PassesCrystalGate(OfferInfo offer, int balance)
    {
        // Both limits are strict, and meeting either is enough, so the larger one decides. With
        // limits of 50 and 200, a balance of 120 passes and 200 does not. An offer with neither
        // limit passes.
        var hasLess = HasCrystalsLessThanCondition(offer, out var less);
        var hasMore = HasCrystalsMoreThanCondition(offer, out var more);
        return !(hasLess || hasMore) || (hasLess && balance < less) || (hasMore && balance < more);
    }

    private static bool IsReached(int value, int count) => value >= count;

    /// <summary>
    /// Zero is shut out on both sides: a statistic of 0 would count as a multiple of anything, and
    /// a count of 0 would make the remainder throw. A count of 3 holds at 3, 6 and 9.
    /// </summary>
    private static bool IsMultiple(int value, int count) => value != 0 && count != 0 && value % count == 0;

    private static bool IsSpecialCondition(OfferConditionType type) => specialConditions.Contains(type);

    // These judge the value that changed, whichever statistic it belongs to.
    private static bool ProcessSpecialCondition(OfferInfo offer, OfferCondition condition, object? newValue, object? oldValue) =>
        (condition.condition, newValue, oldValue) switch
        {
            (TotalPurchases, double total, _) when offer.show == OfferShowType.Once => total > condition.CountAsFloat,
            (TotalPurchases, double total, double before) => Steps(total, condition) != Steps(before, condition),
            (MessagesDialog, IDictionary<string, int> counts, _) => counts.Values.Any(count => count >= condition.CountAsInt),
            (RegistrationComplete, _, _) => true,
            _ => throw new InvalidCastException($"{condition.condition} cannot judge a change from {oldValue} to {newValue}."),
        };

    /// <summary>
    /// Counts the whole steps within a total. With a step of 10, going from 9.5 to 25 moves from 0
    /// to 2, so a repeating offer holds once for that change, although two steps were crossed.
    /// </summary>
    private static int Steps(double total, OfferCondition condition) => (int)MathF.Floor((float)total / condition.CountAsFloat);

    private static bool HasOneConditionBesideTheGate(OfferInfo offer)
    {
        var (hasLess, hasMore) = (HasCrystalsLessThanCondition(offer, out _), HasCrystalsMoreThanCondition(offer, out _));
        return offer.conditions?.Length switch
        {
            1 => true,
            2 => hasLess || hasMore,
            3 => hasLess && hasMore,
            _ => false,
        };
    }

    private static bool HasCrystalsLessThanCondition(OfferInfo offer, out int count) => Has(offer, CrystalsLessThan, out count);

    private static bool HasCrystalsMoreThanCondition(OfferInfo offer, out int count) => Has(offer, CrystalsMoreThan, out count);

    /// <summary>
    /// The first match wins. A missing condition also gives a count of 0, so callers must go by the
    /// returned bool.
    /// </summary>
    private static bool Has(OfferInfo offer, OfferConditionType type, out int count)
    {
        var found = offer.conditions?.FirstOrDefault(condition => condition.condition == type);
        count = found?.CountAsInt ?? 0;
        return found is not null;
    }
}
