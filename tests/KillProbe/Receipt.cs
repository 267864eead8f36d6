using System.Text.Json;

namespace KillProbe;

/// <summary>A line of the probe's output: a request that may change what the player owns has left, or was answered.</summary>
/// <param name="Unanswered">How many such requests are under way now.</param>
/// <param name="Holdings">What the player owns as the request is acknowledged; null as it leaves, or when it is refused.</param>
public sealed record Receipt(string Request, int Unanswered, Holdings? Holdings)
{
    /// <summary>Null for a line that the kill cut short.</summary>
    public static Receipt? Parse(string line)
    {
        try
        {
            return JsonSerializer.Deserialize<Receipt>(line);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public void Print() => Console.WriteLine(JsonSerializer.Serialize(this));
}
