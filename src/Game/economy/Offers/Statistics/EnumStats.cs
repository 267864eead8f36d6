/*
 * Keeps one untyped value per enum member in the game state's UserStats array, using the member's
 * number as the index. The constructor creates the array or fits it to the enum, and Set is the
 * one place that changes a value afterwards and raises Updated. Increment goes through Set, so
 * listeners hear of it too. The members must be numbered from 0 without gaps, because the array
 * has exactly as many slots as the enum has members.
 */
using System.Globalization;
using Kelvor;
using Vexa.Game.Controller;
using Vexa.Game.State.Controller;

namespace Pelva.Offers;

/// <summary>One statistic for each member of <typeparamref name="T"/>, kept in the game state by its number.</summary>
public sealed class EnumStats<T> where T : struct, Enum
{
    public EnumStats(object defaultStatValue)
    {
        var (slots, count) = (GameState.UserStats, Enum.GetValues<T>().Length);
        if (slots is null or [])
        {
            Debug.Log("Stats is null. Recreating...");
            // All slots receive the same default object, so a mutable default would be shared
            // between them.
            GameState.UserStats = [.. Enumerable.Range(0, count).Select(_ => new UserStat { value = defaultStatValue })];
            FirstTimeCreated = true;
        }
        else if (slots.Length != count)
            GameState.UserStats = Resized(slots, count, defaultStatValue);
        Debug.Log("Stats loaded. ");
    }

    /// <summary>Carries the statistic, its new value and its old one.</summary>
    public event Action<T, object?, object?>? Updated;

    /// <summary>
    /// Stays false when an existing array is merely resized, so an owner does not overwrite stored
    /// values with its starting ones.
    /// </summary>
    public bool FirstTimeCreated { get; }

    private static IGameStateController GameState => GameController.Instance.GetController<IGameStateController>();

    public object? Get(T stat)
    {
        // A missing array or slot reads as null here, whereas Set needs the slot to exist.
        var value = GameState.UserStats?.ElementAtOrDefault(SlotOf(stat))?.value;
        if (value is not null)
            Debug.Log("Type of get value: " + value.GetType().Name);
        return value;
    }

    /// <summary>Converts nothing: the statistic must hold exactly a <typeparamref name="TR"/>.</summary>
    public TR? GetAs<TR>(T stat)
    {
        try
        {
            // Unboxing is exact: a stored int 0 cannot be read as a double, and a null cannot be
            // read as an int. Both failures leave as one exception type that names the statistic.
            return (TR?)Get(stat);
        }
        catch (Exception failure) when (failure is InvalidCastException or NullReferenceException)
        {
            throw new InvalidCastException(
                $"Couldn't convert {stat} stat value to {typeof(TR).Name}. {failure.Message}", failure);
        }
    }

    public void Set(T stat, object? newValue)
    {
        var slot = GameState.UserStats[SlotOf(stat)];
        (var oldValue, slot.value) = (slot.value, newValue);
        // Raised after the write, so a listener that reads the statistic sees the new value. It is
        // raised even if the value did not change.
        Updated?.Invoke(stat, newValue, oldValue);
    }

    public int Increment(T stat)
    {
        // Convert turns null into 0, so an empty slot counts to 1.
        var next = Convert.ToInt32(Get(stat), CultureInfo.InvariantCulture) + 1;
        Set(stat, next);
        return next;
    }

    private static int SlotOf(T stat) => Convert.ToInt32(stat, CultureInfo.InvariantCulture);

    private static UserStat[] Resized(UserStat[] slots, int count, object defaultStatValue)
    {
        Debug.Log("Detected new enum values. Updating stats,..");
        var storedCount = slots.Length;
        // Array.Resize puts a new array in the local variable only, so the caller must store the
        // result. Growing from 8 slots to 10 keeps 0 to 7 and fills 8 and 9; shrinking cuts the
        // tail and skips the loop.
        Array.Resize(ref slots, count);
        for (var i = storedCount; i < count; i++)
        {
            Debug.Log("Creating new enum stat...");
            slots[i] = new UserStat { value = defaultStatValue };
        }
        Debug.Log($"Created {count - storedCount} enum stats.");
        return slots;
    }
}
