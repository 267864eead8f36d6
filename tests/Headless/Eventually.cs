using System.Runtime.CompilerServices;

namespace Headless;

/// <summary>Waits for something that another process brings about.</summary>
public static class Eventually
{
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);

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
}
