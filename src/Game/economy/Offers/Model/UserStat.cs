namespace Pelva.Offers;

/// <summary>One slot of the offer statistics in the remote game state.</summary>
public sealed class UserStat
{
    /// <summary>A number, a text or a JSON object.</summary>
    public object? value;
}
