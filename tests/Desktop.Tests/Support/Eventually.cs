/*
 * Polls a condition about every 20 milliseconds until it holds, and fails the test after a minute.
 */
using System.Runtime.CompilerServices;

namespace Desktop.Tests.Support;

/// <summary>Waits for something that another process brings about.</summary>
internal static class Eventually
{
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);

    public static async Task True(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var end = DateTime.UtcNow + Limit;
        while (!condition())
        {
            // Asked only after the condition has failed, so late success still passes.
            Assert.True(DateTime.UtcNow < end, $"Waited in vain for {what}.");
            await Task.Delay(20);
        }
    }
}
