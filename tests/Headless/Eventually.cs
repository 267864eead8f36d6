/*
 * Polls a condition every 20 ms of real time and throws a TimeoutException once Limit has passed.
 * Unless the caller names it, the message quotes the condition's own source text.
 */
using System.Runtime.CompilerServices;

namespace Headless;

/// <summary>Waits for something that another process brings about.</summary>
public static class Eventually
{
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan RepeatPause = TimeSpan.FromSeconds(1);

    public static async Task True(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var end = DateTime.UtcNow + Limit;
        while (!condition())
        {
            if (DateTime.UtcNow > end)
                throw new TimeoutException($"Waited in vain for {what}.");
            await Task.Delay(20);
        }
    }

    /// <summary>Repeats an action, with pauses for it to take effect, until the condition holds.</summary>
    public static async Task After(
        Func<Task> action, Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var end = DateTime.UtcNow + Limit;
        // Makes the first action run at once, though not if the condition already holds.
        var again = DateTime.MinValue;
        while (!condition())
        {
            if (DateTime.UtcNow > end)
                throw new TimeoutException($"Tried in vain for {what}.");
            if (DateTime.UtcNow >= again)
            {
                await action();
                // The pause is counted from the end of the action, so a slow one is not repeated
                // immediately.
                again = DateTime.UtcNow + RepeatPause;
            }

            await Task.Delay(20);
        }
    }
}
